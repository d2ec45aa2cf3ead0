namespace Tarvo.Engine;

/// <summary>Turns the camera towards a point beside a target.</summary>
public sealed class CameraLookAt : CameraStage
{
    public Transform? Target;

    /// <summary>Along the world's axes.</summary>
    public Vector3 Offset;

    public override CameraPhase Phase => CameraPhase.Look;

    public override void Apply(ref CameraShot shot, float deltaTime, bool isCut)
    {
        if (Target.IsAlive())
            shot.Rotation = Quaternion.Facing(Target.Position + Offset - shot.Position);
    }
}
