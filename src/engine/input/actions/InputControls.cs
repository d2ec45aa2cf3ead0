namespace Tarvo.Engine;

/// <summary>The kind of device that an action was worked with.</summary>
public enum InputDevice
{
    Mouse,
    Pen,
    Touchscreen,
}

/// <summary>One button, number or position of a device. Buttons and numbers are the x of its value.</summary>
internal sealed class InputControl
{
    public Vector2 Value { get; set; }

    /// <summary>The number of the change in which it last took a new value.</summary>
    public long ChangedIn { get; set; }
}

/// <summary>
/// Turns device events into changes of the controls that bindings name by path. "&lt;Pointer&gt;" is whichever pointer was
/// pressed last; a path of something that no device here has stays at zero.
/// </summary>
internal static class InputControls
{
    private const int TouchSlots = 10;

    // The pointer that keys stand in for is one of its own, so that the real mouse cannot disturb it.
    private const int KeysId = int.MinValue;

    private static readonly Dictionary<string, InputControl> ByPath = new(StringComparer.OrdinalIgnoreCase);
    private static readonly PointerControlSet Latest = new("<Pointer>", "press");
    private static readonly PointerControlSet Mouse = new("<Mouse>", "leftButton");
    private static readonly PointerControlSet[] Touches =
        [.. Enumerable.Range(0, TouchSlots).Select(slot => new PointerControlSet($"<Touchscreen>/touch{slot}", "press"))];

    static InputControls() => App.OnLaunch(() =>
    {
        foreach (var control in ByPath.Values)
            control.Value = Vector2.Zero;
    });

    public static long Change { get; private set; }

    public static InputDevice Device { get; private set; }

    public static InputControl At(string path) =>
        ByPath.TryGetValue(path, out var control) ? control : ByPath[path] = new InputControl();

    public static void Hear(in InputEvent inputEvent)
    {
        var isButton = inputEvent.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp;
        if (isButton ? inputEvent.Button != PointerButton.Left : inputEvent.Kind != InputEventKind.PointerMove)
            return;

        var id = inputEvent.IsForActionsOnly ? KeysId : inputEvent.PointerId;
        Device = id < 0 ? InputDevice.Mouse : InputDevice.Touchscreen;
        Latest.Hear(id, inputEvent);
        if (id == InputEvent.MouseId)
            Mouse.Hear(id, inputEvent);
        else if (id >= 0)
            TouchOf(id, inputEvent.Kind)?.Hear(id, inputEvent);
    }

    /// <summary>Gives a control a value and lets the actions react before anything else changes.</summary>
    public static void Announce(InputControl control, Vector2 value)
    {
        if (control.Value == value)
            return;

        (control.Value, control.ChangedIn) = (value, ++Change);
        InputAction.ReactAll();
    }

    private static PointerControlSet? TouchOf(int id, InputEventKind kind)
    {
        PointerControlSet? free = null;
        foreach (var touch in Touches)
        {
            if (touch.IsHeldBy(id))
                return touch;
            if (!touch.IsHeld)
                free ??= touch;
        }

        return kind == InputEventKind.PointerDown ? free : null;
    }
}
