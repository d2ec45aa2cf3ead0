/*
 * Finds where a ray enters the solid. IsEnteredBy turns the ray into the shape's own axes, lets
 * EnterBox or EnterRound measure it, and turns the normal back into the world. A miss travels as
 * infinity, so the nearer of two results is a plain minimum.
 */
namespace Tarvo.Engine;

internal readonly partial record struct Shape
{
    private const float Miss = float.PositiveInfinity;
    private const int UpAxis = 1;

    /// <summary>Where a ray of unit direction enters. One that starts inside never does.</summary>
    public bool IsEnteredBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (start, along) = (ToLocal(origin - Center), ToLocal(direction));
        distance = IsRound ? EnterRound(start, along, out normal) : EnterBox(start, along, out normal);
        normal = ToWorld(normal);
        return distance != Miss;
    }

    private static float EnterBall(Vector3 start, Vector3 along, float radius)
    {
        // The ray may have lost its Y and be shorter than 1; dividing by its squared length keeps
        // distances in units of the full ray. Start (-5, 0, 0), along (0.6, 0, 0) and radius 2
        // give 5.
        var speed = along.LengthSquared();
        var nearest = -Vector3.Dot(start, along) / speed;
        var depth = (radius * radius) - (start + (along * nearest)).LengthSquared();
        var distance = nearest - MathF.Sqrt(depth / speed);
        // NaN fails this test too, so a ray that passes outside, or has no length left, misses.
        return distance >= 0f ? distance : Miss;
    }

    private float EnterBox(Vector3 start, Vector3 along, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var (enters, leaves, face) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0f)
            {
                // A ray down the seam of two floors hits them; one that skims a floor does not hit the edge of the next.
                if (MathF.Abs(start[axis]) > Half[axis] || (axis == UpAxis && start.Y == Half.Y))
                    return Miss;
                continue;
            }

            // The ray is in the box from its latest entry to its earliest exit over the axes.
            var side = MathF.CopySign(Half[axis], along[axis]);
            var near = (-side - start[axis]) / along[axis];
            if (near > enters)
                (enters, face) = (near, axis);
            leaves = MathF.Min(leaves, (side - start[axis]) / along[axis]);
        }

        normal[face] = -MathF.Sign(along[face]);
        return enters >= 0f && enters <= leaves ? enters : Miss;
    }

    private float EnterRound(Vector3 start, Vector3 along, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (BeyondCore(start).Length() < Radius)
            return Miss;

        var side = EnterBall(start with { Y = 0f }, along with { Y = 0f }, Radius);
        // The side counts only between the ends; elsewhere the balls at the two ends decide.
        var distance = side != Miss && MathF.Abs(start.Y + (along.Y * side)) <= Half.Y
            ? side
            : MathF.Min(EnterBall(start - Half, along, Radius), EnterBall(start + Half, along, Radius));
        if (distance != Miss)
            normal = BeyondCore(start + (along * distance)).Normalized;
        return distance;
    }
}
