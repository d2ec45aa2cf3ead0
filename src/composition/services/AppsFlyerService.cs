using Tarvo.GameWorld;
using Tarvo.Integrations;
using Tarvo.Services;

namespace Runner.GameWorld.Services;

/// <summary>Starts attribution at boot. The game asks for it by its base class.</summary>
[ServiceInterface(typeof(AppsFlyerIntegration))]
public sealed class AppsFlyerService : AppsFlyerIntegration, IService
{
    public void OrderedInit(GameWorldBase gameWorld) =>
        Init(PlatformServices.Settings.AttributionDevKey, PlatformServices.Settings.StoreId);
}
