/*
 * Starts the advert network and listens to it for as long as the component is enabled. Init starts
 * the network, and its Initialized report sets _isInitialized, which the readiness checks for
 * interstitials and rewarded videos read. Hear logs reports and feeds them to FollowRewardedVideo,
 * which settles the rewarded show in progress. OnAppPause keeps _appPaused, which delays the end
 * of such a show until the game is back.
 */
using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

/// <summary>Starts the advert network and turns its reports into one result for each advert shown.</summary>
[ServiceInterface(typeof(IAds))]
public partial class IronSourceAds : Component, IAds
{
    /// <summary>Every supplier wants to be told under a key of its own that the player is a child.</summary>
    private static readonly string[] ChildFlagKeys =
    [
        "is_child_directed", "is_deviceid_optout", "AdColony_COPPA", "AdColony_APP_Child_Directed", "AdMob_TFCD", "AdMob_TFUA",
        "AppLovin_AgeRestrictedUser", "TarvoAds_coppa", "Vungle_coppa",
    ];

    private bool _isInitialized;
    private bool _appPaused;

    private static IAdvertNetwork Network => PlatformServices.Adverts;

    /// <summary>
    /// Reports raised while the component is disabled don't reach FollowRewardedVideo, so the
    /// rewarded status and result don't change then.
    /// </summary>
    protected override void OnEnable() => Network.Reported += Hear;

    protected override void OnDisable() => Network.Reported -= Hear;

    protected override void OnAppPause(bool paused)
    {
        _appPaused = paused;
        Log($"[IronSource]: OnApplicationPause = {paused}");
        Network.SetAppPaused(paused);
    }

    public virtual void Init(string adsAppKey, bool isChild, bool prepareInterstitial, bool loadBanner)
    {
        // Subscribed before Initialize, so a report raised during that call is heard too.
        Network.Reported += OnInitialized;

        const bool testMode = true;
        Log($"[IronSource]: Initializing... test mode {testMode}, engine version {Network.EngineVersion}");
        // Each key gets the same answer as text: for a child, "AdMob_TFCD" is paired with "true",
        // and so are the others.
        var metadata = Array.ConvertAll(ChildFlagKeys, key => (key, isChild ? "true" : "false"));
        Network.Initialize(adsAppKey, new AdvertOptions(metadata, testMode, LoadsOnRequest: true, TracksNetworkState: true));

        void OnInitialized(AdvertEvent report)
        {
            if (report.Kind != AdvertEventKind.Initialized)
                return;

            // The listener removes itself first, so a second Initialized report would not run the
            // preloads again.
            Network.Reported -= OnInitialized;
            _isInitialized = true;
            Log("[IronSource]: I got SdkInitializationCompletedEvent, init completed");
            Log("[IronSource]: Because of Development mode call validateIntegration()");
            Network.ValidateIntegration();
            if (prepareInterstitial)
                Network.LoadInterstitial();
            if (loadBanner)
                Network.LoadBanner();
        }
    }

    private void Hear(AdvertEvent report)
    {
        // A report without a text is not logged, but it is still followed below.
        if (AdvertEventText.Describe(report) is { } text)
            Debug.Log(report.Kind == AdvertEventKind.Impression ? Modules.ThirdParty : Modules.Ads, text);
        FollowRewardedVideo(report);
    }

    private static void Log(string message, LogType level = LogType.Log) => Debug.Log(Modules.Ads, level, message);
}
