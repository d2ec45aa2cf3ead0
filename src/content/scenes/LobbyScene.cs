using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;
using TarvoGame.Meta.View;

namespace Zumbleroo.Content;

/// <summary>The lobby: its window manager with the main menu as the desktop.</summary>
internal static class LobbyScene
{
    public const string Name = "2.Lobby";

    public static IEnumerable<SceneObject> Build()
    {
        var root = UiRect.Create("Lobby").With(new Canvas { SortOrder = 10 });
        root.Add(new Runner_MetaView
        {
            BaseMusic = Sounds.LobbyMusic,
            _windowsContainer = root.Transform,
            _desktopOpener = new() { _window = UiRect.Create("MainMenu").Add<SimpleOpenUIWindow>() },
        });
        return [root];
    }
}
