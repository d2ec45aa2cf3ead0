using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;
using TarvoGame.Core.UI;

namespace Zumbleroo.Content;

/// <summary>The run: the match with its road and runner, and the window manager with the HUD as the desktop.</summary>
internal static class RunScene
{
    public const string Name = "3.Run";

    public static IEnumerable<SceneObject> Build() => [Screens(), .. MatchScene.Roots()];

    private static SceneObject Screens()
    {
        var root = UiRect.Create("RunScreens").With(new Canvas());
        root.Add(new Runner_CoreView
        {
            _windowsContainer = root.Transform,
            _desktopOpener = new() { _window = UiRect.Create("Hud").Add<SimpleOpenUIWindow>() },
        });
        return root;
    }
}
