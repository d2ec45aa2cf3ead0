/*
 * Builds small interface trees for tests: Box makes sized rectangles, Overlay hangs them under a
 * canvas, and the extension members find parts of the result by name.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.Interface;

/// <summary>Puts interface objects on a live overlay.</summary>
internal static class Stage
{
    public static SceneObject Box(string name, float width, float height, params Component[] components)
    {
        var box = UiRect.Create(name).With(components);
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>
    /// Returns the copy, so tests must look boxes up in the result instead of keeping the ones they
    /// passed in.
    /// </summary>
    public static SceneObject Overlay(params SceneObject[] children) =>
        UiRect.Create("Canvas").With(new Canvas()).With(children).Copy();

    extension(SceneObject box)
    {
        public UiRect Rect => (UiRect)box.Transform;

        public Rect BoundsOf(string name) => box.FindDeep(name)!.Rect.WorldBounds;

        public T Part<T>(string name) where T : class => box.FindDeep(name)!.Require<T>();
    }
}
