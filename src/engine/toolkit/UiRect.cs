namespace Tarvo.Engine.Toolkit;

/// <summary>
/// The transform of an interface object: a rectangle hung between two anchors, which are fractions of the parent's rectangle.
/// Under an overlay canvas, world positions are display pixels.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchorOffset;
    private Vector2 _extraSize;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The fraction of its own rectangle that the object is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How far the pivot is from the same fraction of the box between the anchors.</summary>
    public Vector2 AnchorOffset
    {
        get => _anchorOffset;
        set => Change(ref _anchorOffset, value);
    }

    /// <summary>How much larger than the box between the anchors the rectangle is; with the anchors together, its size.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorBox.Size;
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The upright box around the rectangle in world space.</summary>
    public Rect WorldBounds => BoundsIn(null);

    private Rect AnchorBox
    {
        get
        {
            var parent = (Parent as UiRect)?.Rect ?? default;
            return new Rect(parent.Min + (parent.Size * _anchorMin), parent.Size * (_anchorMax - _anchorMin));
        }
    }

    private Vector2 AnchorPoint => AnchorBox.Min + (AnchorBox.Size * _pivot);

    /// <summary>A new interface object, as a template: centred in its parent, without a size.</summary>
    public static SceneObject Create(string name) => new(name, new UiRect());

    /// <summary>Puts both anchors and the pivot on one of the parent's nine places.</summary>
    public void Pin(Align place, Vector2 offset = default) =>
        (AnchorMin, AnchorMax, Pivot, AnchorOffset) = (place.Point, place.Point, place.Point, offset);

    /// <summary>Fills the parent but for a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchorOffset = margin.Low - (margin.Total * _pivot);
    }

    public void SetSize(Axis axis, float size) => ExtraSize = _extraSize.With(axis, size - AnchorBox.Size.Along(axis));

    /// <summary>A display pixel in the object's own space.</summary>
    public Vector2 PointFromDisplay(Vector2 pixel) => PointToLocal(pixel.WithZ(Position.Z)).XY;

    /// <summary>The upright box around the rectangle in another object's space, or with null in world space.</summary>
    public Rect BoundsIn(Transform? space)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var world = PointToWorld((Rect.Min + (Rect.Size * new Vector2(corner & 1, corner >> 1))).WithZ(0f));
            var point = (space?.PointToLocal(world) ?? world).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    protected internal override Transform CopyLocalValues() => new UiRect
    {
        LocalZ = LocalZ,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
        AnchorMin = _anchorMin,
        AnchorMax = _anchorMax,
        Pivot = _pivot,
        AnchorOffset = _anchorOffset,
        ExtraSize = _extraSize,
    };

    protected override void OnLocalPositionSet() => _anchorOffset = LocalPosition.XY - AnchorPoint;

    protected override void OnParentChanged() => Refit();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refit();
    }

    private void Refit()
    {
        PlaceLocally((AnchorPoint + _anchorOffset).WithZ(LocalZ));

        var size = AnchorBox.Size + _extraSize;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as UiRect)?.Refit();
    }
}
