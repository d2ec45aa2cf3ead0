/*
 * Box arithmetic on two corners, each operation giving a new box.
 */
namespace Tarvo.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2f), center + (size / 2f));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest such box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Each matrix row is where one axis goes, so the absolute rows weighted by the half sizes
        // add up to the farthest reach. Half sizes (2, 1, 0) turned 90 degrees about z reach (1,
        // 2, 0). Translation enters only through the centre.
        var reach = (Vector4.Abs(matrix.X) * extents.X)
            + (Vector4.Abs(matrix.Y) * extents.Y)
            + (Vector4.Abs(matrix.Z) * extents.Z);
        return Around(Vector3.Transform(Center, matrix), 2f * reach.AsVector3());
    }
}
