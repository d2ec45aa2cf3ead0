/*
 * Builds one line of log text from an advert report, choosing the wording by the report's kind.
 * Describe first prepares the error texts, then a switch arm joins them to a fixed event name,
 * through Got for the common tagged form or OnDemand for an event of a single advert instance. It
 * keeps no state and writes nothing itself.
 */
using Tarvo.Services;
using static Tarvo.Services.AdvertEventKind;

namespace Tarvo.Integrations;

/// <summary>The log line for each report of the advert network.</summary>
internal static class AdvertEventText
{
    private const string Tag = "[IronSource]";

    /// <summary>
    /// Gives null for a kind without an arm, so a caller has to expect that. The wording is uneven
    /// between arms: some write one space after "code:" and others two after "code :", and the
    /// offerwall lines carry no tag, so a search of the log by tag leaves them out.
    /// </summary>
    public static string? Describe(AdvertEvent report)
    {
        // Read before the kind is known, so the reward and the error have to be readable in each
        // report, even one of success.
        var (reward, code, description) = (report.Reward, report.Error.Code, report.Error.Description);
        var error = $"{code}, description : {description}";
        // Differs from the text above only in its label and spacing: code 3 with "no fill" gives
        // "3,error description : no fill" here and "3, description : no fill" there. Only the load
        // and show failures of on-demand interstitials use it.
        var demandError = $"{code},error description : {description}";
        return report.Kind switch
        {
            Impression => $"{Tag}-[ImpressionSuccessEvent] ToString(): {report.Info}",
            ImpressionDataReady => $"{Tag}-[ImpressionDataReadyEvent] ToString(): {report.Info}",

            VideoAvailable => Got($"RewardedVideoAvailabilityChangedEvent, value = {report.Instance}"),
            VideoUnavailable => Got("RewardedVideoAvailabilityChangedEvent, value = "),
            VideoReady => Got("RewardedVideoAdReadyEvent"),
            VideoLoadFailed => $"{Tag}-[RewardedVideoAdLoadFailed] code :  {error}",
            VideoOpened => Got("RewardedVideoAdOpenedEvent"),
            VideoRewarded => $"{Tag}-[RewardedVideoAdRewardedEvent] amount = {reward.Amount}, "
                + $"name = {reward.Name}, placement = {reward.Placement}",
            VideoClosed => Got("RewardedVideoAdClosedEvent"),
            VideoShowFailed => Got($"RewardedVideoAdShowFailedEvent, code :  {error}"),
            VideoClicked => Got($"RewardedVideoAdClickedEvent, name = {reward.Name}"),

            DemandVideoLoaded => OnDemand("RewardedVideoAdLoaded"),
            DemandVideoLoadFailed => OnDemand("RewardedVideoAdLoadFailed") + $", code :  {error}",
            DemandVideoOpened => OnDemand("RewardedVideoAdOpened"),
            DemandVideoRewarded => OnDemand("RewardedVideoAdRewarded"),
            DemandVideoClosed => OnDemand("RewardedVideoAdClosed"),
            DemandVideoShowFailed => OnDemand("RewardedVideoAdShowFailed") + $", code :  {error}",
            DemandVideoClicked => OnDemand("RewardedVideoAdClicked"),

            InterstitialReady => Got("InterstitialAdReadyEvent"),
            InterstitialLoadFailed => Got($"InterstitialAdLoadFailedEvent, code: {error}"),
            InterstitialOpened => Got("InterstitialAdOpenedEvent"),
            InterstitialShown => Got("InterstitialAdShowSucceededEvent"),
            InterstitialClosed => Got("InterstitialAdClosedEvent"),
            InterstitialShowFailed => Got($"InterstitialAdShowFailedEvent, code :  {error}"),
            InterstitialClicked => Got("InterstitialAdClickedEvent"),

            DemandInterstitialReady => OnDemand("InterstitialAdReady"),
            DemandInterstitialLoadFailed => OnDemand("InterstitialAdLoadFailed") + $", error code: {demandError}",
            DemandInterstitialOpened => OnDemand("InterstitialAdOpened"),
            DemandInterstitialClosed => OnDemand("InterstitialAdClosed"),
            DemandInterstitialShowFailed => OnDemand("InterstitialAdShowFailed") + $", error code :  {demandError}",
            DemandInterstitialClicked => OnDemand("InterstitialAdClicked"),

            BannerLoaded => Got("BannerAdLoadedEvent"),
            BannerLoadFailed => Got($"BannerAdLoadFailedEvent, code: {error}"),
            BannerClicked => Got("BannerAdClickedEvent"),
            BannerScreenPresented => Got("BannerAdScreenPresentedEvent"),
            BannerScreenDismissed => Got("BannerAdScreenDismissedEvent"),
            BannerLeftApp => Got("BannerAdLeftApplicationEvent"),

            OfferwallAvailable => $"I got OfferwallAvailableEvent, value = {report.IsAvailable}",
            OfferwallOpened => "I got OfferwallOpenedEvent",
            OfferwallClosed => "I got OfferwallClosedEvent",
            OfferwallShowFailed => $"I got OfferwallShowFailedEvent, code :  {error}",
            OfferwallCredited => $"I got OfferwallAdCreditedEvent, current credits = {report.Credits.Earned} "
                + $"totalCredits = {report.Credits.Total}",
            OfferwallCreditsFailed => $"I got GetOfferwallCreditsFailedEvent, code :  {error}",
            _ => null,
        };

        static string Got(string what) => $"{Tag}: I got {what}";

        string OnDemand(string what) => Got($"{what}DemandOnlyEvent for instance: {report.Instance}");
    }
}
