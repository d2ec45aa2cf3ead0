namespace Tarvo.GameWorld.Common.View;

/// <summary>Keeps its camera's vertical angle on wide displays, and on narrow ones the reference's horizontal angle.</summary>
public sealed class CameraFovScaler : Component
{
    [Authored] internal float _referenceAspect;

    private Camera _cam = null!;
    private float _vFov;
    private float _hFov;

    protected override void OnCreate()
    {
        _cam = Require<Camera>();
        (_vFov, _hFov) = (_cam.FieldOfView, ViewAngles.Horizontal(_cam.FieldOfView, _referenceAspect));
    }

    protected override void OnLateUpdate() =>
        _cam.FieldOfView = Display.Aspect >= _referenceAspect ? _vFov : ViewAngles.Vertical(_hFov, Display.Aspect);
}

/// <summary>Gives its camera the same horizontal angle on every display.</summary>
public sealed class CameraKeepHorizontalFov : Component
{
    [Authored] internal float _hFov;

    private Camera _cam = null!;

    protected override void OnCreate() => _cam = Require<Camera>();

    protected override void OnLateUpdate() => _cam.FieldOfView = ViewAngles.Vertical(_hFov, Display.Aspect);
}

/// <summary>Keeps its orthographic camera's height on wide displays, and on narrow ones the reference's width.</summary>
public sealed class CameraSizeScaler : Component
{
    [Authored] internal float _referenceAspect;

    /// <summary>0 takes the size that the camera has at the first enabling.</summary>
    [Authored] internal float _vSize;

    private float _hSize;
    private Camera _cam = null!;

    protected override void OnCreate() => _cam = Require<Camera>();

    protected override void OnEnable()
    {
        if (_vSize == 0f)
            _vSize = _cam.HalfHeight;
        _hSize = _vSize * _referenceAspect;
    }

    protected override void OnLateUpdate() =>
        _cam.HalfHeight = _cam.Aspect >= _referenceAspect ? _vSize : _hSize / _cam.Aspect;
}

/// <summary>Converts between a view's two angles, in degrees.</summary>
internal static class ViewAngles
{
    public static float Horizontal(float vertical, float aspect) =>
        2f * MathF.Atan(MathF.Tan(vertical / 2f * Maths.DegreesToRadians) * aspect) * Maths.RadiansToDegrees;

    public static float Vertical(float horizontal, float aspect) => Horizontal(horizontal, 1f / aspect);
}
