namespace Tarvo.Services;

/// <summary>The service that supplies adverts. Whatever is asked of it is answered through <see cref="Reported"/>.</summary>
public interface IAdvertNetwork
{
    event Action<AdvertEvent>? Reported;

    string EngineVersion { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string appKey, AdvertOptions options);

    void ValidateIntegration();

    void SetAppPaused(bool paused);

    bool IsCapped(string placement);

    void LoadRewardedVideo();

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string? placement);

    /// <summary>Loads a banner that fits the width of the screen's top edge.</summary>
    void LoadBanner();
}

/// <summary>How the advert network is to behave.</summary>
/// <param name="Metadata">Keys and values that it passes on to its suppliers, in this order.</param>
/// <param name="LoadsOnRequest">Rewarded videos are loaded when the game asks, not ahead of need.</param>
public sealed record AdvertOptions(
    IReadOnlyList<(string Key, string Value)> Metadata, bool LogsVerbosely, bool LoadsOnRequest, bool TracksNetworkState);
