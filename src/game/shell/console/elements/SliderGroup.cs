using System.Globalization;
using Tarvo.Engine.Toolkit;

namespace Tarvo.GameWorld.Cheats;

/// <summary>
/// Ties the label, the slider and the preset buttons below its object to one value, which the game may change as well.
/// </summary>
internal sealed class SliderGroup(string caption, Func<float> read, Action<float> write, float[] presets) : Component
{
    private Slider _slider = null!;
    private Label _label = null!;
    private float? _shown;

    protected override void OnCreate()
    {
        (_slider, _label) = (SceneObject.Part<Slider>(), SceneObject.Part<Label>());
        _slider.ValueChanged.Raised += write;

        var buttons = SceneObject.Buttons;
        foreach (var (index, preset) in presets.Index())
            buttons[index].Clicked.Raised += () => write(preset);
    }

    protected override void OnLateUpdate()
    {
        var value = read();
        if (value == _shown)
            return;

        _shown = value;
        _label.Text = string.Format(CultureInfo.InvariantCulture, caption, value);

        // A value beyond the slider's ends must not come back clamped.
        _slider.ValueChanged.Raised -= write;
        _slider.Value = value;
        _slider.ValueChanged.Raised += write;
    }
}
