/*
 * Makes a button's look follow whether it can be pressed. OnCreate gathers the parts and the
 * labels' colours, then OnUpdate compares the button's state with the last one shown and repaints
 * only on a change.
 */
using Tarvo.Engine.Toolkit;

namespace TarvoGame.Common.View;

/// <summary>Greys the button on its object, and stops its shine and particles, while it cannot be pressed.</summary>
public sealed class GrayscaleButton : Component
{
    /// <summary>
    /// Null until the first update, so that update paints the labels whichever state the button is
    /// in.
    /// </summary>
    private bool? _oldState;
    private Button? _button;
    private Greyscale? _grayscale;
    private Shine? _shinyreflect;
    private Dictionary<Label, Color> _labels = [];
    private List<ParticleEmitter> _fxList = [];

    protected override void OnCreate()
    {
        (_button, _grayscale, _shinyreflect) = (Get<Button>(), Get<Greyscale>(), Get<Shine>());
        // These colours are what a live button returns to; a label recoloured later loses that
        // colour at the next change of state.
        _labels = GetAllInChildren<Label>().ToDictionary(label => label, label => label.Color);
        _fxList = GetAllInChildren<ParticleEmitter>();

        // OnUpdate uses _button without a null test and relies on this switch-off.
        IsEnabled = _button is not null && _grayscale is not null;
        if (_button is not null)
            ShowEffects(_button.IsInteractable);
    }

    protected override void OnUpdate()
    {
        var isLive = _button!.IsInteractable;
        if (_oldState == isLive)
            return;

        _oldState = isLive;
        ShowEffects(isLive);
        foreach (var (label, color) in _labels)
            label.Color = isLive ? color : GreyOf(color);
    }

    private static Color GreyOf(Color color)
    {
        // The weights add up to 1, so white stays white, while pure red becomes a grey of 0.299.
        var luma = (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);
        return new Color(luma, luma, luma, color.A);
    }

    private void ShowEffects(bool isLive)
    {
        _grayscale?.Amount = isLive ? 0f : 1f;
        _shinyreflect?.IsEnabled = isLive;
        foreach (var effect in _fxList)
        {
            if (isLive)
                effect.Play();
            else
                effect.Stop();
        }
    }
}
