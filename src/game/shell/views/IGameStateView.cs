namespace Tarvo.GameWorld.View;

/// <summary>The two states of the game: the lobby and the run.</summary>
public enum EGameState : byte
{
    Meta,
    Core,
}

/// <summary>The service that shows and hides one state of the game.</summary>
public interface IGameStateView
{
    EGameState Type { get; }

    bool IsActive { get; set; }
}
