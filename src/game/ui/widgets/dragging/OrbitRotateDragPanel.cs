/*
 * Dragging only moves the target angles; OnUpdate eases the current angles towards them each frame
 * and writes those to the model. ResetRotationToDefault sets target and current alike, so the
 * model jumps there without a glide.
 */
using Tarvo.Engine.Toolkit;

/// <summary>Turns and tilts a model by dragging, and can spin it while nobody does.</summary>
public sealed class OrbitRotateDragPanel : Component, IDragListener
{
    private const float TwoTurns = 720f;

    [Authored] internal Transform _orbiTransform = null!;

    /// <summary>In degrees a frame.</summary>
    [Authored] internal float _staticYRotationSpeed;

    [Authored] internal float _touchSensivityYaw = 0.3f;
    [Authored] internal float _touchSensivityZaw = 0.3f;
    [Authored] internal float _lerpSmooth = 10f;

    /// <summary>The least and the greatest tilt.</summary>
    [Authored] internal Vector2 _rangeZ = new(-15f, 15f);

    private Vector3? _defaultRotation;
    private float _targetY;
    private float _targetZ;
    private float _currentY;
    private float _currentZ;
    private bool _isDragging;

    public Transform OrbitTransform => _orbiTransform;

    public void ResetRotationToDefault()
    {
        // The first call, made in OnCreate, stores the model's rotation as the default; later
        // calls put it back.
        var angles = _orbiTransform.LocalEulerAngles = _defaultRotation ??= _orbiTransform.LocalEulerAngles;
        _targetY = _currentY = angles.Y;

        // A tilt of -10 reads back as 350, from where the first drag would roll the model almost right round.
        _targetZ = _currentZ = Maths.TurnBetween(0f, angles.Z);
    }

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = true;

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        // Above 180 degrees of yaw the same vertical drag tilts the other way: 10 units at 0.3 add
        // 3 at yaw 90 and take 3 off at yaw 270.
        var side = _orbiTransform.LocalEulerAngles.Y > 180f ? -1f : 1f;
        _targetY -= pointer.Delta.X * _touchSensivityYaw;
        _targetZ = Math.Clamp(_targetZ + (_touchSensivityZaw * pointer.Delta.Y * side), _rangeZ.X, _rangeZ.Y);
    }

    protected override void OnCreate() => ResetRotationToDefault();

    protected override void OnUpdate()
    {
        // The spin also sets the target tilt to 0, so a tilted model levels out once it is let go.
        if (!_isDragging && _staticYRotationSpeed > 0f)
            (_targetY, _targetZ) = (_targetY + _staticYRotationSpeed, 0f);
        // Taking the two turns off the current angle too keeps the glide short: target 721 with
        // current 715 becomes 0 and -5, not a long way back from 715.
        if (_targetY > TwoTurns)
            (_targetY, _currentY) = (0f, _currentY - TwoTurns);

        var share = Clock.DeltaTime * _lerpSmooth;
        (_currentY, _currentZ) = (Maths.Lerp(_currentY, _targetY, share), Maths.Lerp(_currentZ, _targetZ, share));
        _orbiTransform.LocalEulerAngles = new Vector3(_orbiTransform.LocalEulerAngles.X, _currentY, _currentZ);
    }
}
