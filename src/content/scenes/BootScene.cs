using Tarvo.Boot;
using Tarvo.Boot.View;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content;

/// <summary>The first scene. It has no world yet, so nothing in it can use services, sounds or translated texts.</summary>
internal static class BootScene
{
    public const string Name = "0.Boot";
    public const string ViewAddress = "Shell/BootView";

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Boot")
            .With(new BootLogic { _worldSceneRef = new(WorldScene.Name) })
            .With(new SceneObject("Screen").With(
                new SpawnBootClientViewStep { _bootClientViewAssetRef = new(ViewAddress), AnalyticPreloadStep = 1 })),
    ];

    /// <summary>The boot screen with its steps, in the order they run.</summary>
    public static SceneObject View() => UiRect.Create("BootView").With(new Canvas(), new BootClientView()).With(
        Splash());

    private static SceneObject Splash() => UiRect.Create("Splash").With(new ShowImageStep { ShowTime = 1.2f, AnalyticPreloadStep = 2 });
}
