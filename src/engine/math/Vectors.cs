namespace Tarvo.Engine;

/// <summary>
/// The engine's directions and tolerances on the standard vectors. Their own <c>==</c> is exact and their <c>Lerp</c> unclamped.
/// </summary>
public static class Vectors
{
    private const float EqualBelowSquared = 1e-10f;
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1f, 0f, 0f);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0f, -1f, 0f);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < EqualBelowSquared;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>In degrees; 0 when either has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
            return lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Maths.RadiansToDegrees;
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + ((target - current) / distance * maxStep);
        }

        /// <summary>One step of a critically damped spring that never passes its target.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
            float maxSpeed = float.PositiveInfinity)
        {
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var frequency = 2f / smoothTime;
            var decay = MathF.Exp(-frequency * deltaTime);

            // The spring is never stretched further than what gives the maximum speed.
            var stretch = (current - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + (frequency * stretch)) * deltaTime;
            var next = current - stretch + ((stretch + drift) * decay);
            velocity = (velocity - (frequency * drift)) * decay;

            if (Vector3.Dot(target - current, next - target) <= 0f)
                return next;

            velocity = Vector3.Zero;
            return target;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
        public Vector2 Normalized => vector.WithZ(0f).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < EqualBelowSquared;
    }
}
