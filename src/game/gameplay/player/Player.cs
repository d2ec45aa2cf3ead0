using Tarvo.Utils.Logger;
using TarvoGame.Common;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

/// <summary>One form of the runner: its states, its step along the road and what it runs into. It never reads input.</summary>
[CallOrder(ExecutionOrder.ModelOrder)]
public sealed partial class Player : Component
{
    /// <summary>The road speed at which <see cref="StrafeSpeed"/> holds as it stands.</summary>
    private const float StrafeReferenceSpeed = 7f;

    /// <summary>At the top speed, a longer step would outrun the probes and could carry the runner into a wall unseen.</summary>
    private const float LongestStep = 0.034f;

    private TrackMover _motor = null!;
    private PlayerCameras? _cameras;
    private double _startRunTime;
    private float _gAccel;

    // A runner that fell keeps the falling state, which is a moving one, so the state alone cannot tell.
    private bool _isFinished;

    public event Action? FormChanged;

    public event Action<EState, EState>? StateChanged;

    public event Action<Chunk, Chunk>? ChunkChanged;

    public Observable<TrackMover.EChangeTrack> TrackChangingEvent { get; } = new();

    public EState State
    {
        get;
        private set
        {
            if (field == value)
                return;

            (var old, field) = (field, value);
            Debug.Log($"[Player]-[State] {old} -> {value}, transform pos {Transform.Position}, frame {Clock.FrameCount}");
            _motor.IsRunning = IsMoving && !_isFinished;
            StateChanged?.Invoke(old, value);
        }
    }

    public Match Match { get; set; } = null!;

    public PickupItemMagnet Magnet { get; set; } = null!;

    /// <summary>The form that this one replaced.</summary>
    public EHeroType? OldType { get; set; }

    /// <summary>The jumper is on: jumps use the bonus time and height, and the camera follows them.</summary>
    public bool UltimateJumpMode { get; set; }

    public bool IsMoving => State > EState.LoserBump;

    public int Track => _motor.Track;

    public TrackMover.EChangeTrack ChangeTrackState => _motor.ChangeTrackState;

    public float RunSpeed => _motor.RunSpeed;

    public float RunLength => _motor.RunLength;

    public float ActualStrafeSpeed => StrafePerUnit * RunSpeed;

    /// <summary>The share of a lane change done for each unit of road, which is the same at every speed.</summary>
    public float StrafePerUnit => StrafeSpeed / StrafeReferenceSpeed;

    public Chunk? CurrentChunk => _motor.CurrentNavTrigger?.Chunk;

    /// <summary>A hero's template in the design data.</summary>
    public static Player GetPlayerTemplate(GDInfo gdInfo, EHeroType type) =>
        gdInfo.Characters[type].GetTemplate().Require<Player>();

    protected override void OnCreate()
    {
        (_motor, _cameras) = (Require<TrackMover>(), Get<PlayerCameras>());
        _motor.StrafeCurve = StrafeCurve;
    }

    protected override void OnUpdate()
    {
        var steps = Maths.CeilToInt(Clock.DeltaTime / LongestStep);
        for (var step = 0; step < steps && IsMoving; step++)
            Step(Clock.DeltaTime / steps);
    }

    protected override void OnLateUpdate()
    {
        if (State == EState.StartRun && Clock.Time >= _startRunTime + StartRunTime)
            State = EState.Run;
        else if (State == EState.StartJump)
            State = EState.Jumping;
    }

    /// <summary>With an <paramref name="oldPlayer"/>, this form goes on exactly where that one was.</summary>
    public void Init(float gAcceleration, Match match, PickupItemMagnet magnet, Player? oldPlayer)
    {
        (_gAccel, Match, Magnet) = (gAcceleration, match, magnet);
        if (oldPlayer is null)
            return;

        (_isFinished, _time, _jump, _fall) = (oldPlayer._isFinished, oldPlayer._time, oldPlayer._jump, oldPlayer._fall);
        (YVelocity, Surface, _startRollTime) = (oldPlayer.YVelocity, oldPlayer.Surface, oldPlayer._startRollTime);
        (OldType, _fallOnStrafe) = (oldPlayer.MobType, oldPlayer._fallOnStrafe);
        State = oldPlayer.State;
        _motor.Init(oldPlayer._motor);
        _cameras?.TakeOver(oldPlayer._cameras!);
        ForgetPending();
        FormChanged?.Invoke();
    }

    /// <summary>Starts off from a standstill, or shakes off an interaction.</summary>
    public void Run()
    {
        if (State == EState.Idle)
        {
            _startRunTime = Clock.Time;
            State = EState.StartRun;
        }
        else if (InteractionState != EInteraction.None)
        {
            State = EState.Run;
            InteractionState = EInteraction.None;
        }
    }

    public void Land() => Run();

    public void Stop()
    {
        _isFinished = false;
        State = EState.Idle;
        _motor.Stop();
        ForgetPending();
    }

    public void Revive()
    {
        Stop();
        State = EState.Run;
    }

    public void ResetRunState()
    {
        Revive();
        _motor.ResetRun();
    }

    public void Warp(Vector3 position)
    {
        _motor.Warp(position);
        Transform.Position = position;
    }

    /// <summary>Takes the pose that ends a run. After a fall the runner goes on falling, but no further down the road.</summary>
    public void Finish(EFinishType finishType)
    {
        var pose = finishType switch
        {
            EFinishType.Manual or EFinishType.Stand => EState.LoserStand,
            EFinishType.Fall => EState.Fall,
            EFinishType.Lay => EState.LoserLay,
            EFinishType.Bump => EState.LoserBump,
            _ => throw new ArgumentOutOfRangeException(nameof(finishType)),
        };

        _isFinished = true;
        if (pose == EState.Fall && State != EState.Fall)
            Fall();
        State = pose;
        _motor.Stop();
        Velocity = Vector3.Zero;
        ForgetPending();
    }

    private void ForgetPending()
    {
        InteractionState = EInteraction.None;
        _actionsQueue = default;
        ClearPredictiveHit();
    }
}
