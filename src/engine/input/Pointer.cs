namespace Tarvo.Engine;

/// <summary>The mouse and the fingers in this frame. The mouse is a finger while its left button is held.</summary>
public static class Pointer
{
    private static readonly HashSet<(int Id, PointerButton Button)> Held = [];
    private static int _pressedButtons;
    private static int _releasedButtons;

    static Pointer() => App.OnLaunch(() =>
    {
        Held.Clear();
        (Position, IsCaptured) = (default, false);
        BeginFrame();
    });

    /// <summary>Where a pointer was last seen, in pixels.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Asks the host to hide the mouse and let its position run on beyond the window.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>The wheel's notches in this frame.</summary>
    public static Vector2 Scroll { get; private set; }

    public static int TouchCount => CountHeld(PointerButton.Left);

    public static bool IsHeld(PointerButton button = PointerButton.Left) => CountHeld(button) > 0;

    public static bool WasPressed(PointerButton button = PointerButton.Left) => (_pressedButtons & (1 << (int)button)) != 0;

    public static bool WasReleased(PointerButton button = PointerButton.Left) => (_releasedButtons & (1 << (int)button)) != 0;

    internal static void BeginFrame() => (_pressedButtons, _releasedButtons, Scroll) = (0, 0, Vector2.Zero);

    internal static void Hear(in InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputEventKind.PointerDown:
                Held.Add((inputEvent.PointerId, inputEvent.Button));
                _pressedButtons |= 1 << (int)inputEvent.Button;
                break;
            case InputEventKind.PointerUp:
                Held.Remove((inputEvent.PointerId, inputEvent.Button));
                _releasedButtons |= 1 << (int)inputEvent.Button;
                break;
            case InputEventKind.Scroll:
                Scroll += inputEvent.Scroll;
                break;
            case not InputEventKind.PointerMove:
                return;
        }

        Position = inputEvent.Position;
    }

    private static int CountHeld(PointerButton button)
    {
        var count = 0;
        foreach (var held in Held)
            count += held.Button == button ? 1 : 0;
        return count;
    }
}
