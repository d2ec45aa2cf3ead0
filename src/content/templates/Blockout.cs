using Tarvo.Engine.Toolkit;
using TarvoGame.Core.AnimationControllers;

namespace Zumbleroo.Content;

/// <summary>Plain shapes that stand in for models.</summary>
internal static class Blockout
{
    public static SceneObject Ball(float radius, int color) =>
        new SceneObject("Ball").With(
            new MeshView(MeshBuilder.Make("Ball", m => m.Ball(Vector3.Zero, new Vector3(radius), color))));

    public static SceneObject Box(Vector3 size, float y, int color) =>
        new SceneObject("Box").With(new MeshView(MeshBuilder.Make("Box", m => m.Box(new Vector3(0f, y, 0f), size, color))));

    public static SceneObject Figure()
    {
        var figure = Box(new(0.7f, 1.6f, 0.5f), 0.8f, 0xF7A650).With(new ClipPlayer());
        var still = AnimationClip.Once("Still", 1f);
        var states = figure.Add<Fox_MobAnimationController>();
        foreach (var field in states.GetType().GetFields(
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic))
        {
            if (field.FieldType == typeof(ClipTransition))
                field.SetValue(states, new ClipTransition(still));
        }

        return figure;
    }
}
