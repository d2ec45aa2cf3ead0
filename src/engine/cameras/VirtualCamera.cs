namespace Tarvo.Engine;

/// <summary>A shot on offer to the <see cref="CameraDirector"/>: its object's pose, as changed by the stages beside it.</summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Enabled = [];

    /// <summary>The highest is shown.</summary>
    public int Priority = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    private int _shotFrame;

    static VirtualCamera() => App.OnLaunch(Enabled.Clear);

    /// <summary>As of the last frame in which it was enabled.</summary>
    public CameraShot Shot { get; private set; }

    protected override void OnEnable()
    {
        Enabled.Add(this);
        _shotFrame = 0;
    }

    protected override void OnDisable() => Enabled.Remove(this);

    internal void Shoot()
    {
        if (_shotFrame == Clock.FrameCount)
            return;

        var isCut = _shotFrame == 0 || _shotFrame != Clock.FrameCount - 1;
        var shot = new CameraShot(Transform.Position, Transform.Rotation, FieldOfView);
        for (var phase = CameraPhase.Place; phase <= CameraPhase.Shake; phase++)
        {
            for (var i = 0; i < SceneObject.Components.Count; i++)
            {
                if (SceneObject.Components[i] is CameraStage { IsActiveAndEnabled: true } stage && stage.Phase == phase)
                    stage.Apply(ref shot, Clock.DeltaTime, isCut);
            }
        }

        (Shot, _shotFrame) = (shot, Clock.FrameCount);
    }
}
