using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>A binder that colours a label or a picture, by default the one on its own object.</summary>
public abstract class GraphicBinder<T> : ValueBinder<T>
{
    [Authored] internal Visual? _widget;

    protected Visual Widget => _widget ??= Require<Visual>();
}

/// <summary>Sets a graphic's alpha.</summary>
public sealed class GraphicAlphaBinder : GraphicBinder<float>
{
    protected override void Show(float alpha, bool init) => Widget.Alpha = alpha;
}

/// <summary>Chooses one of two alphas for a graphic.</summary>
public sealed class GraphicBooleanAlphaBinder : GraphicBinder<bool>
{
    [Authored] internal float _falseVal;
    [Authored] internal float _trueVal;

    protected override void Show(bool value, bool init) => Widget.Alpha = value ? _trueVal : _falseVal;
}

/// <summary>Sets the alpha of a whole group.</summary>
public sealed class CanvasGroupAlphaBinder : ValueBinder<float>
{
    [Authored] internal FadeGroup? _widget;

    protected override void Show(float alpha, bool init) => (_widget ??= Require<FadeGroup>()).Alpha = alpha;
}

/// <summary>Chooses one of two alphas for a whole group.</summary>
public sealed class CanvasGroupAlphaBooleanBinder : ValueBinder<bool>
{
    [Authored] internal FadeGroup? _widget;
    [Authored] internal float _true = 1f;
    [Authored] internal float _false;

    protected override void Show(bool value, bool init) => (_widget ??= Require<FadeGroup>()).Alpha = value ? _true : _false;
}

/// <summary>Changes the alpha of a graphic elsewhere as its own object is switched on and off.</summary>
public sealed class ChangeGraphicAlphaOnObjectActivation : Component
{
    [Authored] internal Visual _widget = null!;
    [Authored] internal float _onActive = 1f;
    [Authored] internal float _onInactive;

    protected override void OnEnable() => _widget.Alpha = _onActive;

    protected override void OnDisable() => _widget.Alpha = _onInactive;
}
