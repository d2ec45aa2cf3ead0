using System.Globalization;
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>A whole number between two limits, for a slider, a text field and plus and minus buttons to share.</summary>
public sealed class SmartSlider : APropertyBindableBehaviour
{
    /// <summary>When not set, the first slider below.</summary>
    [Authored] internal Slider? _slider;

    private ulong _minValue;
    private bool _isDirty;

    /// <summary>The new value, the change, and this slider.</summary>
    public event Action<ulong, long, SmartSlider>? OnValueChanged;

    public ulong Value { get; private set; }

    public ulong MaxValue { get; private set; }

    [Bindable]
    public float SliderProgress
    {
        get => Value;
        set => SetupValue((ulong)value);
    }

    [Bindable]
    public string ValueText
    {
        get => Value.ToString(CultureInfo.InvariantCulture);
        set => SetupValue(ulong.Parse(value, CultureInfo.InvariantCulture));
    }

    [Bindable] public string MaxValueText => MaxValue.ToString(CultureInfo.InvariantCulture);

    [Bindable] public bool CanIncrease => Value < MaxValue;

    [Bindable] public bool CanDecrease => Value > _minValue;

    public void Init(ulong max, ulong min, ulong current)
    {
        _slider ??= GetInChildren<Slider>() ?? throw new InvalidOperationException($"'{Transform.Path}' has no slider.");
        (_slider.Min, _slider.Max) = (min, max);
        (_minValue, MaxValue) = (min, max);
        SetupValue(current);
        MakeBindReadyAndRebindAll();
    }

    public void SetupValue(ulong value)
    {
        var old = Value;
        Value = Math.Max(_minValue, Math.Min(MaxValue, value));
        if (Value != old)
        {
            OnValueChanged?.Invoke(Value, (long)(Value - old), this);
            _isDirty = true;
        }

        RebindAll();
    }

    [Callable]
    public void Increase()
    {
        if (CanIncrease)
            SetupValue(Value + 1);
    }

    [Callable]
    public void Decrease()
    {
        if (CanDecrease)
            SetupValue(Value - 1);
    }

    // The binder that wrote the value skipped the rebind that it caused; this one shows it the value as it was limited.
    protected override void OnUpdate()
    {
        if (!_isDirty)
            return;

        _isDirty = false;
        RebindAll();
    }
}
