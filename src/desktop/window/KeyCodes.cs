/*
 * Turns SDL scancodes into the game's own Key values through one stateless switch, merging keys
 * that act alike: a caller cannot tell left Shift from right, Enter from keypad Enter, or Ctrl
 * from the GUI key.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Tarvo.Desktop;

/// <summary>Names keys by their place on the keyboard, so they work under any layout.</summary>
internal static class KeyCodes
{
    /// <summary>
    /// The range arms add a scancode's distance from the start of its run to that run's first Key,
    /// so D, three past A, becomes Key.A + 3. Key must therefore keep those letters, digits,
    /// function keys and keypad digits consecutive and in SDL's order. Zero has its own arm because
    /// SDL numbers it after 9, not before 1. A code that no arm names, keypad 0 among them, gives
    /// Key.Other instead of throwing.
    /// </summary>
    public static Key KeyAt(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Plus,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.Other,
    };
}
