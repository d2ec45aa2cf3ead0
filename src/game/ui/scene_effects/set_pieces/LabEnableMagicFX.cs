/// <summary>A flying piece that stops and turns into an effect at the first thing it touches.</summary>
public sealed class LabEnableMagicFX : Component
{
    public MeshView meshRenderer = null!;
    public SceneObject fx = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        Require<PhysicsBody>().IsKinematic = true;
        meshRenderer.IsEnabled = false;
        fx.SetActive(true);
    }
}
