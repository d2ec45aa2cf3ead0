using TarvoGame.Common;
using TarvoGame.Common.View;

namespace TarvoGame.Core;

/// <summary>
/// Chooses the virtual camera that the main camera shows. It also has a developer's spectator mode and slow motion.
/// </summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public sealed partial class CameraController : BehaviourEx
{
    private static readonly float[] TimeScales = [1f, 0.5f, 0.25f, 0.1f, 0.01f, 0f];

    /// <summary>How close to a tunnel the camera may come before the tunnel camera takes over.</summary>
    [Authored] internal float _checkObstaclesRadius = 1f;

    /// <summary>Whether T, [, ] and P are heard. A player could hit them by accident and not know the way back.</summary>
    [Authored] internal bool _hasDeveloperKeys;

    private readonly Collider[] _obstacles = new Collider[1];
    private PlayerController _controller = null!;
    private int _timeScaleLast;
    private float _timeScaleVelocity;

    /// <summary>The step of slow motion: 0 is full speed and 5 a standstill.</summary>
    public int TimeScale_Current { get; set => field = Math.Clamp(value, 0, TimeScales.Length - 1); }

    protected override void OnCreate() => Transform.SetParent(null);

    protected override void OnStart() => _controller = Scenes.Find<PlayerController>()!;

    protected override void OnUpdate()
    {
        if (WasPressed(Key.T))
            SetSpectatorMode(!IsSpectatorMode);
        if (!IsSpectatorMode)
            SetActiveCamera(_controller.Player);
    }

    protected override void OnLateUpdate()
    {
        UpdateTimeScale();
        if (IsSpectatorMode)
            Spectate();
    }

    public void SetActiveCamera(Player player, Player.EState? state = null)
    {
        var cameras = player.Require<PlayerCameras>();
        var isOnRoad = (state ?? player.State) > Player.EState.Dance;
        cameras.EnableExclusively(!isOnRoad ? cameras.Idle : CheckObstacles() ? cameras.Tonnel : cameras.Run);
    }

    public bool CheckObstacles() =>
        Physics.FindInSphere(Transform.Position, _checkObstaclesRadius, _obstacles, RunMasks.CameraTunnel) > 0;

    private bool WasPressed(Key key) => _hasDeveloperKeys && Keyboard.WasPressed(key);

    private void UpdateTimeScale()
    {
        const float SmoothTime = 2f, MaxSpeed = 0.01f;
        if (WasPressed(Key.RightBracket))
            TimeScale_Current--;
        if (WasPressed(Key.LeftBracket))
            TimeScale_Current++;
        if (WasPressed(Key.P))
            TimeScale_Current = 0;
        if (TimeScale_Current == _timeScaleLast)
            return;

        var target = TimeScales[TimeScale_Current];
        Clock.TimeScale =
            Maths.SmoothDamp(Clock.TimeScale, target, ref _timeScaleVelocity, SmoothTime, (float)Clock.UnscaledTime, MaxSpeed);
        if (Math.Abs(Clock.TimeScale - target) < 1e-5f)
            (Clock.TimeScale, _timeScaleLast, _timeScaleVelocity) = (target, TimeScale_Current, 0f);
    }
}
