namespace Tarvo.Engine.Toolkit;

/// <summary>Fades its object and all below it, and can take them out of the pointer's reach.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha = 1f;

    /// <summary>When off, controls below still stop the pointer but do nothing.</summary>
    public bool IsInteractable = true;

    /// <summary>When off, the pointer goes through to what lies behind.</summary>
    public bool CatchesPointer = true;

    internal ShownVisual Apply(in ShownVisual shown) =>
        shown with { Alpha = shown.Alpha * Maths.Clamp01(Alpha), TakesPointer = shown.TakesPointer && CatchesPointer };
}

/// <summary>Cuts off, for the eye and for the pointer, whatever its children have outside its rectangle.</summary>
public sealed class ClipMask : UiComponent
{
    /// <summary>Further rectangles to keep. What stays is the one upright box around them all.</summary>
    public List<UiRect> Parts { get; } = [];

    internal Rect WorldBounds
    {
        get
        {
            var bounds = UiRect.WorldBounds;
            foreach (var part in Parts)
            {
                var more = part.WorldBounds;
                bounds = Rect.Between(Vector2.Min(bounds.Min, more.Min), Vector2.Max(bounds.Max, more.Max));
            }

            return bounds;
        }
    }
}

/// <summary>Drains the colour from its object and all below it.</summary>
public sealed class Greyscale : Component
{
    /// <summary>0 is full colour, 1 is grey.</summary>
    public float Amount;
}
