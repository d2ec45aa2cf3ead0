using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>
/// What one camera sees in a frame, in drawing order. Positions are relative to the camera's, so that they stay exact
/// far down the road.
/// </summary>
public sealed class CameraView
{
    private const float DissolveDepth = 13f;

    private readonly Frustum _frustum = new();
    private readonly Dictionary<BatchKey, MeshBatch> _byKey = [];
    private readonly List<MeshBatch> _batches = [];
    private Vector3 _forward;

    public Camera Camera { get; private set; } = null!;

    public Vector2 PixelSize { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Lighting Lighting { get; private set; } = null!;

    public Bend Bend { get; private set; }

    /// <summary>Where the level horizon lies, from 0 at the bottom of the view to 1 at its top.</summary>
    public float Horizon { get; private set; }

    /// <summary>Gives 0 for a point where the fog starts and 1 where it ends.</summary>
    public Vector4 FogPlane => Ramp(Lighting.FogStart, Lighting.FogEnd);

    /// <summary>The sky behind the world, unless the camera has a background of its own.</summary>
    public Sky? Sky => Camera.Background is null ? Lighting.Sky : null;

    /// <summary>Gives 0 for a point where things begin to dissolve into the sky and 1 where they are gone.</summary>
    public Vector4 DissolvePlane { get; private set; }

    /// <summary>A depth in clip space that lies in front of all that dissolves, even in the corners of the view.</summary>
    public float DissolveClipDepth { get; private set; }

    /// <summary>The width of outlines in the world: a constant, and so much more for each unit of distance.</summary>
    public Vector2 OutlineWidth =>
        (Camera.IsOrthographic ? Vector2.UnitX : Vector2.UnitY)
        * Camera.OutlineWidth * 2f * Camera.HalfView(Camera.FieldOfView, 1f).Y;

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._byKey.Count];

    /// <summary>False when a mesh was left out because another core was still building it; see <see cref="Gather"/>.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Whether a mesh that another core is still building is waited for, or left out of this view.</summary>
    internal bool WaitsForMeshes { get; private set; }

    internal Vector3 Eye { get; private set; }

    internal Matrix4x4 Orientation { get; private set; }

    /// <param name="waitsForMeshes">
    /// False leaves out a mesh that another core is still building, and then the view is not whole: for a picture that can
    /// show its last frame, or nothing yet, rather than hold up the frame.
    /// </param>
    public void Gather(Camera camera, Vector2 pixelSize, bool waitsForMeshes = true)
    {
        (Camera, PixelSize, Lighting, Bend) = (camera, pixelSize, camera.Lighting ?? Lighting.Current, camera.Bend);
        (WaitsForMeshes, IsWhole) = (waitsForMeshes, true);
        (Eye, _forward) = (camera.Transform.Position, camera.Transform.Forward);
        Orientation = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);

        var aspect = pixelSize.X / pixelSize.Y;
        var toCamera = Matrix4x4.Transpose(Orientation);
        ViewProjection = toCamera * camera.Projection(camera.FieldOfView, aspect);
        _frustum.Set(toCamera * camera.Projection(camera.CullingFieldOfView ?? camera.FieldOfView, aspect));

        var slope = _forward.Y / MathF.Max(_forward.XZ.Length(), 0.01f);
        Horizon = 0.5f - (0.5f * slope / camera.HalfView(camera.FieldOfView, aspect).Y);

        var front = Vector4.Transform(_forward * (Lighting.Sight - DissolveDepth) * 0.7f, ViewProjection);
        DissolveClipDepth = front.Z / front.W;
        DissolvePlane = Sky is null ? Vector4.Zero : Ramp(Lighting.Sight - DissolveDepth, Lighting.Sight);

        _byKey.Clear();
        foreach (var drawable in Drawable.Shown)
        {
            if (Sees(drawable.SceneObject.Layer))
                SafeEvents.Guard(static to => to.drawable.AddTo(to.view), (drawable, view: this), drawable);
        }

        CollectionsMarshal.AsSpan(_batches)[.._byKey.Count].Sort(MeshBatch.CompareDrawOrder);
    }

    /// <summary>
    /// From a small thing's own space to clip space, bent as a whole. Null when it is hidden from this camera or too far.
    /// </summary>
    public Matrix4x4? ProjectionOf(Transform thing)
    {
        var (offset, layer) = (thing.Position - Eye, thing.SceneObject.Layer);
        if (!Sees(layer) || Vector3.Dot(offset, _forward) > ReachOf(layer))
            return null;

        return (thing.LocalToWorld with { Translation = offset + Bend.ShiftAt(offset.Z) }) * ViewProjection;
    }

    internal void LeaveOut() => IsWhole = false;

    /// <summary>Takes in a mesh unless it is out of sight. The pose is relative to <see cref="Eye"/>.</summary>
    internal void Add(Mesh mesh, Material material, in Matrix4x4 pose, Vector4 tint, int layer)
    {
        var reach = ReachOf(layer);
        tint *= material.Values.Tint;
        if (tint.W <= 0f || !IsInSight(mesh.Bounds.Transformed(pose), material, reach))
            return;

        var handedness = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3());
        if (handedness == 0f)
            return;

        var blending = material.Blending == Blending.Opaque && tint.W < 1f ? Blending.Translucent : material.Blending;
        var depth = Vector3.Dot(Vector3.Transform(mesh.Bounds.Center, pose), _forward);
        var key = new BatchKey(mesh, material, mesh.Solid, blending, IsMirrored: handedness < 0f);
        if (mesh.Slices.Count <= 2)
        {
            BatchFor(key).Add(pose, tint, depth);
            return;
        }

        // Each run of slices in sight is drawn on its own, so that what lies beside the view near the camera costs nothing.
        // A blended or outlined mesh is drawn whole from its first slice in sight to its last, in one piece.
        var isInRuns = blending == Blending.Opaque && !material.HasOutline;
        var (start, end, isContinued) = (-1, -1, false);
        foreach (var (range, bounds) in mesh.Slices)
        {
            if (!IsInSight(bounds.Transformed(pose), material, reach))
                continue;

            if (isInRuns && start >= 0 && range.Start != end)
            {
                BatchFor(key with { Solid = new IndexRange(start, end - start), IsContinued = isContinued }).Add(pose, tint, depth);
                (start, isContinued) = (-1, true);
            }

            (start, end) = (start < 0 ? range.Start : start, range.End);
        }

        var last = start < 0 ? default : new IndexRange(start, end - start);
        BatchFor(key with { Solid = last, IsContinued = isContinued }).Add(pose, tint, depth);
    }

    private Vector4 Ramp(float start, float end) =>
        new Vector4((_forward with { Y = 0f }).Normalized, -start) / MathF.Max(end - start, 0.01f);

    private bool Sees(int layer) => (Camera.LayerMask & (1 << layer)) != 0;

    private float ReachOf(int layer) =>
        layer < Camera.LayerDistances.Length && Camera.LayerDistances[layer] > 0f ? Camera.LayerDistances[layer] : Camera.FarClip;

    private MeshBatch BatchFor(in BatchKey key)
    {
        if (_byKey.TryGetValue(key, out var batch))
            return batch;

        if (_batches.Count == _byKey.Count)
            _batches.Add(new MeshBatch());
        batch = _batches[_byKey.Count];
        batch.Restart(key);
        return _byKey[key] = batch;
    }

    private bool IsInSight(Bounds box, Material material, float reach)
    {
        if (Vector3.Dot(box.Center, _forward) - Vector3.Dot(box.Extents, Vector3.Abs(_forward)) > reach)
            return false;

        var towardsSky = DissolvePlane.AsVector3();
        var leastDissolved = Vector3.Dot(box.Center, towardsSky) - Vector3.Dot(box.Extents, Vector3.Abs(towardsSky));
        if (material.IsFogged && leastDissolved + DissolvePlane.W > 1f)
            return false;

        if (material.IsBent)
        {
            var (near, far) = (Bend.ShiftAt(box.Min.Z), Bend.ShiftAt(box.Max.Z));
            box = new Bounds(box.Min + Vector3.Min(near, far), box.Max + Vector3.Max(near, far));
        }

        return _frustum.Touches(box);
    }
}
