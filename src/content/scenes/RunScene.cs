/*
 * Joins the screens of the run with the root objects that MatchScene builds. The view takes the
 * HUD as its desktop and the Windows layer as its container, and flying items get a layer of their
 * own.
 */
using Tarvo.UI;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Content;

/// <summary>The run: the match with its road and runner, and the window manager with the HUD as the desktop.</summary>
internal static class RunScene
{
    public const string Name = "3.Run";

    public static IEnumerable<SceneObject> Build() => [Screens(), .. MatchScene.Roots()];

    private static SceneObject Screens()
    {
        var windows = Ui.Layer(HudLayout.Build().As(out var hud)).Named("Windows");
        var view = new Runner_CoreView
        {
            CurvedWorldSettings = [Bend(-0.0014f), Bend(-0.0007f), Bend(0.0007f), Bend(0.0014f)],
            _windowsContainer = windows.Transform,
            _desktopOpener = new() { _window = hud.Require<UIWindow>() },
        };
        return Ui.Overlay("RunScreens", 0, windows, Ui.Layer().Named("Flights").With(new FloatingItemManager()))
            .With(view, new DebugHudSettings());
    }

    /// <summary>
    /// Only the sideways bend differs between the settings. The vertical one equals Crest in
    /// EnvironmentScene, but nothing ties the two numbers together.
    /// </summary>
    private static Runner_CoreView.CurvedWorldBendSettings Bend(float sideways) =>
        new(HorizontalSize: sideways, HorizontalOffset: 10f, VerticalSize: -0.0015f, VerticalOffset: 10f);
}
