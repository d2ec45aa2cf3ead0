/*
 * Shifts the shot sideways towards the limit it has passed, easing the shift in and out except on
 * a cut.
 */
namespace TarvoGame.Core;

/// <summary>Keeps a virtual camera within a distance of the road's middle.</summary>
public sealed class CameraRigSimpleConfiner : CameraStage
{
    public float XPositionLimit = 1f;

    /// <summary>In seconds.</summary>
    public float m_Damping;

    private float _displacement;

    public override CameraPhase Phase => CameraPhase.Confine;

    public override void Apply(ref CameraShot shot, float deltaTime, bool isCut)
    {
        // x = 1.5 with a limit of 1 gives -0.5; inside the limits this is 0.
        var needed = Math.Clamp(shot.Position.X, -XPositionLimit, XPositionLimit) - shot.Position.X;
        _displacement = isCut ? needed : _displacement + Damp(needed - _displacement, m_Damping, deltaTime);
        shot.Position += Vector3.Right * _displacement;
    }
}
