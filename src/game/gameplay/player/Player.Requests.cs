using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace TarvoGame.Core;

// A request is queued and tried at once; one that the present state does not allow stays queued for a moment.
public sealed partial class Player
{
    private MobActionQueue _actionsQueue;

    /// <summary>Only the sign counts.</summary>
    public void Strafe(float normalizedScreenDelta)
    {
        if (normalizedScreenDelta != 0f && IsMoving)
            Request(normalizedScreenDelta < 0f ? EAction.Left : EAction.Right);
    }

    public void Jump()
    {
        if (EnableJump)
            Request(EAction.Jump);
    }

    public void Roll()
    {
        if (EnableRoll)
            Request(EAction.Roll);
    }

    /// <summary>Dives from the air into a roll.</summary>
    public void Touchdown()
    {
        if (EnableRoll)
            Request(EAction.Fall);
    }

    /// <summary>Performs an action if the present state allows it.</summary>
    public void DoAction(EAction action)
    {
        if (_isFinished)
            return;

        switch (action)
        {
            case EAction.Jump: DoJump(); break;
            case EAction.Fall: DoTouchdown(); break;
            case EAction.Roll: DoRoll(); break;
            case EAction.Left: DoStrafe(action, -1); break;
            case EAction.Right: DoStrafe(action, 1); break;
            case EAction.Ult: Match.Controller.DoUltimate(); break;
        }
    }

    private void Request(EAction action)
    {
        _actionsQueue.Add(action);
        DoAction(action);
    }

    private void RetryQueued()
    {
        _actionsQueue.DropHeadOlderThan(ActionQueueLifetime);
        DoAction(_actionsQueue.Action_0);
    }

    private void DoStrafe(EAction action, int direction)
    {
        var allowed = State is EState.Run or EState.RunDown or EState.Fall or EState.Roll or EState.Fly
            || (State == EState.Jumping && _jump.ProgressAt(_time) >= JumpSwipeAllowOn);

        // Before its first step the runner has no speed, and a lane change at that speed would never end.
        if (!allowed || RunSpeed <= 0f)
            return;

        _actionsQueue.Remove(action);

        // From an outer lane this selects a lane off the road, whose edge then throws the runner back.
        if (Track * direction > 1)
            return;

        PredictHit(direction < 0 ? EStumble.LeftSide : EStumble.RightSide);
        _motor.SelectTrack(Track + direction, ActualStrafeSpeed);
        TrackChangingEvent.Notify(ChangeTrackState);
    }

    private void DoJump()
    {
        var justRanOffLedge = State == EState.Fall && !_fallOnStrafe && _time - _fall.StartTime < JumpFromFallTimeWindow;
        if (!EnableJump || !(State is EState.Run or EState.Roll || justRanOffLedge))
            return;

        _actionsQueue.Remove(EAction.Jump);
        if (!UltimateJumpMode)
            CameraYDampingEnable(false);

        _jump = UltimateJumpMode ? ArcFromHere(BonusJumpTime, BonusJumpHeight) : ArcFromHere(JumpTime, JumpHeight);
        State = EState.StartJump;
        PredictHit(EStumble.Front);
    }

    private void DoRoll()
    {
        if (State != EState.Run || SlideTime <= 0f)
            return;

        _actionsQueue.Remove(EAction.Roll);
        _startRollTime = _time;
        State = EState.Roll;
        PredictHit(EStumble.Arch);
    }

    private void DoTouchdown()
    {
        if (Surface == ESurfaceType.Ground || State is not (EState.Jumping or EState.Fall))
            return;

        _actionsQueue.Remove(EAction.Fall);
        YVelocity = -TouchdownSpeed;
        State = EState.TouchDown;
    }
}
