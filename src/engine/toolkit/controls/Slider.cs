namespace Tarvo.Engine.Toolkit;

/// <summary>A control that picks a number between two limits, the lower at the left or bottom.</summary>
public class Slider : Control, IDragListener, ILayoutStep
{
    /// <summary>Raised at once on every real change, also one that code or a new limit makes.</summary>
    public readonly Signal<float> ValueChanged = new();

    public Axis Direction;
    public bool IsWhole;

    /// <summary>Stretched over its parent as far as the value goes.</summary>
    public UiRect? Fill;

    /// <summary>Moved along its parent, which is the track that the pointer is measured against.</summary>
    public UiRect? Handle;

    [Authored] private float _min;
    [Authored] private float _max = 1f;
    [Authored] private float _value;

    public float Min
    {
        get => _min;
        set => (_min, Value) = (value, _value);
    }

    public float Max
    {
        get => _max;
        set => (_max, Value) = (value, _value);
    }

    public float Value
    {
        get => _value;
        set
        {
            var held = MathF.Max(MathF.Min(IsWhole ? MathF.Round(value) : value, _max), _min);
            if (held == _value || float.IsNaN(held))
                return;

            _value = held;
            ValueChanged.Raise(held);
        }
    }

    /// <summary>The value as 0 to 1 between the limits.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(_min, _max, _value);
        set => Value = Maths.Lerp(_min, _max, value);
    }

    /// <summary>The share of the track that the handle covers.</summary>
    protected virtual float HandleShare => 0f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer) && HandleShare < 1f)
            Fraction = (PlaceOnTrack(pointer) - (HandleShare / 2f)) / (1f - HandleShare);
    }

    public void Arrange(Axis axis)
    {
        if (axis != Direction)
            return;

        var start = Fraction * (1f - HandleShare);
        Span(Fill, 0f, Fraction);
        Span(Handle, start, start + HandleShare);

        void Span(UiRect? part, float from, float to)
        {
            if (part is not null)
                (part.AnchorMin, part.AnchorMax) = (part.AnchorMin.With(axis, from), part.AnchorMax.With(axis, to));
        }
    }

    /// <summary>0 at the track's start and 1 at its end.</summary>
    private float PlaceOnTrack(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
        return ((track.PointFromDisplay(pointer.Position) - track.Rect.Min) / track.Size).Along(Direction);
    }
}

/// <summary>A slider whose handle is as long as the share of the content that is in view.</summary>
public sealed class Scrollbar : Slider
{
    /// <summary>0 to 1.</summary>
    public float Size = 0.2f;

    protected override float HandleShare => Maths.Clamp01(Size);
}
