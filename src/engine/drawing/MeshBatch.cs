using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>One appearance of a mesh: the columns of its pose, relative to the camera's position, and its tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint);

/// <summary>What appearances must have in common to be drawn in one call.</summary>
/// <param name="Solid">The part of the mesh's solid triangles that is in sight.</param>
/// <param name="Blending">The material's, or translucent for an opaque one that is fading.</param>
/// <param name="IsMirrored">The pose turns the triangles' fronts into backs.</param>
/// <param name="IsContinued">
/// A further run of a long mesh's solid triangles in sight. Its see-through and outline triangles go with the first run.
/// </param>
public readonly record struct BatchKey(
    Mesh Mesh, Material Material, IndexRange Solid, Blending Blending, bool IsMirrored, bool IsContinued = false);

/// <summary>The appearances of one mesh with one material in a camera's view.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> _instances = [];

    public BatchKey Key { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The depth of the nearest appearance.</summary>
    internal float Depth { get; private set; }

    internal void Restart(BatchKey key)
    {
        (Key, Depth) = (key, float.MaxValue);
        _instances.Clear();
    }

    internal void Add(in Matrix4x4 pose, Vector4 tint, float depth)
    {
        var columns = Matrix4x4.Transpose(pose);
        _instances.Add(new MeshInstance(columns.X, columns.Y, columns.Z, tint));
        Depth = MathF.Min(Depth, depth);
    }

    /// <summary>Solids from near to far, so that hidden pixels are never shaded; then blended things from far to near.</summary>
    internal static int CompareDrawOrder(MeshBatch a, MeshBatch b) => a.Rank.CompareTo(b.Rank);

    private (bool, int, float) Rank =>
        Key.Blending == Blending.Opaque ? (false, Key.Material.Order, Depth) : (true, Key.Material.Order, -Depth);
}
