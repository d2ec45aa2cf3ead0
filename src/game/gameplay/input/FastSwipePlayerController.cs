using TarvoGame.Common;
using TarvoGame.Common.View.Input;

namespace TarvoGame.Core.Input;

/// <summary>Turns the pointer into gestures: a swipe as soon as the finger has moved far enough, and a double tap.</summary>
[CallOrder(ExecutionOrder.InputOrder)]
public sealed class FastSwipePlayerController : Component
{
    private const float DefaultDpi = 72f;
    private const float CentimetresPerInch = 2.54f;

    /// <summary>In centimetres of screen.</summary>
    public float MinSwipeDistance = 0.1f;

    /// <summary>A tap is shorter than this from press to release.</summary>
    public float SingleTapMaxDelay = 0.2f;

    /// <summary>Two taps whose presses are closer than this are a double tap.</summary>
    public float MultiTapMaxDelay = 0.7f;

    private CoreGameControls _coreGameControls = null!;
    private PlayerController _controller = null!;
    private float _dpcm;

    // The press under way, and when the last tap that is still waiting for its second began. Times are real time.
    private Gesture? _gesture;
    private double? _lastTapStart;

    protected override void OnCreate()
    {
        _coreGameControls = new CoreGameControls();
        _coreGameControls.Run.Tap.Began += report => _gesture ??= new Gesture(report.Time);
        _coreGameControls.Run.Tap.Ended += OnRelease;
        _coreGameControls.Run.Delta.Acted += OnMove;
        _controller = Require<PlayerController>();
        _dpcm = (Device.Facts.Dpi > 0f ? Device.Facts.Dpi : DefaultDpi) / CentimetresPerInch;
    }

    protected override void OnEnable() => _coreGameControls.Run.Enable();

    protected override void OnDisable()
    {
        _coreGameControls.Run.Disable();
        (_gesture, _lastTapStart) = (null, null);
    }

    protected override void OnDestroy() => _coreGameControls.Dispose();

    public float Pixels2Cm(float magnitude) => magnitude / _dpcm;

    public float Cm2Pixels(float magnitude) => magnitude * _dpcm;

    private void OnMove(InputReport report)
    {
        var delta = report.Read<Vector2>();
        var gesture = _gesture ?? new Gesture(report.Time);
        if (gesture.SwipeDetected || delta.IsNear(Vector2.Zero))
            return;

        var total = gesture.TotalDelta + delta;
        var isSwipe = Pixels2Cm(total.Length()) >= MinSwipeDistance;
        _gesture = gesture with { TotalDelta = total, SwipeDetected = isSwipe };
        if (isSwipe)
            Swipe(total);
    }

    private void Swipe(Vector2 movement)
    {
        _lastTapStart = null;
        if (Math.Abs(movement.X) > Math.Abs(movement.Y))
            _controller.Strafe(Math.Sign(movement.X));
        else if (movement.Y > 0f)
            _controller.Jump();
        else
            _controller.Roll();
    }

    private void OnRelease(InputReport report)
    {
        (var ended, _gesture) = (_gesture, null);
        if (ended is not { SwipeDetected: false } tap || report.Time - tap.StartTime >= SingleTapMaxDelay)
            return;

        var isSecond = tap.StartTime - _lastTapStart < MultiTapMaxDelay;
        _lastTapStart = isSecond ? null : tap.StartTime;
        if (isSecond)
            _controller.Ultimate();
    }

    private readonly record struct Gesture(double StartTime, Vector2 TotalDelta = default, bool SwipeDetected = false);
}
