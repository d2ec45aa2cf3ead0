using Tarvo.Boot;
using Tarvo.Boot.View;
using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The first scene. It has no world yet, so nothing in it can use services, sounds or translated texts.</summary>
internal static class BootScene
{
    public const string Name = "0.Boot";
    public const string ViewAddress = "Shell/BootView";

    // Over the lobby, which loads meanwhile, and under the loader.
    private const int SortOrder = 50;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Boot")
            .With(new BootLogic { _worldSceneRef = new(WorldScene.Name) })
            .With(new SceneObject("Screen").With(
                new SpawnBootClientViewStep { _bootClientViewAssetRef = new(ViewAddress), AnalyticPreloadStep = 1 })),
    ];

    /// <summary>The boot screen with its steps, in the order they run.</summary>
    public static SceneObject View() => Overlay(
        "BootView",
        SortOrder,
        Loader.Backdrop(),
        Value(nameof(BootClientView.Version), TextStyle.Small).At(Align.Bottom, 0f, 16f),
        new SceneObject("Viewport").With(Viewport()),
        Splash(),
        AgeGate.Step())
        .BoundTo(new BootClientView());

    // A graphics card fills any desktop's pixels with ease, and a stretched world would look blurred beside the interface.
    private static RescaleViewportStep Viewport() =>
        Device.Facts.HasGraphicsCard ? new() { _landscapeHeight = 2880f, _portraitWidth = 2160f } : new();

    private static SceneObject Splash() => Layer(Loader.Logo(500f).On(Align.Center, 0f, 50f).Popping())
        .Named("Splash").With(new ShowImageStep { ShowTime = 1.2f, AnalyticPreloadStep = 2 });
}
