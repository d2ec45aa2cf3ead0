/*
 * Turns the movement of colliders into trigger events. Run observes all enabled colliders, lets
 * each changed one queue its partings and meetings in Events, and reports only then, so that
 * handlers run when no search is under way. Meetings enter the Touching lists of both sides at
 * once, while partings leave them in Report.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>Finds, once a frame, the pairs that have met or parted. Only colliders that changed are looked at.</summary>
internal static class TriggerPairs
{
    private const float ShortestSweepStep = 0.02f;

    private static readonly List<Collider>[] ByLayer =
        [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new List<Collider>())];
    private static readonly List<Collider> Changed = [];
    private static readonly List<(Collider First, Collider Second, bool IsEntry)> Events = [];

    public static void Run()
    {
        Observe();
        foreach (var collider in Changed)
        {
            FindPartings(collider);
            FindMeetings(collider);
        }

        // The flags stay up until the searches end, since FindMeetings reads those of both sides.
        // They go down before the handlers run, so a change that a handler causes is kept for the
        // next frame.
        foreach (var collider in Changed)
            collider.Contacts.IsChanged = false;
        Changed.Clear();
        foreach (var layer in ByLayer)
            layer.Clear();

        Report();
    }

    /// <summary>Ends a collider's pairs without a word, so that they meet anew when it is back.</summary>
    public static void Forget(Collider collider)
    {
        // Only the other colliders' lists shrink in this loop, as no collider is paired with
        // itself.
        foreach (var other in collider.Contacts.Touching)
            other.Contacts.Touching.Remove(collider);
        // This drops the last centre too, so the next Observe marks it changed and gives it no
        // travel.
        collider.Contacts.Clear();
    }

    private static void Observe()
    {
        // Closing the gaps first leaves no null slots and makes Slot match the order of Changed,
        // on which FindMeetings relies.
        Physics.CloseGaps();
        foreach (var collider in Physics.Colliders)
        {
            collider!.Contacts.Observe(collider);
            ByLayer[collider.Contacts.Layer].Add(collider);
            if (collider.Contacts.IsChanged)
                Changed.Add(collider);
        }
    }

    private static void FindPartings(Collider collider)
    {
        var touching = collider.Contacts.Touching;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            var mayMeet = (Physics.LayersMeeting(collider.Contacts.Layer) & (1 << other.Contacts.Layer)) != 0;
            // When both have changed, a parting can be queued twice; Report drops the second.
            if (!mayMeet || !collider.Shape.Overlaps(other.Shape))
                Events.Add((collider, other, IsEntry: false));
        }
    }

    private static void FindMeetings(Collider collider)
    {
        var (contacts, swept) = (collider.Contacts, collider.Contacts.Swept);
        // Each turn clears the lowest set bit: a mask of 0b1010 visits layer 1, then layer 3.
        for (var layers = Physics.LayersMeeting(contacts.Layer); layers != 0; layers &= layers - 1)
        {
            foreach (var other in CollectionsMarshal.AsSpan(ByLayer[BitOperations.TrailingZeroCount(layers)]))
            {
                if (!(collider.IsTrigger || other.IsTrigger) || !other.Contacts.Swept.Overlaps(swept))
                    continue;

                // Of two that both changed, the earlier has already looked at the later.
                var isKnown = (other.Contacts.IsChanged && other.Slot < collider.Slot) || contacts.Touching.Contains(other);
                if (!isKnown && other.SceneObject != collider.SceneObject)
                    Meet(collider, other);
            }
        }
    }

    private static void Meet(Collider first, Collider second)
    {
        var isTouching = first.Shape.Overlaps(second.Shape);
        if (!isTouching && !TouchedOnTheWay(first.Shape, second.Shape, first.Contacts.Travel - second.Contacts.Travel))
            return;

        // A pair that only brushed past is listed too, because Report skips unlisted pairs; its
        // exit follows its entry in the same frame.
        first.Contacts.Touching.Add(second);
        second.Contacts.Touching.Add(first);
        Events.Add((first, second, IsEntry: true));
        if (!isTouching)
            Events.Add((first, second, IsEntry: false));
    }

    private static bool TouchedOnTheWay(in Shape mover, in Shape other, Vector3 travel)
    {
        // Inner radii of 0.5 and 0.5 give steps of 0.25, so a relative travel of 1 is tested 0.25,
        // 0.5 and 0.75 back. Meet has already tested the present place.
        var step = MathF.Max((mover.InnerRadius + other.InnerRadius) / 4f, ShortestSweepStep);
        var steps = Maths.CeilToInt(travel.Length() / step);
        for (var back = 1; back < steps; back++)
        {
            if (other.Overlaps(mover with { Center = mover.Center - (travel * back / steps) }))
                return true;
        }

        return false;
    }

    // A handler may switch off a collider, which ends its pairs; what was still to be reported of them is dropped.
    private static void Report()
    {
        foreach (var (first, second, isEntry) in Events)
        {
            if (!first.Contacts.Touching.Contains(second))
                continue;

            if (!isEntry)
            {
                first.Contacts.Touching.Remove(second);
                second.Contacts.Touching.Remove(first);
            }

            Tell(first, second, isEntry);
            Tell(second, first, isEntry);
        }

        Events.Clear();
    }

    private static void Tell(Collider collider, Collider other, bool isEntry)
    {
        Tell(collider.SceneObject, other, isEntry);
        // A body on the collider's own object has just been told with it, so only one further up
        // is told here.
        if (collider.GetInParents<PhysicsBody>() is { } body && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, other, isEntry);
    }

    private static void Tell(SceneObject receiver, Collider other, bool isEntry)
    {
        // Going by index keeps no enumerator open while a handler may change the components.
        for (var i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].HearTrigger(other, isEntry);
    }
}
