namespace Tarvo.Integrations;

/// <summary>The game's adverts, by the name of their placement.</summary>
public interface IAds
{
    private const int FirstTeenAge = 13;

    static IAds() => App.OnLaunch(() => Age = 0);

    /// <summary>The player's age in years; 0 until the age gate has answered.</summary>
    static int Age { get; set; }

    static bool IsChild => Age < FirstTeenAge;

    bool IsRewardVideoAvailable();

    Task<AdsShowResult> ShowRewardVideo(string id);

    Task<AdsShowResult> ShowInterstitialVideo(string id);
}

/// <summary>How an advert ended. Only <see cref="Finished"/> earns a reward.</summary>
public enum AdsShowResult { Failed, Skipped, Finished, Unavailable }

/// <summary>The state of the rewarded video that is loaded ahead.</summary>
public enum EAdStatus : byte { Absent, Loading, HaveLoadedAd }
