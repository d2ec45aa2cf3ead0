namespace Tarvo.UI.Bindings;

/// <summary>Binds one of a slider's limits. A member that can be written gets the slider's value, not the limit.</summary>
public abstract class SliderLimitBinder<T> : SliderControlBinder<T> where T : INumberBase<T>
{
    protected override bool SkipsBindInSetter => true;

    protected override bool MutesBind(bool init) => false;

    protected override void OnSliderMoved(float value) => WriteBack(T.CreateTruncating(value));
}

/// <summary>Binds a slider's maximum to a real number.</summary>
public sealed class SliderMaxValueBinder : SliderLimitBinder<float>
{
    protected override void Show(float limit, bool init) => Slider.Max = limit;
}

/// <summary>Binds a slider's maximum to a whole number.</summary>
public sealed class SliderMaxValueInt32Binder : SliderLimitBinder<int>
{
    [Authored] internal bool _readonly;

    protected override bool ConnectSetter() => !_readonly && base.ConnectSetter();

    protected override void Show(int limit, bool init) => Slider.Max = limit;
}

/// <summary>Binds a slider's minimum to a whole number.</summary>
public sealed class SliderMinValueInt32Binder : SliderLimitBinder<int>
{
    protected override void Show(int limit, bool init) => Slider.Min = limit;
}
