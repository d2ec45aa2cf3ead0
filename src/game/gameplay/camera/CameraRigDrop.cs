namespace TarvoGame.Core;

/// <summary>
/// Keeps a dropping runner in the picture: the camera never trails far above it, and stops before a pit that it falls into.
/// </summary>
public sealed class CameraRigDrop : CameraStage
{
    private const float LongestTrail = 1f;

    /// <summary>The depth at which the camera has come to a stop. From deeper down only a revive brings a runner back.</summary>
    private const float StoppingDepth = 1f;

    private const float CatchUpSeconds = 0.8f;

    public Transform Target = null!;

    /// <summary>Above the runner, when the camera does not trail.</summary>
    public float Height;

    private Vector3 _lastSeen;
    private float _leftBehind;

    public override CameraPhase Phase => CameraPhase.Confine;

    public override void Apply(ref CameraShot shot, float deltaTime, bool isCut)
    {
        var runner = Target.Position;
        var sunk = Math.Clamp(-runner.Y / StoppingDepth, 0f, 1f);
        if (isCut || (_lastSeen.Y < -StoppingDepth && sunk == 0f))
            _leftBehind = 0f;
        else if (sunk > 0f)
            _leftBehind += sunk * (runner.Z - _lastSeen.Z);
        else
            _leftBehind -= Damp(_leftBehind, CatchUpSeconds, deltaTime);
        _lastSeen = runner;

        var trail = Math.Max(0f, shot.Position.Y - Height - Math.Max(0f, runner.Y));
        shot.Position -= new Vector3(0f, trail - (LongestTrail * MathF.Tanh(trail / LongestTrail)), _leftBehind);
    }
}
