namespace TarvoGame.Core;

public sealed partial class Player
{
    /// <summary>What the runner is doing. The order matters: from <see cref="Run"/> on it moves.</summary>
    public enum EState
    {
        Idle,
        StartRun,
        Dance,
        LoserStand,
        LoserLay,
        LoserBump,
        Run,
        RunDown,
        StartJump,
        Jumping,
        Fall,
        Balance,
        HandWalk,
        Roll,
        TouchDown,
        Fly,
    }

    /// <summary>What is under the runner.</summary>
    public enum ESurfaceType
    {
        Air,
        Ground,
        Rope,
        Ceiling,
    }

    /// <summary>What lies in the way of a step: nothing, a surface to land on, a stumble or a crash.</summary>
    public enum EHitCheck
    {
        Clear,
        Ground,
        Stumble,
        Hit,
    }

    /// <summary>How the runner stumbled.</summary>
    public enum EStumble
    {
        Front,
        LeftSide,
        RightSide,
        LeftFront,
        RightFront,
        Arch,
        Jump,
    }

    /// <summary>What the runner goes through for a while, on top of its state.</summary>
    public enum EInteraction
    {
        None,
        Stumble,
        Failure,
        Deer,
        Wall,
    }

    /// <summary>How a run ended.</summary>
    public enum EFinishType
    {
        Manual,
        Stand,
        Fall,
        Lay,
        Bump,
    }
}

/// <summary>Questions about the runner's states.</summary>
public static class PlayerStateExtensions
{
    public static bool IsLose(this Player.EState state) =>
        state is Player.EState.LoserStand or Player.EState.LoserLay or Player.EState.LoserBump;
}
