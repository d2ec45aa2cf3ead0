/*
 * Flies the camera by keyboard and pointer while spectator mode is on. SetSpectatorMode swaps the
 * run screens and the camera director for this mode and starts from the current pose; from then on
 * Spectate runs in each late update. It moves two targets, for position and for angles, and the
 * camera eases after them.
 */
using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core;

// A free camera for developers. Its speeds are by the frame, so it also moves while time stands still.
public sealed partial class CameraController
{
    /// <summary>
    /// Added for each frame a key is held: from 0.3 to 2 the rotation speed takes 85 frames.
    /// </summary>
    private const float SettingStep = 0.02f;
    private const float NormalFieldOfView = 60f;
    private const float NarrowestFieldOfView = 4f;

    /// <summary>Chosen with the keys 1 to 9; the third to begin with.</summary>
    [Authored] internal float[] _moveSpeeds = [];

    [Authored] internal Vector2 _rotateSpeedMinMax = new(0.3f, 2f);
    [Authored] internal Vector2 _moveSmoothMinMax = new(1f, 10f);
    /// <summary>
    /// Also marks smoothing as off: AdjustSpectatorSettings takes only a greater value as smoothed.
    /// At 0.05, Step raises it to its own minimum of 0.1.
    /// </summary>
    [Authored] internal float _defaultMoveSmoothValue = 0.05f;
    [Authored] internal float _defaultRotSmoothValue = 0.1f;

    private bool _savedPlayerUIEnabled;
    private float _moveSmoothValue, _speedMove, _speedRotation;
    private SmoothVector3 _spectPosition, _spectRotation;
    private Vector2 _lastPointer;

    public bool IsSpectatorMode { get; private set; }

    public void SetSpectatorMode(bool on)
    {
        // Without this, a second switch-on would save the screens as hidden, and leaving the mode
        // would not bring them back.
        if (on == IsSpectatorMode)
            return;

        var screens = Scenes.Find<IRunScreens>(includeInactive: true)?.SceneObject;
        if (on)
            _savedPlayerUIEnabled = screens?.IsActiveSelf ?? false;
        screens?.SetActive(!on && _savedPlayerUIEnabled);
        Require<CameraDirector>().IsEnabled = !on;
        IsSpectatorMode = Pointer.IsCaptured = on;

        (_spectPosition, _spectRotation, _lastPointer) = (new(Transform.Position), new(Transform.EulerAngles), Pointer.Position);
        // Zero speed means first use, so later entries keep the chosen settings. The array needs
        // at least three entries.
        if (_speedMove == 0f)
            (_speedMove, _speedRotation, _moveSmoothValue) = (_moveSpeeds[2], _rotateSpeedMinMax.X, _defaultMoveSmoothValue);
    }

    /// <summary>
    /// Gives 1, -1, or 0 when both keys or neither are held.
    /// </summary>
    private static float Axis(Key less, Key more) => (Keyboard.IsHeld(more) ? 1f : 0f) - (Keyboard.IsHeld(less) ? 1f : 0f);

    private void Spectate()
    {
        var camera = Require<Camera>();
        AdjustSpectatorSettings();
        camera.FieldOfView = Math.Clamp(camera.FieldOfView - (Pointer.Scroll.Y * 2f), NarrowestFieldOfView, NormalFieldOfView);

        var move = new Vector3(Axis(Key.A, Key.D), Axis(Key.E, Key.Q), Axis(Key.S, Key.W));
        _spectPosition.Target += Transform.DirectionToWorld(move) * _speedMove;

        // Turning slows with zoom: at a field of view of 30, a pointer move of 10 counts as 5.
        var look = (Pointer.Position - _lastPointer) * (camera.FieldOfView / NormalFieldOfView);
        var turn = new Vector3(Axis(Key.Keypad8, Key.Keypad2), Axis(Key.Keypad4, Key.Keypad6), Axis(Key.Keypad3, Key.Keypad1));
        _lastPointer = Pointer.Position;
        _spectRotation.Target += new Vector3(-look.Y, look.X, 0f) + (turn * _speedRotation);
        if (Keyboard.WasPressed(Key.R))
            _spectRotation.Target.Z = 0f;

        Transform.SetPose(_spectPosition.Step(_moveSmoothValue), Quaternion.Euler(_spectRotation.Step(_defaultRotSmoothValue)));
    }

    private void AdjustSpectatorSettings()
    {
        // Relies on the digit keys having consecutive values.
        for (var i = 0; i < Math.Min(_moveSpeeds.Length, 9); i++)
        {
            if (Keyboard.WasPressed(Key.Digit1 + i))
                _speedMove = _moveSpeeds[i];
        }

        _speedRotation += Axis(Key.KeypadMinus, Key.KeypadPlus) * SettingStep;
        _speedRotation = Math.Clamp(_speedRotation, _rotateSpeedMinMax.X, _rotateSpeedMinMax.Y);

        var isSmoothed = _moveSmoothValue > _defaultMoveSmoothValue;
        if (Keyboard.WasPressed(Key.L))
        {
            _moveSmoothValue = isSmoothed ? _defaultMoveSmoothValue : _moveSmoothMinMax.X;
        }
        else if (isSmoothed && Keyboard.IsHeld(Key.Control))
        {
            _moveSmoothValue += Axis(Key.Minus, Key.Plus) * SettingStep;
            // The lower bound, 1, lies above the default, so adjusting never turns smoothing off;
            // only L does.
            _moveSmoothValue = Math.Clamp(_moveSmoothValue, _moveSmoothMinMax.X, _moveSmoothMinMax.Y);
        }
    }

    /// <summary>
    /// Step changes the struct itself, so call it on the field: a copy would lose the position and
    /// velocity reached.
    /// </summary>
    private struct SmoothVector3(Vector3 start)
    {
        private const float ShortestSmoothTime = 0.1f;
        private const float MaxSpeed = 100f;

        public Vector3 Target = start;

        private Vector3 _current = start;
        private Vector3 _velocity;

        public Vector3 Step(float smoothTime) => _current = Vector3.SmoothDamp(
            _current, Target, ref _velocity, Math.Max(smoothTime, ShortestSmoothTime), (float)Clock.UnscaledTime, MaxSpeed);
    }
}
