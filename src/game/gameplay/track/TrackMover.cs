using Tarvo.Utils.Logger;

namespace TarvoGame.Core;

/// <summary>Carries the runner along the lanes of the navigation boxes, and from lane to lane.</summary>
public sealed partial class TrackMover : Component
{
    private const float LaneReached = 0.01f;

    /// <summary>How far off the centre of the lane it left a cancelled lane change puts the runner.</summary>
    private const float ReboundOffset = 0.9f;

    private Vector3 _trackPosition;
    private int _targetTrack;
    private int _oldTrack;
    private float _changeTrackSpeed;
    private float _nextTrackMovePos;
    private Vector3 _nextTrackMoveFrom;
    private float _overrideSpeed;

    /// <summary>Which way a lane change goes.</summary>
    public enum EChangeTrack
    {
        None,
        Left,
        Right,
    }

    public bool IsRunning { get; set; }

    /// <summary>Only forward movement counts.</summary>
    public float RunLength { get; set; }

    public Curve StrafeCurve { get; set; } = null!;

    /// <summary>The lane that the runner is on or heading for.</summary>
    public int Track => _targetTrack;

    public bool IsChangingTracks => _targetTrack != _oldTrack;

    public EChangeTrack ChangeTrackState =>
        !IsChangingTracks ? EChangeTrack.None : _targetTrack < _oldTrack ? EChangeTrack.Left : EChangeTrack.Right;

    public Vector3 TrackPosition => _trackPosition;

    public float RunSpeed => _overrideSpeed > 0f ? _overrideSpeed : _navSpeed.Value;

    protected override void OnCreate() => (_playerCapsule, _trackPosition) = (Require<CapsuleCollider>(), Transform.Position);

    /// <summary>Takes the run over from the previous form's mover, so that nothing but the body changes.</summary>
    public void Init(TrackMover oldTrackMover)
    {
        var old = oldTrackMover;
        (IsRunning, RunLength, _trackPosition, _runDirection) =
            (old.IsRunning, old.RunLength, old._trackPosition, old._runDirection);
        (_targetTrack, _oldTrack, _changeTrackSpeed) = (old._targetTrack, old._oldTrack, old._changeTrackSpeed);
        (_nextTrackMovePos, _nextTrackMoveFrom) = (old._nextTrackMovePos, old._nextTrackMoveFrom);
        (CurrentNavTrigger, _newTrigger) = (old.CurrentNavTrigger, old._newTrigger);
        (_navSpeed, _overrideSpeed) = (old._navSpeed, old._overrideSpeed);
        _navTriggers.Clear();
        _navTriggers.AddRange(old._navTriggers);
    }

    public void Run() => IsRunning = true;

    public void Stop() => IsRunning = false;

    /// <summary>Forgets the last run, so that the next starts at its own first speed.</summary>
    public void ResetRun()
    {
        (RunLength, _targetTrack, _oldTrack, _overrideSpeed) = (0f, 0, 0, 0f);
        (CurrentNavTrigger, _newTrigger, _navSpeed) = (null, null, default);
        _navTriggers.Clear();
    }

    public void Warp(Vector3 position)
    {
        _trackPosition = position;
        _targetTrack = _oldTrack = RoadLayout.LaneAt(position.X);

        // A capsule that is switched on anew touches nothing on its way here.
        _playerCapsule.IsEnabled = false;
        _playerCapsule.IsEnabled = true;
    }

    /// <summary>
    /// Advances by so many seconds, at <paramref name="overrideSpeed"/> when that is above 0, and returns the track position.
    /// </summary>
    public Vector3 Step(float overrideSpeed, float seconds)
    {
        if (!IsRunning)
            return _trackPosition;

        CheckNavTriggers();
        if (CurrentNavTrigger is null)
            return _trackPosition;

        SwitchBoxWhenPassed();
        if (IsChangingTracks)
            MoveAcross(CurrentNavTrigger, seconds);

        _overrideSpeed = overrideSpeed;
        _navSpeed.Advance(seconds);
        var forward = _runDirection * (RunSpeed * seconds);
        _trackPosition += forward;
        RunLength += forward.Length();
        return _trackPosition;
    }

    /// <summary>Starts a lane change from wherever the runner is, also in the middle of another.</summary>
    public void SelectTrack(int newTrack, float changeTrackSpeed)
    {
        if (newTrack == _targetTrack)
            return;

        (_oldTrack, _targetTrack, _changeTrackSpeed) = (_targetTrack, newTrack, changeTrackSpeed);
        (_nextTrackMoveFrom, _nextTrackMovePos) = (_trackPosition, 0f);
        Debug.LogMove($"Selected track {_oldTrack} -> {_targetTrack} - xPos: {_trackPosition.X}");
    }

    /// <summary>Bounces the runner back towards the lane it left, and returns the x it bounces from.</summary>
    public float CancelSelectTrack()
    {
        if (Math.Abs(_oldTrack) <= 1)
            _trackPosition.X = (_oldTrack * RoadLayout.LaneWidth) + (_targetTrack > _oldTrack ? ReboundOffset : -ReboundOffset);

        Debug.LogMove($"[TrackMover]-[CancelSelectTrack] new x position {_trackPosition.X}, frame {Clock.FrameCount}");
        SelectTrack(_oldTrack, _changeTrackSpeed);
        return _trackPosition.X;
    }

    private void MoveAcross(NavTrigger box, float seconds)
    {
        var (start, end) = box.GetTrack(_targetTrack);
        var from = ClosestOnLine(_nextTrackMoveFrom, Vector3.Forward);
        var to = ClosestOnLine(start, (end - start).Normalized);

        _nextTrackMovePos = Math.Min(_nextTrackMovePos + (_changeTrackSpeed * seconds), 1f);
        _trackPosition = from + ((to - from) * Maths.Clamp01(StrafeCurve.Evaluate(_nextTrackMovePos)));
        if (Vector3.Distance(_trackPosition, to) < LaneReached)
            (_trackPosition, _oldTrack) = (to, _targetTrack);
    }

    private Vector3 ClosestOnLine(Vector3 point, Vector3 direction) => new Line(point, direction).ClosestPoint(_trackPosition);
}
