/*
 * Turns one pointer's events into announced changes of press, position and delta. While the
 * followed pointer is held, moves and releases of others are ignored, but a new press takes over.
 */
namespace Tarvo.Engine;

/// <summary>The controls under one path that follow one pointer at a time.</summary>
internal sealed class PointerControlSet(string path, string button)
{
    private readonly InputControl _press = InputControls.At($"{path}/{button}");
    private readonly InputControl _position = InputControls.At($"{path}/position");
    private readonly InputControl _delta = InputControls.At($"{path}/delta");
    private readonly InputControl _touchId = InputControls.At($"{path}/touchId");
    private int _id;

    public bool IsHeld => _press.Value != Vector2.Zero;

    public bool IsHeldBy(int id) => IsHeld && _id == id;

    public void Hear(int id, in InputEvent inputEvent)
    {
        if (inputEvent.Kind == InputEventKind.PointerDown)
        {
            // A new press takes over from one still held, so that no gesture is lost.
            InputControls.Announce(_press, Vector2.Zero);
            (_id, _touchId.Value) = (id, new Vector2(id, 0f));
            // Position comes before the press, so that a handler of the press already reads where
            // it happened.
            InputControls.Announce(_position, inputEvent.Position);
            InputControls.Announce(_press, Vector2.UnitX);
        }
        else if (_id == id || !IsHeld)
        {
            MoveTo(id, inputEvent.Position);
            if (inputEvent.Kind == InputEventKind.PointerUp)
                InputControls.Announce(_press, Vector2.Zero);
        }
    }

    private void MoveTo(int id, Vector2 position)
    {
        // A jump from one pointer to another is no movement, so it gives no delta.
        var delta = _id == id ? position - _position.Value : Vector2.Zero;
        _id = id;
        InputControls.Announce(_position, position);
        InputControls.Announce(_delta, delta);
        // Set without announcing, so actions get no report of the return to zero, yet an equal
        // delta next time still counts as a change.
        _delta.Value = Vector2.Zero;
    }
}
