/*
 * Runs the advert component against the platform's local advert network and checks which single
 * AdsShowResult comes out of each show. The constructor places the component in a scene,
 * initialises it for a child and asks for a first rewarded video, so the tests start with that
 * request open. They then steer the network through its failure and availability switches, or
 * report events to it by hand, and step the rig until the component has reacted.
 */
using Tarvo.Integrations;
using Tarvo.Services;
using static Tarvo.Services.AdvertEventKind;

namespace Zumbleroo.Tests.Integrations;

public sealed class AdvertWrapperTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly IronSourceAds _ads = new();

    public AdvertWrapperTests()
    {
        Scenes.Create("World", new SceneObject("Ads").With(_ads));
        _ads.Init("key", isChild: true, prepareInterstitial: false, loadBanner: false);
        _ads.LoadRewardVideo(null);
    }

    private static LocalAdverts Network => PlatformServices.Local.Adverts;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The reward must name the placement that was shown: "Other" against "Revive" gives Skipped. A
    /// close with no reward report gives Finished, and a reward that arrives after the close still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("Revive", AdsShowResult.Finished, VideoRewarded, VideoClosed)]
    [InlineData("Other", AdsShowResult.Skipped, VideoRewarded, VideoClosed)]
    [InlineData("Other", AdsShowResult.Finished, Impression, VideoClosed)]
    [InlineData("Revive", AdsShowResult.Finished, VideoClosed, VideoRewarded)]
    [InlineData("Revive", AdsShowResult.Failed, VideoRewarded, VideoShowFailed)]
    public void Reports_make_one_result_which_waits_for_the_game_to_resume(
        string rewardedPlacement, AdsShowResult expected, AdvertEventKind first, AdvertEventKind second)
    {
        _rig.StepUntil(_ads.IsRewardVideoAvailable);
        var show = _ads.ShowRewardVideo("Revive");
        App.SetPaused(true);
        foreach (var kind in new[] { first, second })
        {
            _rig.Step(2);
            Network.Report(new AdvertEvent(kind) { Reward = new AdvertReward(rewardedPlacement, "Reward", 1) });
        }

        // Both reports came while the app was paused, so the result may take no more than 0.1
        // seconds from here.
        App.SetPaused(false);
        Assert.Equal(expected, _rig.Await(show, seconds: 0.1));
    }

    [Fact]
    public void A_request_makes_three_attempts_however_often_the_component_was_enabled()
    {
        Network.FailsToLoad = true;
        _ads.IsEnabled = false;
        _ads.IsEnabled = true;
        _rig.Wait(1);
        // The constructor's request is the one being counted. More than three loads would mean
        // that enabling the component again had multiplied its attempts.
        Assert.Equal(3, Network.VideoLoads);

        Network.FailsToLoad = false;
        _rig.StepUntil(_ads.IsRewardVideoAvailable, seconds: 1);
    }

    [Fact]
    public void A_video_that_expires_is_replaced()
    {
        _rig.StepUntil(_ads.IsRewardVideoAvailable);
        Network.IsRewardedVideoAvailable = false;
        _rig.StepUntil(_ads.IsRewardVideoAvailable, seconds: 1);

        // No frame passes between the expiry and the show, so the component has had no chance to
        // fetch a replacement. Two steps later it has one.
        Network.IsRewardedVideoAvailable = false;
        Assert.Equal(AdsShowResult.Unavailable, _rig.Await(_ads.ShowRewardVideo("Revive")));
        _rig.Log.ExpectError("isRewardedVideoAvailable( Revive ) is false");
        _rig.Step(2);
        Assert.Equal(AdsShowResult.Finished, _rig.Await(_ads.ShowRewardVideo("Revive")));
    }

    [Fact]
    public void An_interstitial_that_is_cancelled_or_does_not_load_ends_without_a_reward()
    {
        _rig.Step();
        using var cancel = new CancellationTokenSource();
        var show = _ads.ShowInterstitialVideo("Revive", cancel.Token);
        _rig.StepUntil(() => Network.IsShowing);
        cancel.Cancel();
        Assert.Equal(AdsShowResult.Failed, _rig.Await(show, seconds: 0.2));

        // Init was told not to prepare interstitials, so a failing load leaves this show with
        // nothing to play.
        Network.FailsToLoad = true;
        Assert.Equal(AdsShowResult.Unavailable, _rig.Await(_ads.ShowInterstitialVideo("Revive")));
    }

    [Fact]
    public void Every_supplier_hears_that_the_player_is_a_child() =>
        Assert.Equal(Enumerable.Repeat("true", 9), Network.Options!.Metadata.Select(entry => entry.Value));
}
