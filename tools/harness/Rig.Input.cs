using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Testing;

// Positions are display pixels from the bottom left. Events arrive in the next frame.
public partial class Rig
{
    // Events posted between two frames get rising timestamps, as a device's would.
    private const double EventSpacing = 0.001;

    private double _lastEventTime;

    public void Post(InputEvent inputEvent)
    {
        _lastEventTime = Math.Max(_lastEventTime, Now) + EventSpacing;
        InputQueue.Post(inputEvent with { Time = _lastEventTime });
    }

    public void PointerDown(Vector2 at, int id = InputEvent.MouseId) => PostPointer(InputEventKind.PointerDown, at, id);

    public void PointerMove(Vector2 to, int id = InputEvent.MouseId) => PostPointer(InputEventKind.PointerMove, to, id);

    public void PointerUp(Vector2 at, int id = InputEvent.MouseId) => PostPointer(InputEventKind.PointerUp, at, id);

    public void Scroll(Vector2 at, float notches) =>
        Post(new InputEvent(InputEventKind.Scroll, 0) { Position = at, Scroll = new Vector2(0f, notches) });

    /// <summary>Queues a press and its release for the next frame.</summary>
    public void PostClick(Vector2 at, int id = InputEvent.MouseId)
    {
        PointerDown(at, id);
        PointerUp(at, id);
    }

    /// <summary>Moves there, presses for a frame, releases, and steps the frame that hears the release.</summary>
    public void Click(Vector2 at)
    {
        AwaitSight(at);
        PointerMove(at);
        PointerDown(at);
        Step();
        PointerUp(at);
        Step();
    }

    /// <summary>Presses, moves in even steps over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        AwaitSight(from);
        PointerMove(from);
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        PointerUp(to);
        Step();
    }

    /// <summary>Takes hold of what is there, carries it exactly so far, and lets go only when it has lost its speed.</summary>
    public void DragAndRest(Vector2 from, Vector2 by)
    {
        // A drag only counts from where the pointer has passed the threshold.
        var hold = from + new Vector2(PointerRouter.DragThreshold);
        AwaitSight(from);
        PointerDown(from);
        PointerMove(hold);
        Step();
        PointerMove(hold + by);
        Wait(1);
        PointerUp(hold + by);
        Step();
    }

    /// <summary>Presses and releases a key, and steps the frame that hears it.</summary>
    public void Press(Key key)
    {
        Post(new InputEvent(InputEventKind.KeyDown, 0) { Key = key });
        Post(new InputEvent(InputEventKind.KeyUp, 0) { Key = key });
        Step();
    }

    /// <summary>
    /// Steps until what is at this point has been on screen, as a player's gesture waits for it. The events posted
    /// directly can come at any moment, and a press on something that has not been seen yet reaches nothing.
    /// </summary>
    public void AwaitSight(Vector2 at)
    {
        while (Canvases.HitAt(at) is { } hit && (!Pictures.IsOnScreen(hit) || IsSettling(hit)))
            Step();

        static bool IsSettling(SceneObject hit) => Listeners.Nearest<Control>(hit)?.Get<Control>() is { IsSettling: true };
    }

    private void PostPointer(InputEventKind kind, Vector2 position, int id) =>
        Post(new InputEvent(kind, 0) { Position = position, PointerId = id });
}
