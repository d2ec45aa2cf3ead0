using MobileNotifications;
using Runner.GameWorld.Services;
using Tarvo.GameWorld;
using Tarvo.GameWorld.Cheats;
using Tarvo.GameWorld.View;
using Tarvo.Integrations;
using Tarvo.Localization;
using TarvoGame;
using TarvoGame.Common.View;
using TarvoGame.Core;
using TarvoGame.Meta;
using TarvoGame.Profile;
using TarvoGame.StageCommon;

namespace Zumbleroo.Content;

/// <summary>The game world and its services.</summary>
internal static class WorldScene
{
    public const string Name = Runner_GameWorld.SceneName;

    /// <summary>For a <see cref="Runner.GameWorld.FastBoot"/> in a scene that is started on its own.</summary>
    public const string TemplateAddress = "Shell/GameWorld";

    public static IEnumerable<SceneObject> Build() => [World()];

    public static SceneObject Template()
    {
        var world = World();
        world.SetActive(false);
        return world;
    }

    private static SceneObject World()
    {
        var services = Services();
        return new SceneObject("GameWorld").With(new Runner_GameWorld { _services = services }).With(services);
    }

    // In the order they start. The view's texts need the languages, and purchases need the design data and the profile.
    private static SceneObject Services() => new SceneObject("Services").With(
        new CloudServicesIntegration(),
        new GameNotificationsManager(),
        new LocalizationService(),
        new RunnerGDInfoServiceProvider(),
        new ScriptableObjectServices { Services = [WindowPack.Create()] },
        new CheatsHostProvider(),
        new GameWorldView_ServiceProvider { _worldView = new(WorldView.Address) },
        new ProfileService(),
        new SaveTroubleNotice(),
        new PinsService { _pins = Pins.Places() },
        new FirebaseIntegration(),
        new AppsFlyerService(),
        new IronSourceAdsService(),
        new InAppPurchaseService(),
        new Runner_MetaGameState_Service { _metaGameScene = new(LobbyScene.Name) },
        new Runner_CoreGameState_Service { _coreGameScene = new(RunScene.Name) });
}
