using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.View;

namespace Zumbleroo.Content;

/// <summary>What lies over every screen: the loader, the blackout, the banner and the error popup. It also holds the sound.</summary>
internal static class WorldView
{
    public const string Address = "Shell/WorldView";

    public static SceneObject Template()
    {
        var (services, loader, banner) = (new SceneObject("Services"), UiRect.Create("Loader"), UiRect.Create("Banner"));
        var blackout = UiRect.Create("Blackout").With(new FadeGroup());
        var root = UiRect.Create("WorldView").With(services, Sounds.Manager(), loader, blackout, banner).With(
            new Canvas { SortOrder = 100 },
            new GameWorldViewBase
            {
                _gameSettingsData = new() { QualityOptions = [new(ERenderQuality.Lobby, new QualityOptionsInfo())] },
                _services = services,
                _loadingScreen = loader,
                _blackOut = blackout,
                _blackOutMessage = blackout.Add<Label>(),
                _gameNotifications = banner.Add(new UINotificationQueue { _notificationRect = (UiRect)banner.Transform }),
            });
        root.SetActive(false);
        return root;
    }
}
