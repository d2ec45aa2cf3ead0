using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct IndexRange(int Start, int Count)
{
    public int End => Start + Count;
}

/// <summary>Coloured triangles that never change. <see cref="MeshBuilder"/> makes them.</summary>
public sealed class Mesh : Asset
{
    // A mesh this long and this detailed is cut into slices along z, so that the part behind the camera costs nothing, and
    // into a middle and bands on each side, which cost nothing where they are still beside the view near the camera.
    private const float SliceDepth = 3f;
    private const float BandWidth = 3f;
    private const int OuterBand = 3;
    private const int FewestTrianglesToSlice = 1500;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<(IndexRange Range, Bounds Bounds)> _slices = [];

    internal Mesh(string name, List<MeshVertex> corners, List<Triangle> triangles)
    {
        Name = name;
        var renumbered = new int[corners.Count];
        Array.Fill(renumbered, -1);

        var bySight =
            triangles.ToLookup(t => corners[t.A].IsSeeThrough || corners[t.B].IsSeeThrough || corners[t.C].IsSeeThrough);
        var isSliced = triangles.Count >= FewestTrianglesToSlice;
        var slices = bySight[false].GroupBy(t => isSliced ? SliceOf(corners[t.A].Position) : default);
        foreach (var slice in slices.OrderBy(slice => slice.Key))
        {
            var range = Append(slice);
            _slices.Add((range, BoundsOf(range)));
        }

        Solid = new IndexRange(0, _indices.Count);
        SeeThrough = Append(bySight[true]);
        Bounds = BoundsOf(new IndexRange(0, _indices.Count));

        var isAllInked = bySight[false].All(IsInked);
        Outline = isAllInked ? Solid : Append(bySight[false].Where(IsInked));

        // Meshes live as long as the game, and a list that has grown by doubling can hold twice what it needs.
        _vertices.TrimExcess();
        _indices.TrimExcess();

        bool IsInked(Triangle t) => corners[t.A].IsInked || corners[t.B].IsInked || corners[t.C].IsInked;

        // Vertices go in the order of their first use, which is what makes a software renderer's cache hit.
        IndexRange Append(IEnumerable<Triangle> run)
        {
            var start = _indices.Count;
            foreach (var (a, b, c) in run)
            {
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (renumbered[corner] < 0)
                    {
                        renumbered[corner] = _vertices.Count;
                        _vertices.Add(corners[corner]);
                    }

                    _indices.Add(renumbered[corner]);
                }
            }

            return new IndexRange(start, _indices.Count - start);
        }
    }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three to a triangle, clockwise as seen from the front.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public Bounds Bounds { get; }

    /// <summary>The opaque triangles.</summary>
    public IndexRange Solid { get; }

    /// <summary>The triangles with a see-through corner, such as blob shadows. They follow the solid ones.</summary>
    public IndexRange SeeThrough { get; }

    /// <summary>The triangles that an outline is drawn around.</summary>
    public IndexRange Outline { get; }

    public int TriangleCount => SeeThrough.End / 3;

    /// <summary>The solid triangles in runs from near to far.</summary>
    internal List<(IndexRange Range, Bounds Bounds)> Slices => _slices;

    // The middle's slices come first and then each band's, from near to far, so that what is in sight is a few long runs.
    private static (int Band, bool IsLeft, int Depth) SliceOf(Vector3 corner) => (
        Math.Min(Maths.FloorToInt((MathF.Abs(corner.X) / BandWidth) + 0.5f), OuterBand),
        corner.X < 0f,
        Maths.FloorToInt(corner.Z / SliceDepth));

    private Bounds BoundsOf(IndexRange range)
    {
        if (range.Count == 0)
            return default;

        var first = _vertices[_indices[range.Start]].Position;
        var bounds = new Bounds(first, first);
        foreach (var index in Indices.Slice(range.Start, range.Count))
            bounds = bounds.Including(_vertices[index].Position);
        return bounds;
    }
}

internal readonly record struct Triangle(int A, int B, int C);
