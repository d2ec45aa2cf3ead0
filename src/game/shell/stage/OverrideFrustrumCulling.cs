namespace TarvoGame.StageMeta.View;

/// <summary>Makes the camera on its object choose what to draw as if it had another field of view.</summary>
public sealed class OverrideFrustrumCulling : Component
{
    public float NewFov = 60f;

    private Camera? _myCamera;

    protected override void OnStart() => _myCamera = Get<Camera>();

    protected override void OnLateUpdate() => _myCamera?.CullingFieldOfView = NewFov;

    protected override void OnDisable() => _myCamera?.CullingFieldOfView = null;
}
