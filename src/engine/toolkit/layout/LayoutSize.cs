namespace Tarvo.Engine.Toolkit;

/// <summary>Overrides what its object asks of a layout; a negative value overrides nothing.</summary>
public sealed class LayoutSize : Component, ILayoutSize
{
    public Vector2 Min = new(-1f);
    public Vector2 Preferred = new(-1f);
    public Vector2 Flexible = new(-1f);

    /// <summary>The parent's layout passes this object by, and it keeps its own anchors.</summary>
    public bool IsIgnored;

    public Extent Measure(Axis axis) => new(Min.Along(axis), Preferred.Along(axis), Flexible.Along(axis));
}
