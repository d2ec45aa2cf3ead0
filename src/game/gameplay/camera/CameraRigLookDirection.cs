namespace TarvoGame.Core;

/// <summary>Fixes the way a virtual camera looks.</summary>
public sealed class CameraRigLookDirection : CameraStage
{
    public Quaternion Rotation = Quaternion.Identity;

    public override CameraPhase Phase => CameraPhase.Look;

    public override void Apply(ref CameraShot shot, float deltaTime, bool isCut) => shot.Rotation = Rotation;
}
