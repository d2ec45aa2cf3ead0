using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>A binder that sizes an interface rectangle, by default its own. Sizes are relative to the anchors.</summary>
public abstract class RectBinder<T> : ValueBinder<T>
{
    [Authored] internal UiRect? _widget;

    protected UiRect Widget => _widget ??= Require<UiRect>();

    protected void Resize(Axis axis, float size) => Widget.ExtraSize = Widget.ExtraSize.With(axis, size);
}

/// <summary>Sets one side of a rectangle to a multiple of a number.</summary>
public abstract class RectLengthBinder<T>(Axis axis) : RectBinder<T> where T : INumberBase<T>
{
    [Authored] internal float _multiplier = 1f;

    protected override void Show(T value, bool init) => Resize(axis, float.CreateTruncating(value) * _multiplier);
}

/// <summary>Sets the width from a real number.</summary>
public sealed class RectTransformWidthBinder() : RectLengthBinder<float>(Axis.Horizontal);

/// <summary>Sets the width from a whole number.</summary>
public sealed class RectTransformWidthInt32Binder() : RectLengthBinder<int>(Axis.Horizontal)
{
    // For trying a layout out at a short and a long width.
    public void SetWidth400() => Resize(Axis.Horizontal, 400f);

    public void SetWidth1400() => Resize(Axis.Horizontal, 1400f);
}

/// <summary>Sets the height from a real number.</summary>
public sealed class RectTransformHeightBinder() : RectLengthBinder<float>(Axis.Vertical);

/// <summary>Sets the height from a whole number.</summary>
public sealed class RectTransformHeightInt32Binder() : RectLengthBinder<int>(Axis.Vertical);

/// <summary>Chooses one of two widths.</summary>
public sealed class RectTransformWidthBooleanBinder : RectBinder<bool>
{
    [Authored] internal float _true = 1f;
    [Authored] internal float _false = 1f;
    [Authored] internal bool _reverse;

    protected override void Show(bool value, bool init) => Resize(Axis.Horizontal, value ^ _reverse ? _true : _false);
}

/// <summary>Sets both sides.</summary>
public sealed class RectTransformSizeDeltaBinder : RectBinder<Vector2>
{
    protected override void Show(Vector2 size, bool init) => Widget.ExtraSize = size;
}

/// <summary>Moves the right anchor to a share of its maximum, as for a progress bar.</summary>
public sealed class RectTransformAnchorXMaxBinder : RectBinder<float>
{
    [Authored] internal float _max = 1f;

    protected override void Show(float share, bool init) => Widget.AnchorMax = Widget.AnchorMax with { X = share * _max };
}
