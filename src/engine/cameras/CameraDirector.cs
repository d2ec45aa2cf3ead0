namespace Tarvo.Engine;

/// <summary>
/// Gives the camera on its object the shot of the virtual camera with the highest priority, after all other late updates.
/// It stands back while a timeline plays on that object's animator, and blends on from where that ends.
/// </summary>
[CallOrder(int.MaxValue)]
public sealed class CameraDirector : Component
{
    // Anything faster was a placement and says nothing about the next frame.
    private const float FastestTravel = 100f;

    public float BlendSeconds = 0.6f;
    public Ease BlendEase = Ease.InOutSine;

    private bool _hasShown;
    private Vector3 _velocity;
    private Vector3 _lastPosition;
    private float _blendTime = float.PositiveInfinity;

    // What was shown less the live shot when the blend began. Easing this away needs no outgoing camera and keeps
    // pace with a runner.
    private CameraShot _gap = new(Vector3.Zero, Quaternion.Identity, 0f);

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendTime < BlendSeconds;

    protected override void OnEnable() => Cut();

    protected override void OnLateUpdate()
    {
        var (camera, chosen) = (Require<Camera>(), Choose());
        if (Get<Animator>() is { IsOnTimeline: true })
        {
            (Live, _hasShown, _velocity) = (null, true, Vector3.Zero);
            return;
        }

        if (chosen is null)
            return;

        if (chosen != Live && _hasShown)
            BeginBlend(camera, chosen.Shot);
        else
            _blendTime += Clock.DeltaTime;

        Live = chosen;
        Show(camera, chosen.Shot);
    }

    /// <summary>Shows the next frame's shot without blending to it.</summary>
    public void Cut() => (_hasShown, _blendTime) = (false, float.PositiveInfinity);

    /// <summary>Of equals the live one stays, and otherwise the one enabled last wins.</summary>
    private VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.Enabled)
        {
            candidate.Shoot();
            if (best is null || candidate.Priority > best.Priority || (candidate.Priority == best.Priority && best != Live))
                best = candidate;
        }

        return best;
    }

    private void BeginBlend(Camera camera, in CameraShot to)
    {
        _blendTime = 0f;
        _gap = new CameraShot(
            Transform.Position + (_velocity * Clock.DeltaTime) - to.Position,
            Transform.Rotation * Quaternion.Conjugate(to.Rotation),
            camera.FieldOfView - to.FieldOfView);
    }

    private void Show(Camera camera, in CameraShot shot)
    {
        var left = IsBlending ? 1f - BlendEase.At(_blendTime / BlendSeconds) : 0f;
        var position = shot.Position + (_gap.Position * left);
        Transform.SetPose(position, Quaternion.Slerp(Quaternion.Identity, _gap.Rotation, left) * shot.Rotation);
        camera.FieldOfView = shot.FieldOfView + (_gap.FieldOfView * left);

        var travel = position - _lastPosition;
        _velocity = _hasShown && travel.Length() < FastestTravel * Clock.DeltaTime ? travel / Clock.DeltaTime : Vector3.Zero;
        (_lastPosition, _hasShown) = (position, true);
    }
}
