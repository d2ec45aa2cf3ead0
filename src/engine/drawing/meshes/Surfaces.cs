using static System.MathF;

namespace Tarvo.Engine;

/// <summary>
/// A curved surface. <paramref name="u"/> is the angle around y in radians, 0 towards +z; <paramref name="v"/> rises.
/// </summary>
public delegate Vector3 Surface(float u, float v);

/// <summary>The surfaces that models start from, and the arithmetic for bending them.</summary>
public static class Surfaces
{
    /// <summary>The unit vector at a yaw from +z towards +x and a pitch upwards, both in radians.</summary>
    public static Vector3 Direction(float yaw, float pitch = 0f) => new(Sin(yaw) * Cos(pitch), Sin(pitch), Cos(yaw) * Cos(pitch));

    /// <summary>A round hill: 1 at the origin, about a third at a distance of 1. It makes cheeks and muzzles.</summary>
    public static float Bump(float x, float y) => Exp(-((x * x) + (y * y)));

    /// <summary>An ellipsoid over yaw and pitch, narrower at the top by <paramref name="taper"/>.</summary>
    public static Surface Egg(Vector3 center, Vector3 radii, float taper = 0f) => (yaw, pitch) =>
    {
        var girth = 1f - (taper * Sin(pitch));
        return center + (Direction(yaw, pitch) * radii * new Vector3(girth, 1f, girth));
    };

    /// <summary>An ear, feather or leaf that points up, over yaw and 0..1 from root to tip.</summary>
    /// <param name="curl">How far the tip leans towards +z.</param>
    /// <param name="belly">Above 1 moves the widest place towards the tip.</param>
    public static Surface Leaf(
        float length, float halfWidth, float halfThickness, float curl = 0f, float belly = 1f) => (yaw, t) =>
    {
        var along = 0.5f - (0.5f * Cos(Maths.Clamp01(t) * PI));
        var girth = Pow(Max(0f, Sin(PI * Pow(along, belly))), 0.62f);
        return new Vector3(
            Sin(yaw) * halfWidth * girth, along * length, (Cos(yaw) * halfThickness * girth) + (curl * along * along));
    };

    /// <summary>The outward unit normal.</summary>
    public static Vector3 NormalAt(this Surface surface, float u, float v)
    {
        const float step = 0.003f;
        const float gain = 1000f;
        var across = (surface(u + step, v) - surface(u - step, v)) * gain;
        var along = (surface(u, v + step) - surface(u, v - step)) * gain;
        var normal = Vector3.Cross(across, along);
        return normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.Up;
    }
}
