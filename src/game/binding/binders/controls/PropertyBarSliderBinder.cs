using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>
/// Shows a value and its pending change as two overlaid sliders: the bottom one reaches the larger value in the change's colour,
/// and the top one covers it up to the smaller.
/// </summary>
public sealed class PropertyBarSliderBinder : ValueBinder<DeltaProp>
{
    [Authored] internal Slider? _sliderTop;
    [Authored] internal Slider? _sliderBottom;
    [Authored] internal Slider? _sliderMax;

    /// <summary>Measures the bars from the maximum down, for values of which less is better.</summary>
    [Authored] internal bool _revertBars;

    /// <summary>The labels show the current value instead of the new one.</summary>
    [Authored] internal bool _labelCurValue;
    [Authored] internal Visual _sliderBottomFill = null!;
    [Authored] internal Label? _labelMinMax;
    [Authored] internal Label? _labelValue;
    [Authored] internal Label? _labelDelta;
    [Authored] internal int _pointDigits;
    [Authored] internal Color _colorMore;
    [Authored] internal Color _colorLess;
    [Authored] internal bool _useTween;
    [Authored] internal float _tweenTime;
    [Authored] internal Ease _tweenEaseType = Ease.OutCirc;

    private Tween? _growth;
    private DeltaProp _target;

    /// <summary>Shows a sample change, for trying the look out.</summary>
    public void Test() => Show(new DeltaProp { CurValue = 1000f, Delta = 2200f, GlobalMaximum = 6000f, MaxValue = 6000f }, false);

    protected override void Show(DeltaProp prop, bool init)
    {
        if (!_useTween)
        {
            ApplyDeltaProp(prop);
            return;
        }

        if (_growth is { IsRunning: true } && prop == _target)
            return;

        _growth?.Kill();
        _target = prop;
        _growth = Tween.Over(_tweenTime, ApplyShare).WithEase(_tweenEaseType).For(this);
    }

    private void ApplyShare(float share) => ApplyDeltaProp(_target with { Delta = _target.Delta * share });

    private void ApplyDeltaProp(DeltaProp prop)
    {
        if (prop.RevertDeltas)
            prop = prop with { CurValue = prop.NewValue, Delta = -prop.Delta, RevertDeltas = false };

        var color = prop.Delta > 0f ? _colorMore : _colorLess;
        _sliderBottomFill.Color = color;
        ShowBars(prop);
        ShowLabels(prop, color);
    }

    private void ShowBars(DeltaProp prop)
    {
        var (top, bottom) = (_sliderTop ??= Require<Slider>(), _sliderBottom ??= RequireBelow<Slider>());
        if (prop.GlobalMaximum > 0f)
            top.Max = bottom.Max = prop.GlobalMaximum;

        var (current, next) = (Length(prop.CurValue), Length(prop.NewValue));
        top.Value = MathF.Min(current, next);
        bottom.Value = MathF.Max(current, next);

        _sliderMax?.Max = prop.GlobalMaximum;
        _sliderMax?.Value = Length(prop.MaxValue);

        float Length(float value) => _revertBars ? prop.GlobalMaximum - value : value;
    }

    private void ShowLabels(DeltaProp prop, Color color)
    {
        var shown = Math.Round(_labelCurValue ? prop.CurValue : prop.NewValue, _pointDigits);
        var change = Math.Abs(Math.Round(prop.NewValue - prop.CurValue, _pointDigits));
        var sign = prop.Delta > 0f != _revertBars ? '+' : '-';
        var deltaText = prop.Delta == 0f ? "" : $"{sign}<color=#{color.ToHex()[..6]}>{change}";

        _labelValue?.Text = $"{shown}";
        _labelDelta?.Text = deltaText;
        _labelMinMax?.Text = _labelDelta is null ? $"{shown}{deltaText}" : $"{shown}/{prop.MaxValue}";
    }
}
