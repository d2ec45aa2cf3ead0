namespace Tarvo.Engine.Toolkit;

/// <summary>The base of layouts that place their object's children.</summary>
public abstract class GroupLayout : UiComponent, ILayoutSize, ILayoutStep
{
    public Insets Padding;

    /// <summary>Where the children gather when they do not fill the room.</summary>
    public Align Align = Align.TopLeft;

    private readonly List<UiRect> _items = [];

    public abstract Extent Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    internal static bool TakesPart(UiRect child) => child.Get<LayoutSize>() is not { IsIgnored: true, IsEnabled: true };

    /// <summary>Puts a child so far from the left or top edge, at a size.</summary>
    protected static void Place(UiRect child, Axis axis, float start, float size)
    {
        var isAcross = axis == Axis.Horizontal;
        var (edge, pivot) = (isAcross ? 0f : 1f, child.Pivot.Along(axis));
        child.AnchorMin = child.AnchorMin.With(axis, edge);
        child.AnchorMax = child.AnchorMax.With(axis, edge);
        child.ExtraSize = child.ExtraSize.With(axis, size);
        child.AnchorOffset =
            child.AnchorOffset.With(axis, isAcross ? start + (size * pivot) : -start - (size * (1f - pivot)));
    }

    /// <summary>The active children that take part, in a list that the next call reuses.</summary>
    protected List<UiRect> GatherItems()
    {
        _items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { SceneObject.IsActiveSelf: true } item && TakesPart(item))
                _items.Add(item);
        }

        return _items;
    }

    /// <summary>The size inside the padding.</summary>
    protected float RoomAlong(Axis axis) => (UiRect.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of this size begins, given the padding and the alignment.</summary>
    protected float StartFor(Axis axis, float size) => axis == Axis.Horizontal
        ? Padding.Left + ((RoomAlong(axis) - size) * Align.Point.X)
        : Padding.Top + ((RoomAlong(axis) - size) * (1f - Align.Point.Y));
}
