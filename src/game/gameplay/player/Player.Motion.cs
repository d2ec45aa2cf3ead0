namespace TarvoGame.Core;

// The mover gives each step's x and z; the state gives its height.
public sealed partial class Player
{
    private const float MaxDiveSpeed = 20f;
    private const float TakeOffShare = 0.1f;
    private const float HighLandingAfter = 0.9f;

    /// <summary>Below this the runner is in a pit, where the camera does not follow.</summary>
    private const float RoadLevel = -0.1f;

    /// <summary>The seconds stepped so far. Moves are timed by it, because a long frame takes several steps.</summary>
    private double _time;
    private Arc _jump;
    private Arc _fall;
    private bool _fallOnStrafe;
    private double _startRollTime;
    private float _flySpeed;
    private float _flyHeight;

    public ESurfaceType Surface { get; set; }

    /// <summary>Of the last step, in units a second.</summary>
    public Vector3 Velocity { get; set; }

    public float YVelocity { get; private set; }

    public void Fall()
    {
        _fall = ArcFromHere(JumpTime, JumpHeight);
        _fallOnStrafe = _motor.IsChangingTracks;
        State = EState.Fall;
    }

    public void Fly(float height, float flySpeed)
    {
        (_flyHeight, _flySpeed) = (height, flySpeed);
        State = EState.Fly;
    }

    private Arc ArcFromHere(float duration, float height) => new(_time, Transform.Position.Y, duration, height);

    private void Step(float seconds)
    {
        RetryQueued();
        _time += seconds;
        var next = StepAlongTrack(seconds);
        Surface = FindGround(next, out var ground);
        next.Y = State switch
        {
            EState.Run or EState.RunDown or EState.Roll => StepOnGround(next, ground),
            EState.StartJump or EState.Jumping => StepJump(next, seconds),
            EState.Fall => StepFall(next),
            EState.TouchDown => StepDive(next, seconds),
            EState.Fly => Maths.MoveTowards(next.Y, _flyHeight, FlyUpSpeed * seconds),
            _ => next.Y,
        };

        if (next.Y < RoadLevel)
            CameraYDampingEnable(false);
        else if (State is not (EState.StartJump or EState.Jumping or EState.TouchDown))
            CameraYDampingEnable(true);

        CountInteractionDown(seconds);
        if (IsMoving)
        {
            Velocity = (next - Transform.Position) / seconds;
            Transform.Position = next;
        }

        ReproducePredictiveHit();
    }

    private Vector3 StepAlongTrack(float seconds)
    {
        var oldBox = _motor.CurrentNavTrigger;
        var next = _motor.Step(State == EState.Fly ? _flySpeed : 0f, seconds) with { Y = Transform.Position.Y };
        if (oldBox is not null && _motor.CurrentNavTrigger != oldBox)
            ChunkChanged?.Invoke(oldBox.Chunk, CurrentChunk!);

        var isStrafing = _motor.IsChangingTracks && !_isFinished;
        if (isStrafing && CheckStrafeHit(next - Transform.Position, out var hit) == EHitCheck.Stumble)
        {
            next.X = _motor.CancelSelectTrack();
            Transform.Position = Transform.Position with { X = next.X };
            OnStumble(ObstacleOf(hit), ChangeTrackState == TrackMover.EChangeTrack.Left ? EStumble.LeftSide : EStumble.RightSide);
        }

        return next;
    }

    private float StepOnGround(Vector3 next, Vector3 ground)
    {
        if (Surface == ESurfaceType.Air)
        {
            Fall();
            return next.Y;
        }

        // A roll that ends stands up now and is checked upright from the next frame on.
        if (State == EState.Roll && _time > _startRollTime + SlideTime)
        {
            State = EState.Run;
            return ground.Y;
        }

        if (State == EState.RunDown)
            State = EState.Run;
        var result = CheckForwardHit(ground - Transform.Position, out var hit);
        OnHit(result, hit, State == EState.Roll ? EStumble.Arch : EStumble.Front);
        return ground.Y;
    }

    private float StepJump(Vector3 next, float seconds)
    {
        var t = _jump.ProgressAt(_time);
        var y = _jump.StartHeight + (JumpForm.Evaluate(t) * _jump.Height);
        (YVelocity, next.Y) = ((y - next.Y) / seconds, y);
        if (t > 1f)
            CameraYDampingEnable(true);

        if (MoveThroughAir(ref next, EStumble.Jump, mayLand: t > TakeOffShare) != EHitCheck.Clear)
            return next.Y;

        if (YVelocity < 0f && t >= JumpForm.Keys[^1].Time && !TryLandAt(next, ref next))
            Fall();
        return next.Y;
    }

    private float StepFall(Vector3 next)
    {
        var t = _fall.ProgressAt(_time) + FallCurveTime;
        next.Y = _fall.StartHeight + ((JumpForm.Evaluate(t) - 1f) * _fall.Height);
        MoveThroughAir(ref next, EStumble.Jump);
        if (State == EState.Run && t > HighLandingAfter)
            ShakeActiveCamera(HighLandingDownShake_Amplitude, HighLandingDownShake_Duration);
        return next.Y;
    }

    private float StepDive(Vector3 next, float seconds)
    {
        YVelocity = Math.Clamp(YVelocity - (_gAccel * seconds), -MaxDiveSpeed, MaxDiveSpeed);
        next.Y += YVelocity * seconds;
        MoveThroughAir(ref next, EStumble.Front);
        if (State == EState.Run)
        {
            Roll();
            ShakeActiveCamera(TouchDownShake_Amplitude, TouchDownShake_Duration);
        }

        return next.Y;
    }

    /// <summary>Meets what lies on the way to <paramref name="next"/>, and lands on it when the runner survives that.</summary>
    private EHitCheck MoveThroughAir(ref Vector3 next, EStumble stumbleType, bool mayLand = true)
    {
        var before = State;
        var result = CheckJumpHit(next - Transform.Position, out var hit);
        OnHit(result, hit, stumbleType);
        if (result is EHitCheck.Ground or EHitCheck.Stumble && mayLand && State == before)
            TryLandAt(hit.Point, ref next);
        return result;
    }

    /// <summary>
    /// Only the height comes from the landing point: cutting the step short there would make the picture stutter.
    /// </summary>
    private bool TryLandAt(Vector3 point, ref Vector3 next)
    {
        if (FindGround(point, out var ground) != ESurfaceType.Ground)
            return false;

        next.Y = ground.Y;
        State = EState.Run;
        return true;
    }

    /// <summary>A jump or a fall: when and where it began, and its scale in time and height.</summary>
    private readonly record struct Arc(double StartTime, float StartHeight, float Duration, float Height)
    {
        public float ProgressAt(double time) => (float)(time - StartTime) / Duration;
    }
}
