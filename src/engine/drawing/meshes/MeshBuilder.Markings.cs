using static System.MathF;

namespace Tarvo.Engine;

// Shapes without a thickness: flat ones, and those that lie on another surface.
public sealed partial class MeshBuilder
{
    private static readonly Color ShadowColor = Color.Hex(0x42245A);

    /// <summary>A flat fan from the first corner, in the paint's top colour.</summary>
    public void Polygon(Vector3 normal, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        foreach (var corner in corners)
            Vertex(corner, normal, paint.Top);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A rectangle that faces -z, its top pushed right by <paramref name="skew"/>.</summary>
    public void Card(Vector3 center, float width, float height, Paint paint, float skew = 0f) => Grid(1, 1, (u, v) =>
        (center + new Vector3(((u - 0.5f) * width) + ((v - 0.5f) * skew), (v - 0.5f) * height, 0f), Vector3.Back, paint.At(v)));

    /// <summary>An oval that faces up, with the paint's top colour in the middle and its low colour at the rim.</summary>
    public void Disc(Vector3 center, float radiusX, float radiusZ, Paint paint, int sides = 8)
    {
        var middle = Vertex(center, Vector3.Up, paint.Top);
        for (var i = 0; i < sides; i++)
            Vertex(center + (Surfaces.Direction(i * Tau / sides) * new Vector3(radiusX, 0f, radiusZ)), Vector3.Up, paint.Low);
        for (var i = 0; i < sides; i++)
            Triangle(middle, middle + 1 + i, middle + 1 + ((i + 1) % sides));
    }

    /// <summary>A soft shadow on the ground, a little above <paramref name="center"/>. It can be part of any mesh.</summary>
    public void Shadow(Vector3 center, float radiusX, float radiusZ, float strength = 0.34f)
    {
        const float lift = 0.05f;
        const float core = 0.72f;
        using var unlit = Finish(glow: 1f, gloss: 0f, ink: 0f);
        Grid(12, 2, (u, v) =>
        {
            var offset = Surfaces.Direction(u * Tau) * new Vector3(radiusX, 0f, radiusZ) * (v == 0.5f ? core : v);
            return (center + offset + (Vector3.Up * lift), Vector3.Up, ShadowColor with { A = v < 1f ? strength : 0f });
        });
    }

    /// <summary>
    /// A crisp oval that hugs a surface: an eye, a belly, a pad. Centre and radii are in the surface's coordinates.
    /// </summary>
    /// <param name="lift">The height above the surface; a patch on a patch needs about 0.003 more.</param>
    /// <param name="from">Where a partial oval starts, in turns from +u; 0.5 with an arc of 0.5 is a smile.</param>
    public void Patch(
        Surface surface, (float U, float V) center, (float U, float V) radii, float lift, Paint paint,
        float tilt = 0f, float from = 0f, float arc = 1f, int sides = 20)
    {
        using var plain = Finish(ink: 0f);
        var rings = sides < 12 ? 1 : radii.U > 0.3f ? 6 : 2;
        Grid(sides, rings, (turn, reach) =>
        {
            var angle = (from + (turn * arc)) * Tau;
            var rise = Sin(angle) * reach;
            var (u, v) = (center.U + (Cos(angle) * reach * radii.U) + (rise * radii.V * tilt), center.V + (rise * radii.V));
            var normal = surface.NormalAt(u, v);
            return (surface(u, v) + (normal * lift), normal, paint.At(0.5f + (0.5f * rise)));
        });
    }

    /// <summary>A line with tapered ends through three points of a surface: a brow, a lash, a smile.</summary>
    public void Line(
        Surface surface, (float U, float V) from, (float U, float V) through, (float U, float V) to, float radius, Paint paint,
        float lift = 0.012f)
    {
        using var plain = Finish(ink: 0f);
        var (start, end) = (Above(from), Above(to));
        var via = (2f * Above(through)) - ((start + end) / 2f);
        Tube(start, via, end, t => radius * (0.35f + (0.65f * Sin(t * PI))), paint.At, sides: 6);

        Vector3 Above((float U, float V) point) => surface(point.U, point.V) + (surface.NormalAt(point.U, point.V) * lift);
    }
}
