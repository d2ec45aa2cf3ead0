/*
 * Turns the raw reports of one input action into press, drag and release events. OnCreate builds
 * the controls and limits them to the chosen devices, and enabling or disabling the component
 * switches them on or off. OnAction names the pointer, then compares its contact with the ids
 * already down to choose the event. GestureController builds on these events.
 */
using TarvoGame.Common.View.Gestures.Controls;

namespace TarvoGame.Common.View.Gestures;

/// <summary>Tells of each pointer's press, moves and release, with the real time of the device's event.</summary>
public sealed class PointerInputManager : Component
{
    public const int MouseId = -1;
    public const int PenId = int.MinValue;

    [Authored] internal bool m_UseMouse;
    [Authored] internal bool m_UsePen;
    [Authored] internal bool m_UseTouch;

    private readonly HashSet<int> _inContact = [];
    private PointerControls _controls = null!;

    public event Action<PointerInput, double>? Pressed;

    public event Action<PointerInput, double>? Dragged;

    public event Action<PointerInput, double>? Released;

    protected override void OnCreate()
    {
        _controls = new PointerControls();
        _controls.pointer.point.Acted += OnAction;
        // Both events share a handler, because the contact flag in the value tells a release from
        // a move.
        _controls.pointer.point.Ended += OnAction;
        _controls.bindingMask = m_UseMouse && m_UsePen && m_UseTouch ? null :
        [
            m_UseMouse ? PointerControls.MouseGroup : "",
            m_UsePen ? PointerControls.PenGroup : "",
            m_UseTouch ? PointerControls.TouchGroup : "",
        ];
    }

    protected override void OnEnable() => _controls.Enable();

    protected override void OnDisable() => _controls.Disable();

    protected override void OnDestroy() => _controls.Dispose();

    private void OnAction(InputReport report)
    {
        var input = report.Read<PointerInput>();
        // Mouse and pen have no inputId part, so they get fixed ids that keep them apart; a finger
        // keeps its touch id.
        if (report.Device != InputDevice.Touchscreen)
            input = input with { InputId = report.Device == InputDevice.Mouse ? MouseId : PenId };

        if (input.Contact)
        {
            (_inContact.Add(input.InputId) ? Pressed : Dragged)?.Invoke(input, report.Time);
        }
        else
        {
            // Released is raised even when the id was not in contact, so a listener has to ignore
            // releases it saw no press for, as GestureController does.
            _inContact.Remove(input.InputId);
            Released?.Invoke(input, report.Time);
        }
    }
}
