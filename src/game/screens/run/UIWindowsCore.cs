/*
 * Holds the authored openers of the run's windows and hands them out read-only, on top of those
 * inherited from UIWindowsMeta. Runner_CoreView opens the summary and revive windows through it,
 * and Hud the pause window. Both get here through the UI extension method below, which narrows the
 * manager's common set to this type.
 */
using Tarvo.UI;
using TarvoGame.Common.View;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

/// <summary>The openers of the run's windows, and of all the others. Every manager copies the world's one.</summary>
public sealed class UIWindowsCore : UIWindowsMeta
{
    [Authored] internal PauseWindow.Opener _pauseWindow = new();
    [Authored] internal PauseQuestsWindow.Opener _pauseQuests = new();
    [Authored] internal SettingsWindow.Opener _pauseSettings = new();
    [Authored] internal SimpleOpenUIWindow.Opener _boostersPopup = new();
    [Authored] internal SummaryWindow.Opener _summaryWindow = new();
    [Authored] internal ReviveWindow.Opener _reviveWindow = new();
    [Authored] internal MatchFinishingWindow.Opener _matchFinishingWindow = new();
    [Authored] internal BestScoreAchievedWindow.Opener _bestScoreAchievedWindow = new();

    public PauseWindow.Opener PauseWindow => _pauseWindow;

    public PauseQuestsWindow.Opener PauseQuests => _pauseQuests;

    public SettingsWindow.Opener PauseSettings => _pauseSettings;

    public SimpleOpenUIWindow.Opener BoostersPopup => _boostersPopup;

    public SummaryWindow.Opener SummaryWindow => _summaryWindow;

    public ReviveWindow.Opener ReviveWindow => _reviveWindow;

    public MatchFinishingWindow.Opener MatchFinishingWindow => _matchFinishingWindow;

    public BestScoreAchievedWindow.Opener BestScoreAchievedWindow => _bestScoreAchievedWindow;
}

/// <summary>Gives a manager its openers of the run's windows.</summary>
public static class UIManagerExtCore
{
    /// <summary>
    /// Called by its class name because mgr.UI() would bind to this very method and recurse without
    /// end. The cast throws if the manager holds a set of another type.
    /// </summary>
    public static UIWindowsCore UI(this UIManager mgr) => (UIWindowsCore)UIManagerExtCommon.UI(mgr);
}
