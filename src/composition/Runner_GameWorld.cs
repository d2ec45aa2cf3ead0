using MobileNotifications;
using Tarvo.GameWorld;
using Tarvo.GameWorld.View;
using Tarvo.Integrations;
using Tarvo.Localization;
using Tarvo.UI;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Gdi;
using TarvoGame.Meta;
using TarvoGame.Profile;

namespace TarvoGame;

/// <summary>
/// This game's world: it starts the platform's services, then its own, then loads the lobby and the run for good.
/// </summary>
[CallOrder(ExecutionOrder.GameWorldBoot)]
public sealed class Runner_GameWorld : GameWorldBase
{
    /// <summary>The name by which a scene that is started on its own finds the world's scene.</summary>
    public const string SceneName = "1.GameWorld";

    protected override async Task PreInitAsync()
    {
        await ServicesGO.Require<CloudServicesIntegration>().Init();
        await ServicesGO.Require<GameNotificationsManager>()
            .Initialize(new GameNotificationChannel("default_channel", "Zumbleroo", "Game notifications"));
    }

    protected override void CustomInitServices() => SetService(new LocalNotificator(
        GetService<GameNotificationsManager>(),
        GetService<GDInfo>(),
        GetService<LocalizationService>(),
        GetService<PlayerProfileActor>()!));

    protected override async Task StartUp()
    {
        Debug.LogBoot("[RunnerGameWorld]-StartUp: Show loader, creating meta and core ...");
        await GetService<Runner_MetaGameState_Service>()!.LoadGameState();
        Debug.LogBoot("[RunnerGameWorld]-StartUp: Meta Loaded ...");
        await GetService<Runner_CoreGameState_Service>()!.LoadGameState();
        Debug.LogBoot("[RunnerGameWorld]-StartUp: Core Loaded ...");
        LoaderSetProgress(0, 1f);

        // The loader's frames have time to spare, and it stays up until every window is built.
        if (GetService<UIWindowsCore>() is { } windows && GetService<GameWorldViewBase>() is { } view)
            view.KeepUpFor(WindowTemplates.BuildAhead(windows, () => view.IsLoaderShown));
    }
}
