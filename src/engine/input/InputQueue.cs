/*
 * Buffers device events in arrival order and replays them when Deliver runs: the per-frame key and
 * pointer state is reset first, then each event reaches the action controls and, unless meant for
 * actions only, the keyboard, pointer and router.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>Holds the devices' events until the next frame delivers them in order, so that none is lost between frames.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Pending = [];

    static InputQueue() => App.OnLaunch(Pending.Clear);

    public static void Post(in InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void Deliver(double frameTime)
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        // The count is taken once, so an event posted by a handler during delivery waits for the
        // next call.
        for (var left = Pending.Count; left > 0; left--)
        {
            var inputEvent = Pending.Dequeue();
            Clock.SetRealTime(inputEvent.Time);
            SafeEvents.Guard(Hear, inputEvent);
        }

        Clock.SetRealTime(frameTime);
    }

    private static void Hear(InputEvent inputEvent)
    {
        InputControls.Hear(inputEvent);
        if (inputEvent.IsForActionsOnly)
            return;

        Keyboard.Hear(inputEvent);
        Pointer.Hear(inputEvent);
        PointerRouter.Hear(inputEvent);
    }
}
