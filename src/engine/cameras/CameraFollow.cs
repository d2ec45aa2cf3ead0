namespace Tarvo.Engine;

/// <summary>Keeps the camera at an offset from a target, trailing behind its moves.</summary>
public sealed class CameraFollow : CameraStage
{
    public Transform? Target;

    /// <summary>Along the world's axes.</summary>
    public Vector3 Offset;

    /// <summary>For each axis, the seconds it takes to catch up; 0 follows at once and a huge value not at all.</summary>
    public Vector3 Damping;

    private Vector3 _anchor;

    // What the next frame is to be, whatever the camera says.
    private bool? _isCutDue;

    public override CameraPhase Phase => CameraPhase.Place;

    public override void Apply(ref CameraShot shot, float deltaTime, bool isCut)
    {
        if (Target.OrNull()?.Position is { } target)
        {
            var lag = _isCutDue ?? isCut ? Vector3.Zero : target - _anchor;
            var covered = new Vector3(
                Damp(lag.X, Damping.X, deltaTime), Damp(lag.Y, Damping.Y, deltaTime), Damp(lag.Z, Damping.Z, deltaTime));
            _anchor = target - (lag - covered);
        }

        shot.Position = _anchor + Offset;
        _isCutDue = null;
    }

    /// <summary>Trails on from where another has got to, even if its own next frame is a cut.</summary>
    public void ContinueFrom(CameraFollow other) => (_anchor, _isCutDue, Damping) = (other._anchor, false, other.Damping);

    /// <summary>Catches up at once in the next frame.</summary>
    public void Cut() => _isCutDue = true;
}
