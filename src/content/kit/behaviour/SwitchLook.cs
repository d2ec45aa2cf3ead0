/*
 * Polls the toggle after each update and eases one position, 0 for off and 1 for on, that drives
 * both knob and light.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>Slides the knob of the toggle on its object, and lights its track.</summary>
public sealed class SwitchLook : Component
{
    private const float Seconds = 0.1f;

    [Authored] internal UiRect _knob = null!;
    [Authored] internal Visual _light = null!;

    private Toggle _toggle = null!;
    private float? _position;

    protected override void OnCreate() => _toggle = Require<Toggle>();

    /// <summary>
    /// Null makes the next update start at the toggle's current state, so nothing slides on
    /// appearing.
    /// </summary>
    protected override void OnEnable() => _position = null;

    protected override void OnLateUpdate()
    {
        var wanted = _toggle.IsOn ? 1f : 0f;
        var position = Maths.MoveTowards(_position ?? wanted, wanted, Clock.UnscaledDeltaTime / Seconds);
        _position = _light.Alpha = position;
        // Moving the pivot with the anchors keeps the knob inside its parent's edges at 0 and 1.
        _knob.AnchorMin = _knob.AnchorMax = _knob.Pivot = new Vector2(position, 0.5f);
    }
}
