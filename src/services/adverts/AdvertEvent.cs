namespace Tarvo.Services;

/// <summary>Something that the advert network reports. Each kind fills only the members that concern it.</summary>
public readonly record struct AdvertEvent(AdvertEventKind Kind)
{
    /// <summary>The supplier's instance that the report is about.</summary>
    public string? Instance { get; init; }

    /// <summary>A description of the advert or of the impression, for the log.</summary>
    public string? Info { get; init; }

    public AdvertError Error { get; init; }

    public AdvertReward Reward { get; init; }

    public bool IsAvailable { get; init; }

    public (int Earned, int Total) Credits { get; init; }
}

/// <summary>Why an advert did not load or show.</summary>
public readonly record struct AdvertError(int Code, string Description)
{
    public override string ToString() => $"{Code} : {Description}";
}

/// <summary>What a placement pays for a full viewing.</summary>
public readonly record struct AdvertReward(string Placement, string Name, int Amount);

/// <summary>The reports of the advert network. "On demand" adverts are asked of one supplier's instance.</summary>
public enum AdvertEventKind
{
    Initialized, Impression, ImpressionDataReady,

    VideoAvailable, VideoUnavailable, VideoReady, VideoLoadFailed, VideoOpened, VideoRewarded, VideoClosed, VideoShowFailed,
    VideoClicked,

    DemandVideoLoaded, DemandVideoLoadFailed, DemandVideoOpened, DemandVideoRewarded, DemandVideoClosed, DemandVideoShowFailed,
    DemandVideoClicked,

    InterstitialReady, InterstitialLoadFailed, InterstitialOpened, InterstitialShown, InterstitialClosed, InterstitialShowFailed,
    InterstitialClicked,

    DemandInterstitialReady, DemandInterstitialLoadFailed, DemandInterstitialOpened, DemandInterstitialClosed,
    DemandInterstitialShowFailed, DemandInterstitialClicked,

    BannerLoaded, BannerLoadFailed, BannerClicked, BannerScreenPresented, BannerScreenDismissed, BannerLeftApp,

    OfferwallAvailable, OfferwallOpened, OfferwallClosed, OfferwallShowFailed, OfferwallCredited, OfferwallCreditsFailed,
}
