using static System.MathF;

namespace Tarvo.Engine;

// `sides` is the number of facets around a shape, and so its cost.
public sealed partial class MeshBuilder
{
    /// <summary>A closed surface over yaw and 0..1 from bottom to top.</summary>
    public void Wrap(int sides, int rings, Surface surface, Func<float, float, Color> color) => Grid(sides, rings, (u, v) =>
    {
        // A pole has no normal of its own, so it borrows one from just beside it.
        var yaw = (u - 0.5f) * Tau;
        return (surface(yaw, v), surface.NormalAt(yaw, Math.Clamp(v, 0.006f, 0.994f)), color(yaw, v));
    });

    /// <summary>A closed surface over yaw and pitch, such as <see cref="Surfaces.Egg"/>.</summary>
    public void Blob(Surface surface, Func<float, float, Color> color, int sides = 12) => Wrap(
        sides, Math.Max(2, sides * 2 / 3), (yaw, v) => surface(yaw, (v - 0.5f) * PI), (yaw, v) => color(yaw, (v - 0.5f) * PI));

    /// <inheritdoc cref="Blob(Surface, Func{float, float, Color}, int)"/>
    public void Blob(Surface surface, Paint paint, int sides = 12) =>
        Blob(surface, (_, pitch) => paint.At(0.5f + (0.55f * Sin(pitch))), sides);

    public void Ball(Vector3 center, Vector3 radii, Paint paint, int sides = 12) =>
        Blob(Surfaces.Egg(center, radii), paint, sides);

    public void Ball(Vector3 center, float radius, Paint paint, int sides = 12) =>
        Ball(center, new Vector3(radius), paint, sides);

    /// <summary>A profile, from bottom to top, turned about y. <paramref name="scallop"/> ripples every other facet.</summary>
    public void Lathe(Vector3 foot, (float Radius, float Height)[] profile, Paint paint, int sides = 10, float scallop = 0f)
    {
        var rings = profile.Length - 1;
        Wrap(sides, rings, Turned, (_, v) => paint.At(v));

        Vector3 Turned(float yaw, float v)
        {
            var ring = Math.Clamp((int)(v * rings), 0, rings - 1);
            var t = (v * rings) - ring;
            var radius = float.Lerp(profile[ring].Radius, profile[ring + 1].Radius, t);
            var height = float.Lerp(profile[ring].Height, profile[ring + 1].Height, t);
            var ripple = scallop * Cos(yaw * sides / 2f) * radius;
            return foot + (Surfaces.Direction(yaw) * (radius + ripple)) + (Vector3.Up * (height - ripple));
        }
    }

    /// <summary>An open tube that curves towards <paramref name="via"/>. Radius and colour are asked for 0..1 along it.</summary>
    public void Tube(
        Vector3 from, Vector3 via, Vector3 to, Func<float, float> radius, Func<float, Color> color,
        int sides = 8, int rings = 8, float flatten = 1f)
    {
        var across = Vector3.Cross((via - from).Normalized, (to - via).Normalized);
        if (across.Length() < 1e-3f)
            across = Vector3.Cross(to - from, new Vector3(0.1f, 0.2f, 1f));
        across = Vector3.Normalize(across);

        Wrap(sides, rings, Skin, (_, t) => color(t));

        Vector3 Skin(float angle, float t)
        {
            var heading = Vector3.Normalize(Vector3.Lerp(via - from, to - via, t));
            var spine = Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t);
            var outward = (across * Sin(angle) * flatten) + (Vector3.Cross(across, heading) * Cos(angle));
            return spine + (outward * radius(Maths.Clamp01(t)));
        }
    }

    /// <summary>A tapering curved tube, with the paint's low colour at its start.</summary>
    public void Limb(
        Vector3 from, Vector3 via, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 10, int rings = 6) =>
        Tube(from, via, to, t => float.Lerp(fromRadius, toRadius, t), paint.At, sides, rings);

    /// <summary>A straight open tube, with the paint's low colour at its start.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) =>
        Limb(from, (from + to) / 2f, to, radius, radius, paint, sides, rings: 1);

    /// <summary>
    /// An upright cylinder with flat ends. Its edges are chamfered, because an outline would tear at a sharp one.
    /// </summary>
    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = 12, float bevel = 0.03f)
    {
        bevel = Min(bevel, Min(radius, height / 2f) * 0.95f);
        (float Radius, float Height, float Upwards)[] rings =
        [
            (0f, 0f, -1f), (radius - bevel, 0f, -1f), (radius, bevel, 0f),
            (radius, height - bevel, 0f), (radius - bevel, height, 1f), (0f, height, 1f),
        ];
        Grid(sides, rings.Length - 1, (u, v) =>
        {
            var (ring, outward) = (rings[Maths.RoundToInt(v * (rings.Length - 1))], Surfaces.Direction(u * Tau));
            var normal = ring.Upwards == 0f ? outward : Vector3.Up * ring.Upwards;
            return (foot + (outward * ring.Radius) + (Vector3.Up * ring.Height), normal, paint.At(ring.Height / height));
        });
    }

    /// <summary>A level torus, or the share <paramref name="arc"/> of one around +z.</summary>
    public void Ring(Vector3 center, float radius, float thickness, Paint paint, int sides = 16, float arc = 1f, int rings = 8) =>
        Grid(sides, rings, (u, v) =>
        {
            var yaw = (u - 0.5f) * Tau * arc;
            var outward = Surfaces.Direction(yaw, v * Tau);
            var core = center + (Surfaces.Direction(yaw) * radius);
            return (core + (outward * thickness), outward, paint.At(0.5f + (0.5f * outward.Y)));
        });

    /// <summary>An ear, feather, leaf or tuft that points up before it is turned; the paint's top colour is at its tip.</summary>
    public void Petal(
        Vector3 root, float length, float halfWidth, Paint paint,
        float pitch = 0f, float yaw = 0f, float roll = 0f, float thickness = 0.4f, int sides = 8)
    {
        using (At(root, pitch, yaw, roll))
            Wrap(sides, sides, Surfaces.Leaf(length, halfWidth, halfWidth * thickness), (_, t) => paint.At(t));
    }

    /// <summary>A chamfered box of 44 triangles that shades as if it were rounded.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0.06f)
    {
        var half = size / 2f;
        bevel = Min(bevel, Min(half.X, Min(half.Y, half.Z)) * 0.95f);

        // The bits of a corner's number say on which side of each axis it lies. It has a vertex on each of its three faces.
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, side[axis]);
                Vertex(center + (side * (half - new Vector3(bevel))) + (normal * bevel), normal, paint.At(side.Y));
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, across, up) = (1 << axis, 1 << second, 1 << third);
                if ((corner & (across | up)) == 0)
                    Quad(On(corner, axis), On(corner | across, axis), On(corner | across | up, axis), On(corner | up, axis));
                if ((corner & along) == 0)
                    Quad(On(corner, second), On(corner, third), On(corner | along, third), On(corner | along, second));
            }
        }

        int On(int corner, int axis) => first + (corner * 3) + axis;
    }

    /// <summary>A faceted five-pointed star that faces -z, and +z too when it has both sides.</summary>
    public void Star(Vector3 center, float radius, float thickness, Paint paint, bool bothSides = true)
    {
        foreach (var side in bothSides ? (ReadOnlySpan<float>)[-1f, 1f] : [-1f])
        {
            var peak = center + (Vector3.Forward * side * thickness);
            for (var i = 0; i < 10; i++)
            {
                var normal = Vector3.Cross(Rim(i) - peak, Rim(i + 1) - peak);
                Polygon(
                    normal * CopySign(1f, normal.Z) * side, paint.At(0.5f + (0.5f * Cos(i * PI / 5f))), peak, Rim(i), Rim(i + 1));
            }
        }

        Vector3 Rim(int i) => center + (new Vector3(Sin(i * PI / 5f), Cos(i * PI / 5f), 0f) * radius * (i % 2 == 0 ? 1f : 0.52f));
    }
}
