namespace Tarvo.Engine.Toolkit;

/// <summary>
/// The root of an interface. An overlay covers the display; a world canvas stands in the scene and takes no pointer events;
/// one inside another is part of that one. Disabling a canvas hides all below it.
/// </summary>
[CallOrder(-10_000)]
public sealed class Canvas : UiComponent
{
    /// <summary>The area in interface units that an overlay always has; a wider or taller display adds to it.</summary>
    public static readonly Vector2 ReferenceSize = new(540f, 960f);

    // Nothing tells how large a world canvas will appear, so its text and art get a fixed, generous raster.
    private const float WorldPixelsPerUnit = 2f;

    public bool IsInWorld;

    /// <summary>Higher is drawn later and hit first; of two equals, the one enabled later is on top.</summary>
    public int SortOrder;

    /// <summary>Lifts a nested canvas out of its parent's drawing order and masks, to its own <see cref="SortOrder"/>.</summary>
    public bool SortsItself;

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>(includeInactive: true)?.Root ?? this;

    public bool IsRoot => Root == this;

    public float PixelsPerUnit => Root switch
    {
        { IsInWorld: true } => WorldPixelsPerUnit,
        var root when root.Get<ScreenScaler>() is { IsEnabled: true } scaler => scaler.ScaleFor(Display.Size),
        _ => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y),
    };

    /// <summary>Refills the list with a world canvas, in the canvas's own units.</summary>
    public void Draw(UiDrawList list)
    {
        list.Clear();
        using var shown = Scratch<ShownVisual>.Rent();
        CanvasWalk.Collect(this, shown.List);
        foreach (var visual in shown.List)
            visual.Draw(list, space: Transform);
    }

    internal void FitDisplay()
    {
        if (IsInWorld || !IsRoot)
            return;

        var scale = PixelsPerUnit;
        UiRect.Size = Display.Size / scale;
        UiRect.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        UiRect.SetPose((Display.Size * UiRect.Pivot).WithZ(0f), Quaternion.Identity);
    }

    protected override void OnEnable()
    {
        Canvases.Live.Add(this);
        FitDisplay();
    }

    protected override void OnDisable() => Canvases.Live.Remove(this);
}
