using Tarvo.GameWorld;
using Tarvo.Integrations;
using Tarvo.Services;

namespace Runner.GameWorld.Services;

/// <summary>Starts the adverts at boot and asks for the first rewarded video.</summary>
public sealed class IronSourceAdsService : IronSourceAds, IService
{
    public void OrderedInit(GameWorldBase gameWorld)
    {
        Init(PlatformServices.Settings.AdvertAppKey, IAds.IsChild, prepareInterstitial: true, loadBanner: false);
        LoadRewardVideo(null);
    }
}
