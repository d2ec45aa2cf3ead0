/*
 * Drains SDL's event queue and turns what it finds into timed InputQueue entries or changes to the
 * app and window. HearUntil takes events through Next and passes each to Hear, which handles
 * pointer, touch, key and text events and leaves other types to HearWindow. Times count in seconds
 * from the creation of this object, and positions go through ToDisplay, so mouse and touch share
 * one coordinate system. Between events it remembers the mouse position, the places of the fingers
 * and whether the window is focused or minimised; the last two decide the pause.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarvo.Desktop;

/// <summary>Hands the window's events to the engine, each stamped with the time it happened.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private const double NanosecondsInSecond = 1e9;

    /// <summary>
    /// Taken from the same SDL clock that stamps the events, so the difference of the two is a true
    /// age.
    /// </summary>
    private readonly ulong _launchTime = SDL_GetTicksNS();

    // A finger's number is its place here, and is free again once it is lifted.
    private readonly List<SDL_FingerID?> _fingers = [];
    /// <summary>
    /// Starts true, so the game is not paused for want of focus before a first focus event arrives.
    /// </summary>
    private bool _hasFocus = true;
    private Vector2 _mouse;

    /// <summary>Seconds since the launch.</summary>
    public double Now => SinceLaunch(SDL_GetTicksNS());

    /// <summary>
    /// Also true while the window is hidden or wholly covered.
    /// </summary>
    public bool IsMinimised { get; private set; }

    public void CaptureMouse(bool captured) => window.CaptureMouse(captured);

    /// <summary>Sleeps until a time, waking for each event so that its timestamp is true.</summary>
    public void HearUntil(double time)
    {
        SDL_Event next;
        // The wait is in whole milliseconds, so it ends once less than about half of one is left:
        // 1.6 ms asks for 2, 0.4 ms for 0. Each event shortens the next wait, since Now is read
        // afresh.
        while ((int)Math.Round((time - Now) * 1000) is > 0 and var milliseconds)
        {
            if (Next(&next, milliseconds))
                Hear(next);
        }

        // Takes what is still queued without waiting, so events are heard even when the time had
        // already passed on entry.
        while (Next(&next, 0))
            Hear(next);
    }

    // The game's own handling of an event comes after the wait on the display.
    private static bool Next(SDL_Event* next, int milliseconds)
    {
        // The scope closes once the SDL call has returned, so Hear runs outside it.
        using (DisplayLoss.WaitOnDisplay())
            return milliseconds > 0 ? SDL_WaitEventTimeout(next, milliseconds) : SDL_PollEvent(next);
    }

    private void Hear(in SDL_Event e)
    {
        var time = SinceLaunch(e.common.timestamp);
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // A captured mouse reports only useful movement, not place, so its steps are
                // summed and may lead beyond the window. The first motion after release takes the
                // real place again.
                _mouse = Pointer.IsCaptured ? _mouse + new Vector2(e.motion.xrel, e.motion.yrel) : new(e.motion.x, e.motion.y);
                InputQueue.Post(new InputEvent(InputEventKind.PointerMove, time) { Position = FromMouse(_mouse.X, _mouse.Y) });
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HearButton(e.button, time);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var (position, notches) = (FromMouse(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                InputQueue.Post(new InputEvent(InputEventKind.Scroll, time) { Position = position, Scroll = notches });
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HearFinger(e.tfinger, time);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HearKey(e.key, time);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Goes out one UTF-16 unit at a time, so a character beyond the basic plane
                // arrives as two events.
                foreach (var character in e.text.GetText() ?? "")
                    InputQueue.Post(new InputEvent(InputEventKind.Text, time) { Character = character });
                break;
            default:
                HearWindow(e.Type);
                break;
        }
    }

    private void HearWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                // A close that the game holds has something to say, which a minimised window would not show.
                App.Quit();
                if (!App.IsQuitRequested)
                    window.BringForward();
                break;
            case SDL_EVENT_LOW_MEMORY:
                App.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepDrawableSize();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                Display.Resize(window.GameArea.Width, window.GameArea.Height);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_OCCLUDED:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_EXPOSED:
                IsMinimised = false;
                break;
        }

        // Reached for window events and unhandled types alike. Both conditions must clear: a
        // window restored without focus stays paused.
        App.SetPaused(IsMinimised || !_hasFocus);
    }

    private void HearButton(in SDL_MouseButtonEvent e, double time)
    {
        PointerButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        var kind = e.down ? InputEventKind.PointerDown : InputEventKind.PointerUp;
        // Buttons other than the three above post nothing.
        if (button is not null)
            InputQueue.Post(new InputEvent(kind, time) { Button = button.Value, Position = FromMouse(e.x, e.y) });
    }

    private void HearFinger(in SDL_TouchFingerEvent e, double time)
    {
        if (e.type == SDL_EVENT_FINGER_DOWN)
        {
            // A new finger takes the lowest free place, and the list grows only when there is
            // none. With fingers 0 and 1 down, lifting 0 lets the next finger be 0 while the other
            // stays 1.
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            _fingers[_fingers.IndexOf(null)] = e.fingerID;
        }

        var number = _fingers.IndexOf(e.fingerID);
        // A finger that holds no place, such as one whose press was not heard, is ignored.
        if (number < 0)
            return;

        var kind = e.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEventKind.PointerDown,
            SDL_EVENT_FINGER_MOTION => InputEventKind.PointerMove,
            _ => InputEventKind.PointerUp,
        };
        // SDL gives touch positions as shares of the window, 0 to 1, hence the multiplication by
        // its size.
        InputQueue.Post(
            new InputEvent(kind, time) { PointerId = number, Position = ToDisplay(new Vector2(e.x, e.y) * window.Area.Size) });
        // Emptied rather than removed, as removal would renumber the fingers after it. A cancelled
        // finger ends here too.
        if (kind == InputEventKind.PointerUp)
            _fingers[number] = null;
    }

    private static void HearKey(in SDL_KeyboardEvent e, double time)
    {
        var key = KeyCodes.KeyAt(e.scancode);
        InputQueue.Post(new InputEvent(e.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, time) { Key = key });
        // A held key keeps posting KeyDown, but only its first press counts for gestures.
        if (e.down && !e.repeat)
            KeyGestures.Post(key, time);
    }

    private Vector2 FromMouse(float x, float y) => ToDisplay(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Flips y to run upwards from the game area's lower edge. With an area 1080 high and
    /// GameArea.Y of 60, a point 100 from the top gets y = 1080 - 100 - 60 = 920. Points outside
    /// the game area are not clamped.
    /// </summary>
    private Vector2 ToDisplay(Vector2 fromTopLeft) =>
        new(fromTopLeft.X - window.GameArea.X, window.Area.Height - fromTopLeft.Y - window.GameArea.Y);

    /// <summary>
    /// The ticks are unsigned, so subtracting a later launch time would wrap to a huge number; such
    /// events count as time 0.
    /// </summary>
    private double SinceLaunch(ulong ticks) => ticks > _launchTime ? (ticks - _launchTime) / NanosecondsInSecond : 0;
}
