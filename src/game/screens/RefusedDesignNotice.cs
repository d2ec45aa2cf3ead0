using Tarvo.GameWorld.View;
using Tarvo.UI.Bindings;

namespace TarvoGame.Common.View;

/// <summary>Tells the player, once, that newer design data in the data folder could not be played with, and where it went.</summary>
public sealed class RefusedDesignNotice : Component
{
    private const string RefusedKey = "Error/DesignRefused";

    private GameServicesFacade _game;
    private bool _isTold;

    protected override void OnUpdate()
    {
        // Nothing that is said behind the loader is seen.
        var game = GameServicesFacade.Get(ref _game, this);
        if (_isTold || game.View is not { IsLoaderShown: false } view || game.Info.RefusedCopyKeptAs is not { } kept)
            return;

        _isTold = true;
        view.Log(GameNotificationType.Warning, TextTemplate.Format(ABinder.LocalizerFunc(RefusedKey), [kept]));
    }
}
