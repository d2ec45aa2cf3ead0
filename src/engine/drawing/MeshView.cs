namespace Tarvo.Engine;

/// <summary>Draws a mesh at its object's pose. Disable it to hide the mesh.</summary>
public sealed class MeshView : Drawable
{
    public Mesh? Mesh;

    /// <summary>Gives the mesh while <see cref="Mesh"/> is not set.</summary>
    public MeshPlan? Plan;
    public Material Material = Material.Scenery;

    /// <summary>Multiplies the mesh's colours. Channels above 1 brighten it, and an alpha below 1 fades it.</summary>
    public Color Tint = Color.White;

    /// <summary>Takes the camera's rotation in place of its own, so that the mesh's -z side always shows.</summary>
    public bool FacesCamera;

    private NamedValues? _values;

    public MeshView()
    {
    }

    public MeshView(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material);

    public MeshView(MeshPlan plan, Material? material = null)
    {
        (Plan, Material) = (plan, material ?? Material);
        plan.BuildAhead();
    }

    /// <summary>This object's own values, which leave the shared material as it is.</summary>
    public NamedValues Values => _values ??= new NamedValues();

    public Mesh? Drawn => Mesh ?? Plan?.Mesh;

    internal override void AddTo(CameraView view)
    {
        if (Mesh is null && Plan is { IsBeingBuilt: true } && !view.WaitsForMeshes)
        {
            view.LeaveOut();
            return;
        }

        if (Drawn is not { TriangleCount: > 0 } mesh)
            return;

        var pose = FacesCamera ? Matrix4x4.CreateScale(Transform.WorldScale) * view.Orientation : Transform.LocalToWorld;
        pose.Translation = Transform.Position - view.Eye;
        view.Add(mesh, Material, pose, Tint.ToVector() * (_values?.Tint ?? Vector4.One), SceneObject.Layer);
    }
}
