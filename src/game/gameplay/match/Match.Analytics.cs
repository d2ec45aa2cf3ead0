/*
 * Turns moments of a run into analytics events. Most go through Report, which adds the level id,
 * sends the event, checks the outcome and logs any exception; quitting a level has its own call
 * and shares only the outcome check. The advert flags are read when an event is sent, so they must
 * be set before the call that reports them.
 */
using System.Runtime.CompilerServices;
using Tarvo.GameWorld;
using Tarvo.Integrations;
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace TarvoGame.Core;

// A failing report is logged and never disturbs the run.
public sealed partial class Match
{
    /// <summary>
    /// The flags are static, so a new Match does not clear them; this launch callback does.
    /// </summary>
    static Match() =>
        App.OnLaunch(() => AnalyticBonusLevelAdsResult = AnalyticContinueLevelAdsResult = AnalyticFinishX3AdsResult = false);

    // Whether the advert in question was watched; the run screens set them.
    public static bool AnalyticBonusLevelAdsResult { get; set; }

    public static bool AnalyticContinueLevelAdsResult { get; set; }

    public static bool AnalyticFinishX3AdsResult { get; set; }

    public int AnalyticGetLevelId() => _matchId.RawUid;

    public void AnalyticLevelStart() => Report("LevelStart", []);

    /// <summary>
    /// Sent only for a run that starts with the x3 bought, so getx3 is 1 whenever the event
    /// appears.
    /// </summary>
    public void AnalyticStartedBonus()
    {
        if (X3Buyed)
            Report("StartedBonus", [("getx3", 1)]);
    }

    public void AnalyticRespawn() => Report("Respawn", [("ads", YesOrNo(AnalyticContinueLevelAdsResult))]);

    public void AnalyticLevelFail(Player.EFinishType finishType) => Report("LevelFail", []);

    public void AnalyticFinishBonus() => Report("Getx3", [("ads", YesOrNo(AnalyticFinishX3AdsResult))]);

    /// <summary>
    /// Must run before the run's coins are paid into the profile, or allacorns counts them twice:
    /// 500 held and 40 earned should give 540. The level is likewise one above the matches already
    /// played.
    /// </summary>
    public void AnalyticLevelFinish() => Report(
        "LevelFinish",
        [("acorns", Acorns), ("allacorns", _profileCache.Resources.Soft + Acorns)],
        then: () => _world.GetService<AppsFlyerIntegration>()?.SendEvent("level_complete", new Dictionary<string, string>
        {
            ["level"] = $"{_profileCache.Stats.MatchesPlayed + 1}",
            ["level_num"] = $"{AnalyticGetLevelId()}",
        }));

    public void AnalyticLevelQuit() => AnalyticCheckResult(PlatformServices.Analytics.SendLevelQuit(
        AnalyticGetLevelId(), new Dictionary<string, object> { ["Money"] = _profileCache.Resources.Soft }));

    public static void AnalyticCheckResult(AnalyticsOutcome result)
    {
        if (result != AnalyticsOutcome.Ok)
            Debug.LogError(Modules.Analytics, $"[Match]-AnalyticCheckResult error: {result}");
    }

    private static string YesOrNo(bool watched) => watched ? "yes" : "no";

    /// <summary>
    /// The compiler fills in caller, so the log names the method that reported.
    /// </summary>
    private void Report(
        string name, ReadOnlySpan<(string Key, object Value)> values, Action? then = null, [CallerMemberName] string caller = "")
    {
        try
        {
            var parameters = new Dictionary<string, object> { ["level"] = AnalyticGetLevelId() };
            foreach (var (key, value) in values)
                parameters[key] = value;
            AnalyticCheckResult(PlatformServices.Analytics.Send(name, parameters));
            // Skipped when sending throws, but not when it merely returns a bad outcome, which is
            // only logged.
            then?.Invoke();
        }
        catch (Exception exception)
        {
            Debug.LogError(Modules.Analytics, $"[{caller}] exception: {exception}");
        }
    }
}
