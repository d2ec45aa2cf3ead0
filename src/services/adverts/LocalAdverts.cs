using static Tarvo.Services.AdvertEventKind;

namespace Tarvo.Services;

/// <summary>An advert network whose every advert is a short countdown. Only a full viewing counts.</summary>
public sealed class LocalAdverts : IAdvertNetwork
{
    private static readonly AdvertError NoFill = new(1, "No advert to offer");
    private static readonly AdvertError CannotShow = new(2, "The advert cannot be shown");
    private static readonly AdvertError Abandoned = new(3, "The viewer left before the end");

    private bool _isStarted;
    private bool _isSkipped;
    private double _endsAt;

    public event Action<AdvertEvent>? Reported;

    /// <summary>The length of an advert in unscaled seconds.</summary>
    public double Length { get; set; } = 3;

    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }

    /// <summary>Clear it to let a loaded video expire.</summary>
    public bool IsRewardedVideoAvailable { get; set; }

    public bool IsInterstitialReady { get; private set; }

    public bool IsShowing { get; private set; }

    public double SecondsLeft => IsShowing ? Math.Max(0, _endsAt - Clock.UnscaledTime) : 0;

    /// <summary>The placement and the form of the advert shown last.</summary>
    public (string? Placement, bool IsRewarded) LastShown { get; private set; }

    public int VideoLoads { get; private set; }

    public AdvertOptions? Options { get; private set; }

    public string EngineVersion => App.Version;

    public void Report(AdvertEvent report) => Reported.Raise(report);

    public void Skip() => _isSkipped = true;

    public void Initialize(string appKey, AdvertOptions options)
    {
        Options = options;
        StandIns.Later(() =>
        {
            _isStarted = true;
            Report(Initialized);
        });
    }

    public void ValidateIntegration()
    {
    }

    public void SetAppPaused(bool paused)
    {
    }

    public bool IsCapped(string placement) => false;

    public void LoadRewardedVideo()
    {
        VideoLoads++;
        Load(VideoReady, VideoLoadFailed, loaded => IsRewardedVideoAvailable = loaded).Forget();
    }

    public void LoadInterstitial() =>
        Load(InterstitialReady, InterstitialLoadFailed, loaded => IsInterstitialReady = loaded).Forget();

    public void LoadBanner() => StandIns.Later(() => Report(BannerLoadFailed, NoFill));

    public void ShowRewardedVideo(string placement) => PlayVideo(placement).Forget();

    public void ShowInterstitial(string? placement) => PlayInterstitial(placement).Forget();

    private async Task Load(AdvertEventKind ready, AdvertEventKind failed, Action<bool> keep)
    {
        await Frame.Next();

        // A load that was asked for before the start-up is answered after it.
        await Frame.Until(() => _isStarted || Options is null);
        keep(!FailsToLoad);
        Report(FailsToLoad ? failed : ready, FailsToLoad ? NoFill : default);
    }

    private async Task PlayVideo(string placement)
    {
        var canShow = IsRewardedVideoAvailable && !FailsToShow && !IsShowing;
        IsRewardedVideoAvailable = false;
        await Frame.Next();
        if (canShow)
        {
            Report(VideoOpened);
            if (await Watch(placement, isRewarded: true))
                Report(new AdvertEvent(VideoRewarded) { Reward = new AdvertReward(placement, "Reward", 1) });
        }

        Report(canShow ? VideoClosed : VideoShowFailed, canShow ? default : CannotShow);

        // Nobody asks for the next video after a show, yet a revive may want one at once.
        LoadRewardedVideo();
    }

    private async Task PlayInterstitial(string? placement)
    {
        var canShow = IsInterstitialReady && !FailsToShow && !IsShowing;
        IsInterstitialReady = false;
        await Frame.Next();
        if (!canShow)
        {
            Report(InterstitialShowFailed, CannotShow);
            return;
        }

        Report(InterstitialOpened);
        Report(InterstitialShown);

        // The game pays for every interstitial that closes, so one that is skipped has to end as a failure.
        var isWatched = await Watch(placement, isRewarded: false);
        Report(isWatched ? InterstitialClosed : InterstitialShowFailed, isWatched ? default : Abandoned);
    }

    /// <summary>True when the advert was watched to its end.</summary>
    private async Task<bool> Watch(string? placement, bool isRewarded)
    {
        (IsShowing, _isSkipped, _endsAt, LastShown) = (true, false, Clock.UnscaledTime + Length, (placement, isRewarded));
        await Frame.Until(() => _isSkipped || SecondsLeft <= 0);
        IsShowing = false;

        if (!_isSkipped)
            Report(new AdvertEvent(Impression) { Info = placement });
        return !_isSkipped;
    }

    private void Report(AdvertEventKind kind, AdvertError error = default) => Report(new AdvertEvent(kind) { Error = error });
}
