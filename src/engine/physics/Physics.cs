using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>Where a ray met a collider. One made up by the game may have no collider.</summary>
public record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider = null);

/// <summary>
/// Questions about the colliders as they stand at this moment, triggers included. A mask has one bit for each layer.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const int LayerCount = 32;

    // In the order they were enabled, with gaps where some have left since the last frame.
    private static readonly List<Collider?> Slots = [];
    private static readonly int[] MeetingMasks = new int[LayerCount];
    private static bool _hasGaps;

    static Physics()
    {
        Reset();
        App.OnLaunch(Reset);
    }

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal static ReadOnlySpan<Collider?> Colliders => CollectionsMarshal.AsSpan(Slots);

    /// <summary>The nearest hit within the distance. A collider that the ray starts in is not hit.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;

        var reach = new Bounds(origin, origin).Including(origin + (direction * MathF.Min(maxDistance, float.MaxValue)));
        foreach (var collider in Colliders)
        {
            if (collider is null || !IsCandidate(collider, mask, reach)
                || !collider.Shape.IsEnteredBy(origin, direction, out var distance, out var normal))
                continue;

            if (hit.Collider is null ? distance <= maxDistance : distance < hit.Distance)
                hit = new RayHit(origin + (direction * distance), normal, distance, collider);
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Fills the buffer, as far as it goes, in the order the colliders were enabled, and says how many it holds.
    /// </summary>
    public static int FindInSphere(Vector3 center, float radius, Span<Collider> found, int mask = AllLayers) =>
        Overlap(Shape.Round(center, Vector3.Zero, radius), found, mask);

    /// <summary>All of them, in a new array.</summary>
    public static Collider[] FindInSphere(Vector3 center, float radius, int mask = AllLayers)
    {
        var found = new Collider[Slots.Count];
        return found[..FindInSphere(center, radius, found, mask)];
    }

    /// <summary>
    /// As <see cref="FindInSphere(Vector3, float, Span{Collider}, int)"/>; the points are the centres of the ends.
    /// </summary>
    public static int FindInCapsule(Vector3 from, Vector3 to, float radius, Span<Collider> found, int mask = AllLayers) =>
        Overlap(Shape.Round((from + to) / 2f, (to - from) / 2f, radius), found, mask);

    /// <summary>Fills the buffer with the solids of other objects that touch a solid, and says how many it holds.</summary>
    public static int SolidsTouching(Collider solid, Span<Collider> found)
    {
        if (solid.IsTrigger || !solid.IsEnabled)
            return 0;

        var (count, reach, mask) = (0, solid.Bounds, LayersMeeting(solid.SceneObject.Layer));
        foreach (var other in Colliders)
        {
            if (count < found.Length && other is { IsTrigger: false } && other.SceneObject != solid.SceneObject
                && IsCandidate(other, mask, reach) && solid.Shape.Overlaps(other.Shape))
                found[count++] = other;
        }

        return count;
    }

    /// <summary>From now on triggers work between these pairs of layers only. At launch every layer meets every other.</summary>
    public static void MeetOnly(params ReadOnlySpan<(int, int)> layerPairs)
    {
        Array.Clear(MeetingMasks);
        foreach (var (first, second) in layerPairs)
        {
            MeetingMasks[first] |= 1 << second;
            MeetingMasks[second] |= 1 << first;
        }

        foreach (var collider in Colliders)
            collider?.Contacts.IsChanged = true;
    }

    internal static int LayersMeeting(int layer) => MeetingMasks[layer];

    internal static void Add(Collider collider)
    {
        collider.Slot = Slots.Count;
        Slots.Add(collider);
    }

    internal static void Remove(Collider collider) => (Slots[collider.Slot], _hasGaps) = (null, true);

    internal static void CloseGaps()
    {
        if (!_hasGaps)
            return;

        _hasGaps = false;
        Slots.RemoveAll(static collider => collider is null);
        for (var i = 0; i < Slots.Count; i++)
            Slots[i]!.Slot = i;
    }

    private static bool IsCandidate(Collider collider, int mask, in Bounds reach) =>
        (mask & (1 << collider.SceneObject.Layer)) != 0 && collider.CurrentBounds.Overlaps(reach);

    private static int Overlap(in Shape shape, Span<Collider> found, int mask)
    {
        var (count, reach) = (0, shape.Bounds);
        foreach (var collider in Colliders)
        {
            if (count < found.Length && collider is not null
                && IsCandidate(collider, mask, reach) && shape.Overlaps(collider.Shape))
                found[count++] = collider;
        }

        return count;
    }

    private static void Reset()
    {
        Slots.Clear();
        Array.Fill(MeetingMasks, AllLayers);
    }
}
