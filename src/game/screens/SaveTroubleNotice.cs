using Tarvo.GameWorld.View;
using Tarvo.Integrations;
using Tarvo.Services;
using Tarvo.UI.Bindings;
using TarvoGame.Profile;

namespace TarvoGame.Common.View;

/// <summary>
/// Tells the player, in a banner, that their progress or their settings cannot be saved, once for each spell of failed saves,
/// and that a save file, the settings, the store's ledger, the reminders or design data in the data folder could not be used
/// and were kept aside, or that a save file of a newer version, or one that could be read only in part, was, once for the
/// launch; and of a payment that the store holds for something the game does not sell. While something cannot
/// be saved, the first ask to close the game tries once more, and if that fails keeps the game open and says so again.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    private const string FailedKey = "Saving/Failed";
    private const string RefusedKey = "Saving/Refused";
    private const string UnreadableKey = "Saving/Unreadable";
    private const string UnreadKey = "Saving/Unread";
    private const string NewerKey = "Saving/Newer";
    private const string PartlyUnreadableKey = "Saving/PartlyUnreadable";
    private const string SettingsFailedKey = "Saving/SettingsFailed";
    private const string SettingsRefusedKey = "Saving/SettingsRefused";
    private const string SettingsUnreadableKey = "Saving/SettingsUnreadable";
    private const string SettingsPartlyUnreadableKey = "Saving/SettingsPartlyUnreadable";
    private const string LedgerUnreadableKey = "Saving/LedgerUnreadable";
    private const string RemindersUnreadableKey = "Saving/RemindersUnreadable";
    private const string UnsoldKey = "Purchase/Unsold";
    private const string DesignRefusedKey = "Error/DesignRefused";
    private const string DesignUnreadableKey = "Error/DesignUnreadable";

    private GameServicesFacade _game;
    private bool _isProgressFailureTold;
    private bool _isSettingsFailureTold;
    private bool _isUnreadableTold;
    private bool _isNewerTold;
    private bool _isPartlyReadTold;
    private bool _isSettingsUnreadableTold;
    private bool _isSettingsPartlyReadTold;
    private bool _isLedgerTold;
    private bool _isRemindersTold;
    private bool _isUnsoldTold;
    private bool _isDesignRefusedTold;
    private bool _isQuitHeld;

    protected override void OnCreate() => App.QuitAsked += HoldQuitWhileUnsaved;

    protected override void OnDestroy() => App.QuitAsked -= HoldQuitWhileUnsaved;

    protected override void OnUpdate()
    {
        if (Shown() is not var (view, profile))
            return;

        TellKept(view, ref _isUnreadableTold, UnreadableKey, profile.UnreadableFileKeptAs);
        TellKept(view, ref _isNewerTold, NewerKey, profile.NewerFileKeptAs);
        TellKept(view, ref _isPartlyReadTold, PartlyUnreadableKey, profile.PartlyReadFileKeptAs);
        TellKept(view, ref _isSettingsUnreadableTold, SettingsUnreadableKey, Preferences.UnreadableFileKeptAs);
        TellKept(view, ref _isSettingsPartlyReadTold, SettingsPartlyUnreadableKey, Preferences.PartlyReadFileKeptAs);
        TellKept(view, ref _isLedgerTold, LedgerUnreadableKey, StandInFiles.KeptAs(LocalStore.LedgerFile));
        TellKept(view, ref _isRemindersTold, RemindersUnreadableKey, StandInFiles.KeptAs(LocalNotificationTray.ScheduleFile));
        if (!_isUnsoldTold && _game.GetService<IAPPurchaser>() is { UnsoldDeliveries: [_, ..] unsold })
            TellKept(view, ref _isUnsoldTold, UnsoldKey, string.Join(", ", unsold));
        var design = _game.Info;
        var designKey = design.IsRefusedCopyUnreadable ? DesignUnreadableKey : DesignRefusedKey;
        TellKept(view, ref _isDesignRefusedTold, designKey, design.RefusedCopyKeptAs);

        // The progress matters more; the settings alone are named only while the progress is saved.
        var (progress, settings) = (profile.SaveTrouble, Preferences.Trouble);
        _isProgressFailureTold &= progress is not SaveTrouble.None;
        _isSettingsFailureTold &= settings is not SaveTrouble.None;
        _isQuitHeld &= progress is not SaveTrouble.None || settings is not SaveTrouble.None;
        if (progress is not SaveTrouble.None && !_isProgressFailureTold)
        {
            _isProgressFailureTold = true;
            view.Log(GameNotificationType.Warning, FailureKey(profile)!);
        }
        else if (progress is SaveTrouble.None && settings is not SaveTrouble.None && !_isSettingsFailureTold)
        {
            _isSettingsFailureTold = true;
            view.Log(GameNotificationType.Warning, FailureKey(profile)!);
        }
    }

    // Each asks another thing of the player: room on the disk, leave to write to the folder, or leave to read it first.
    private static string? FailureKey(PlayerProfileActor profile) => (profile.SaveTrouble, Preferences.Trouble) switch
    {
        (not SaveTrouble.None, _) when profile.IsFileUnread => UnreadKey,
        (SaveTrouble.NoRoom, _) => FailedKey,
        (SaveTrouble.Refused, _) => RefusedKey,
        (_, SaveTrouble.NoRoom) => SettingsFailedKey,
        (_, SaveTrouble.Refused) => SettingsRefusedKey,
        _ => null,
    };

    private static void TellKept(GameWorldViewBase view, ref bool isTold, string key, string? keptAs)
    {
        if (isTold || keptAs is null)
            return;

        isTold = true;
        view.Log(GameNotificationType.Warning, TextTemplate.Format(ABinder.LocalizerFunc(key), [keptAs]));
    }

    // The banner may have shown long before, and a close would lose all since the last save without a word at that moment.
    // A second close closes, as the player has been told.
    private void HoldQuitWhileUnsaved()
    {
        if (Shown() is not var (view, profile))
            return;

        profile.SaveIfBehind();
        Preferences.Save();
        if (FailureKey(profile) is not { } key || _isQuitHeld)
            return;

        _isQuitHeld = true;
        App.HoldQuit();
        view.Log(GameNotificationType.Warning, key);
    }

    // Nothing that is said behind the loader is seen.
    private (GameWorldViewBase View, PlayerProfileActor Profile)? Shown()
    {
        var game = GameServicesFacade.Get(ref _game, this);
        return game.View is { IsLoaderShown: false } view && game.Profile.Cache is { } profile ? (view, profile) : null;
    }
}
