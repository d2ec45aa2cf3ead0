/*
 * Builds the lobby as one overlay, in which the main menu serves as the desktop window of
 * Runner_MetaView.
 */
using Tarvo.UI;
using TarvoGame.Core.ActionStage.UI;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Content;

/// <summary>The lobby: its window manager with the main menu as the desktop.</summary>
internal static class LobbyScene
{
    public const string Name = "2.Lobby";

    private const int SortOrder = 10;

    public static IEnumerable<SceneObject> Build()
    {
        // The view is added afterwards because it needs both the root's transform and the menu's
        // window.
        var root = Ui.Overlay("Lobby", SortOrder, MainMenuLayout.Build().As(out var menu));
        root.Add(new Runner_MetaView
        {
            BaseMusic = Sounds.LobbyMusic,
            _windowsContainer = root.Transform,
            _desktopOpener = new() { _window = menu.Require<UIWindow>() },
        });
        // RateUsLayout.Build is passed uncalled, so the window is not built here.
        return [root.With(new RateUsManager { RateUsWindow = new() { _build = RateUsLayout.Build } })];
    }
}
