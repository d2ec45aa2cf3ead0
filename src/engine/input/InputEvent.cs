namespace Tarvo.Engine;

/// <summary>What happened at a device.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Scroll,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>A mouse button; a finger counts as the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that the game can hear. Escape is the back key.</summary>
public enum Key
{
    None,
    Escape, Return, Space, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    Shift, Control, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftBracket, RightBracket, Minus, Plus,
    Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9, KeypadMinus, KeypadPlus,
    Other,
}

/// <summary>One event of a device, stamped in seconds since the launch.</summary>
public readonly record struct InputEvent(InputEventKind Kind, double Time)
{
    /// <summary>Fingers are numbered from 0.</summary>
    public const int MouseId = -1;

    public int PointerId { get; init; } = MouseId;

    public PointerButton Button { get; init; }

    /// <summary>In pixels from the display's bottom left corner.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; +y is away from the player.</summary>
    public Vector2 Scroll { get; init; }

    public Key Key { get; init; }

    public char Character { get; init; }

    /// <summary>
    /// A pointer event that stands for a key: input actions hear it, the interface and <see cref="Pointer"/> do not.
    /// </summary>
    public bool IsForActionsOnly { get; init; }
}
