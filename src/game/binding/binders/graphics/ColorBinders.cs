using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Colours a graphic only when the colour changes, so that a fade applied in between is left alone.</summary>
public abstract class ChangingColorBinder<T> : GraphicBinder<T>
{
    private const float EqualBelowSquared = 1e-10f;

    [Authored] internal float _customAlpha;

    private Color _value;

    protected void Apply(Color color, bool useCustomAlpha, bool init)
    {
        if (!init && Vector4.DistanceSquared(color.ToVector(), _value.ToVector()) < EqualBelowSquared)
            return;

        _value = color;
        Widget.Color = useCustomAlpha ? color with { A = _customAlpha } : color;
    }
}

/// <summary>Sets a graphic's colour.</summary>
public sealed class GraphicColorBinder : ChangingColorBinder<Color>
{
    [Authored] internal bool _useCustomAlpha;

    protected override void Show(Color color, bool init) => Apply(color, _useCustomAlpha, init);
}

/// <summary>Takes a graphic's colour from a gradient; a custom alpha of 0 means the gradient's own.</summary>
public sealed class GraphicColorSingleBinder : ChangingColorBinder<float>
{
    [Authored] internal Gradient _gradient = null!;

    protected override void Show(float place, bool init) => Apply(_gradient.Evaluate(place), _customAlpha != 0f, init);
}

/// <summary>Takes a graphic's colour from a list by index; one outside the list fails the bind.</summary>
public sealed class GraphicColorStateBinder : GraphicBinder<int>
{
    [Authored] internal Color[] _stateObjects = [];

    protected override void Show(int index, bool init) => Widget.Color = _stateObjects[index];
}

/// <summary>Gives a graphic the last colour that is listed under the value; without one it stays as it is.</summary>
public sealed class GraphicColorEnumBinder : ParamsEnumBinder<Color>
{
    [Authored] internal Visual? _widget;

    protected override void Show(int value, bool init)
    {
        if (LastPair(value) is { } pair)
            (_widget ??= Require<Visual>()).Color = pair.Value;
    }
}

/// <summary>A binder that gives a graphic a colour while a flag is set.</summary>
public abstract class FlagColorBinder : ValueBinder<bool>
{
    [Authored] internal Color _ableColor = new(0.5f, 0.5f, 0.5f);
    [Authored] internal Visual? _graphic;
    [Authored] internal bool _revert;

    protected Visual Graphic => _graphic ??= Require<Visual>();
}

/// <summary>Chooses one of two colours for a graphic.</summary>
public sealed class GraphicColorBooleanBinder : FlagColorBinder
{
    [Authored] internal Color _unableColor = new(1f, 0f, 0f);

    protected override void Show(bool value, bool init) => Graphic.Color = value ^ _revert ? _ableColor : _unableColor;
}

/// <summary>Lays a colour over whatever colour a graphic has, and takes it off again.</summary>
public sealed class GraphicColorBooleanOverrideBinder : FlagColorBinder
{
    private Color? _oldColor;

    protected override void Show(bool value, bool init)
    {
        var overrides = value ^ _revert;
        if (overrides && _oldColor is null)
            (_oldColor, Graphic.Color) = (Graphic.Color, _ableColor);
        else if (!overrides && _oldColor is { } old)
            (_oldColor, Graphic.Color) = (null, old);
    }
}
