namespace Tarvo.Engine;

/// <summary>
/// The keyboard as a second way to make the touch gestures: an arrow key is a swipe and Space a double tap.
/// The whole gesture is queued at once, so it is recognised in the frame that hears the key.
/// </summary>
public static class KeyGestures
{
    /// <summary>The finger that the keys stand for.</summary>
    public const int PointerId = -2;

    // Wide enough for the steps to differ in single precision after a day of play.
    private const double StepSeconds = 1.0 / 64;
    private const float SwipeShareOfHeight = 0.125f;

    /// <summary>Queues the gesture of a key that has just gone down; other keys have none.</summary>
    public static void Post(Key key, double time)
    {
        var start = Display.Size / 2f;
        if (DirectionOf(key) is { } direction)
        {
            var end = start + (direction * Display.Height * SwipeShareOfHeight);
            Touch(InputEventKind.PointerDown, start);
            Touch(InputEventKind.PointerMove, end);
            Touch(InputEventKind.PointerUp, end);
        }

        for (var tap = 0; key == Key.Space && tap < 2; tap++)
        {
            Touch(InputEventKind.PointerDown, start);
            Touch(InputEventKind.PointerUp, start);
        }

        void Touch(InputEventKind kind, Vector2 position)
        {
            InputQueue.Post(new InputEvent(kind, time) { PointerId = PointerId, Position = position, IsForActionsOnly = true });
            time += StepSeconds;
        }
    }

    private static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };
}
