/*
 * Builds a new scene object on each call, with one mesh view showing a single ball or box in the
 * given size and color.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content;

/// <summary>Plain shapes that stand in for models.</summary>
internal static class Blockout
{
    public static SceneObject Ball(float radius, int color) =>
        new SceneObject("Ball").With(
            new MeshView(MeshBuilder.Make("Ball", m => m.Ball(Vector3.Zero, new Vector3(radius), color))));

    public static SceneObject Box(Vector3 size, float y, int color) =>
        new SceneObject("Box").With(new MeshView(MeshBuilder.Make("Box", m => m.Box(new Vector3(0f, y, 0f), size, color))));
}
