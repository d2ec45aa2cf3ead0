namespace Tarvo.Engine;

/// <summary>The scalar arithmetic of games that the standard library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends with <paramref name="t"/> held to 0..1; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Where the value lies between the two, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - (2f * t));
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool AreNear(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - (MathF.Floor(value / length) * length), 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>The shortest turn between two angles in degrees, -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <inheritdoc cref="Vectors.SmoothDamp"/>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        var next = Vector3.SmoothDamp(new(current, 0f, 0f), new(target, 0f, 0f), ref speed, smoothTime, deltaTime, maxSpeed);
        velocity = speed.X;
        return next.X;
    }
}
