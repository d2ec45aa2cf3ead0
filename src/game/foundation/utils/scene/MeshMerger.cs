namespace Tarvo.Utils;

/// <summary>
/// Draws several parts as one mesh, and each can still be moved. The mesh is made anew whenever a part has moved
/// against this object, so it suits props whose parts mostly rest, not animated characters.
/// </summary>
public sealed class MeshMerger : Component
{
    /// <summary>Empty takes every mesh on and below this object.</summary>
    public MeshView[] meshFilters = [];

    /// <summary>Null takes the first part's.</summary>
    public Material? material;

    private MeshView? _merged;
    private Matrix4x4[] _poses = [];

    protected override void OnStart()
    {
        if (meshFilters.Length == 0)
            meshFilters = [.. GetAllInChildren<MeshView>()];
        if (meshFilters.Length == 0)
            return;

        foreach (var part in meshFilters)
            part.IsEnabled = false;
        _poses = new Matrix4x4[meshFilters.Length];
        _merged = SceneObject.Add<MeshView>();
        _merged.Material = material ??= meshFilters[0].Material;
    }

    protected override void OnLateUpdate()
    {
        if (_merged is not null && TakePoses())
            _merged.Mesh = Merge();
    }

    /// <summary>True when any has changed. A destroyed part has the zero matrix.</summary>
    private bool TakePoses()
    {
        var hasChanged = false;
        for (var i = 0; i < _poses.Length; i++)
        {
            var pose = meshFilters[i].IsAlive() ? PoseOf(meshFilters[i].Transform) : default;
            hasChanged |= pose != _poses[i];
            _poses[i] = pose;
        }

        return hasChanged;
    }

    // From the local poses, so that moving the whole object changes nothing here, not even by rounding.
    private Matrix4x4 PoseOf(Transform? part)
    {
        if (part == Transform)
            return Matrix4x4.Identity;
        if (part is null)
            return Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal) ? worldToLocal : default;

        return Matrix4x4.CreateScale(part.LocalScale) * Matrix4x4.CreateFromQuaternion(part.LocalRotation)
            * Matrix4x4.CreateTranslation(part.LocalPosition) * PoseOf(part.Parent);
    }

    private Mesh Merge()
    {
        var builder = new MeshBuilder();
        foreach (var (part, pose) in meshFilters.Zip(_poses))
        {
            if (part.OrNull()?.Drawn is not { } mesh)
                continue;

            using (builder.At(pose))
                builder.Add(mesh);
        }

        return builder.Build(Name);
    }
}
