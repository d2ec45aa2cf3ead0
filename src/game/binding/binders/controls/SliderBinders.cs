using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>A two-way binder of a slider, by default the one on its own object.</summary>
public abstract class SliderControlBinder<T> : ControlBinder<T>
{
    [Authored] internal Slider? _slider;

    protected Slider Slider => _slider ??= Require<Slider>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ConnectSetter())
            Slider.ValueChanged.Raised += OnSliderMoved;
    }

    protected virtual bool ConnectSetter() => FindSetter(required: false);

    protected abstract void OnSliderMoved(float value);
}

/// <summary>Binds a slider's value to a real number, and can glide to each new one.</summary>
public sealed class SliderBinder : SliderControlBinder<float>
{
    private const float ShortestGlide = 0.001f;

    [Authored] internal bool _useTween;
    [Authored] internal bool _startFromZero;
    [Authored] internal float _tweenTime;
    [Authored] internal Ease _tweenEaseType = Ease.OutCirc;

    private Tween? _glide;
    private float _glideTarget;

    protected override bool SkipsBindInSetter => true;

    /// <summary>Moves to a random value, for trying the glide out.</summary>
    public void Test()
    {
        using var muted = Mute();
        Show(EngineRandom.Range(0f, 1f), init: false);
    }

    protected override void Show(float value, bool init)
    {
        if (_glide is { IsRunning: true } && value == _glideTarget)
            return;

        _glide?.Kill();
        if (!init && Slider.Value == value)
            return;

        _glideTarget = value;
        if (_useTween && MathF.Abs((_startFromZero ? 0f : Slider.Value) - value) > ShortestGlide)
            _glide = Tween.Between(Slider.Value, value, _tweenTime, MoveSlider).WithEase(_tweenEaseType).For(this);
        else
            Slider.Value = value;
    }

    protected override void OnSliderMoved(float value)
    {
        if (IsMuted)
            return;

        _glide?.Kill();
        WriteBack(value);
    }

    private void MoveSlider(float value)
    {
        using var muted = Mute();
        Slider.Value = value;
    }
}

/// <summary>Binds a slider to a flag, which is set above the half.</summary>
public sealed class SliderBooleanBinder : SliderControlBinder<bool>
{
    protected override bool ConnectSetter() => FindSetter(required: true);

    protected override bool MutesBind(bool init) => init;

    protected override void Show(bool value, bool init) => Slider.Value = value ? 1f : 0f;

    protected override void OnSliderMoved(float value) => WriteBack(value > 0.5f);
}

/// <summary>Binds a slider's value to a whole number.</summary>
public sealed class SliderInt32Binder : SliderControlBinder<int>
{
    [Authored] internal bool _readonly;

    protected override bool ConnectSetter() => !_readonly && FindSetter(required: true);

    protected override bool MutesBind(bool init) => init;

    protected override void Show(int value, bool init) => Slider.Value = value;

    protected override void OnSliderMoved(float value) => WriteBack((int)value);
}
