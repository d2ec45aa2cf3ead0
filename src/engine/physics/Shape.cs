namespace Tarvo.Engine;

/// <summary>
/// A solid in the world: a box, or everything within a radius of a stretch of its up axis, which is a capsule or a sphere.
/// All tests work relative to the centre, so they are as exact far down the road as at its start.
/// </summary>
internal readonly partial record struct Shape(
    Vector3 Center, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Half, float Radius)
{
    private const float AxisTolerance = 1e-5f;
    private const int SearchSteps = 24;

    public Bounds Bounds => Bounds.Around(
        Center,
        2f * (Vector3.Abs(Right * Half.X) + Vector3.Abs(Up * Half.Y) + Vector3.Abs(Forward * Half.Z) + new Vector3(Radius)));

    /// <summary>Half the thickness where the shape is thinnest.</summary>
    public float InnerRadius => IsRound ? Radius : MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    private bool IsRound => Radius > 0f;

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) => new(
        center, Snap(rotation * Vector3.Right), Snap(rotation * Vector3.Up), Snap(rotation * Vector3.Forward),
        Vector3.Abs(size) / 2f, Radius: 0f);

    public static Shape Round(Vector3 center, Vector3 centerToEnd, float radius)
    {
        var up = centerToEnd.Normalized is var axis && axis != Vector3.Zero ? axis : Vector3.Up;
        var right = Vector3.Cross(up, MathF.Abs(up.Z) < 0.9f ? Vector3.Forward : Vector3.Up).Normalized;
        return new Shape(center, right, up, Vector3.Cross(right, up), Vector3.Up * centerToEnd.Length(), radius);
    }

    public bool Overlaps(in Shape other) => (IsRound, other.IsRound) switch
    {
        (true, _) => other.DistanceToSpine(this) <= Radius + other.Radius,
        (_, true) => DistanceToSpine(other) <= other.Radius,
        _ => BoxesOverlap(other),
    };

    // A quarter turn leaves rounding errors in the axes, and the game compares normals with the exact directions.
    private static Vector3 Snap(Vector3 axis) =>
        Vector3.Round(axis) is var exact && Vector3.Distance(axis, exact) < AxisTolerance ? exact + Vector3.Zero : axis;

    private Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, Right), Vector3.Dot(vector, Up), Vector3.Dot(vector, Forward));

    private Vector3 ToWorld(Vector3 vector) => (Right * vector.X) + (Up * vector.Y) + (Forward * vector.Z);

    /// <summary>The way from the nearest point of this shape's core (the shape without its radius) to a local point.</summary>
    private Vector3 BeyondCore(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);

    private float DistanceToSpine(in Shape round)
    {
        var (middle, reach) = (ToLocal(round.Center - Center), ToLocal(round.Up * round.Half.Y));

        // The distance from a convex core has one lowest stretch along a line, so halving by its slope finds it.
        var (low, high) = (-1f, 1f);
        for (var i = 0; i < SearchSteps && round.Half.Y > 0f; i++)
        {
            var t = (low + high) / 2f;
            (low, high) = Vector3.Dot(BeyondCore(middle + (reach * t)), reach) < 0f ? (t, high) : (low, t);
        }

        return BeyondCore(middle + (reach * ((low + high) / 2f))).Length();
    }

    // Two boxes are apart exactly when their shadows are apart on a face's normal or across a pair of edges.
    private bool BoxesOverlap(in Shape other)
    {
        ReadOnlySpan<Vector3> ownAxes = [Right, Up, Forward];
        ReadOnlySpan<Vector3> otherAxes = [other.Right, other.Up, other.Forward];
        for (var i = 0; i < ownAxes.Length; i++)
        {
            if (IsApartAlong(ownAxes[i], other) || IsApartAlong(otherAxes[i], other))
                return false;

            foreach (var axis in otherAxes)
            {
                if (IsApartAlong(Vector3.Cross(ownAxes[i], axis).Normalized, other))
                    return false;
            }
        }

        return true;
    }

    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Half);
}
