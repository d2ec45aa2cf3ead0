/*
 * Flattens a canvas's object tree into a list in drawing order, pairing each visual with the clip,
 * fade and greyness in force at its place. Collect gathers what the ancestors impose, then Visit
 * recurses downwards, passing that state by value so that siblings don't affect one another.
 * Drawing reads the list forwards, hit testing backwards.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>The one walk over a canvas that drawing and hit testing share, so that what is seen is what is hit.</summary>
internal static class CanvasWalk
{
    private static readonly Rect Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    /// <summary>Appends what a canvas shows, or only the part of it on and below <paramref name="from"/>.</summary>
    public static void Collect(Canvas layer, List<ShownVisual> shown, Transform? from = null)
    {
        from ??= layer.Transform;
        var clip = layer.Root.IsInWorld ? Everywhere : new Rect(Vector2.Zero, Display.Size);
        // The null visual is only a template; Visit puts in a real one for each entry it adds.
        var inherited = new ShownVisual(null!, clip, Alpha: 1f, Grey: 0f, TakesPointer: true, layer.PixelsPerUnit);
        for (var above = from.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { IsEnabled: false })
                return;
            if (above.Get<FadeGroup>() is { IsEnabled: true } group)
                inherited = group.Apply(inherited);
        }

        Visit(from, layer, inherited, shown);
    }

    private static void Visit(Transform node, Canvas layer, ShownVisual inherited, List<ShownVisual> shown)
    {
        var components = node.SceneObject.Components;
        // Kept apart so that a mask cuts the children but not the visuals on its own object.
        var clipBelow = inherited.Clip;
        // Effects are settled before any visual is added, so the order of components doesn't
        // matter.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A self-sorting canvas under an overlay gets its own Collect call and would
                // otherwise be listed twice.
                case Canvas canvas when canvas != layer && (!canvas.IsEnabled || (canvas.SortsItself && !layer.IsInWorld)):
                    return;
                case FadeGroup { IsEnabled: true } group:
                    inherited = group.Apply(inherited);
                    break;
                case Greyscale { IsEnabled: true } greyscale:
                    // Nested amounts don't add up: 0.3 inside 0.8 gives 0.8.
                    inherited = inherited with { Grey = MathF.Max(inherited.Grey, greyscale.Amount) };
                    break;
                case ClipMask { IsEnabled: true } mask:
                    clipBelow = clipBelow.Intersect(mask.WorldBounds);
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { IsEnabled: true } visual)
                shown.Add(inherited with { Visual = visual });
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActiveSelf)
                Visit(child, layer, inherited with { Clip = clipBelow }, shown);
        }
    }
}
