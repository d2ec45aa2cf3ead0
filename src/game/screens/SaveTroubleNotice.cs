using Tarvo.GameWorld.View;
using Tarvo.UI.Bindings;

namespace TarvoGame.Common.View;

/// <summary>
/// Tells the player, in a banner, that their progress or their settings cannot be saved, once for each spell of failed saves,
/// and that a save file could not be read and was kept, once for the launch.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    private const string FailedKey = "Saving/Failed";
    private const string RefusedKey = "Saving/Refused";
    private const string UnreadableKey = "Saving/Unreadable";

    private GameServicesFacade _game;
    private bool _isFailureTold;
    private bool _isUnreadableTold;

    protected override void OnUpdate()
    {
        // Nothing that is said behind the loader is seen.
        var game = GameServicesFacade.Get(ref _game, this);
        if (game.View is not { IsLoaderShown: false } view || game.Profile.Cache is not { } profile)
            return;

        if (!_isUnreadableTold && profile.UnreadableFileKeptAs is { } kept)
        {
            _isUnreadableTold = true;
            view.Log(GameNotificationType.Warning, TextTemplate.Format(ABinder.LocalizerFunc(UnreadableKey), [kept]));
        }

        // Each asks another thing of the player: room on the disk, or leave to write to the folder.
        var trouble = profile.SaveTrouble is not SaveTrouble.None and var own ? own : Preferences.Trouble;
        if (trouble is SaveTrouble.None)
        {
            _isFailureTold = false;
        }
        else if (!_isFailureTold)
        {
            _isFailureTold = true;
            view.Log(GameNotificationType.Warning, trouble is SaveTrouble.NoRoom ? FailedKey : RefusedKey);
        }
    }
}
