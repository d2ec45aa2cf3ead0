using Tarvo.UI;
using TarvoGame.Common;

namespace TarvoGame.Core.UI;

/// <summary>
/// Follows the fingers on the HUD's touch panel. It issues no game action: gestures come from the input actions.
/// </summary>
[CallOrder(ExecutionOrder.InputOrder)]
public sealed class HudInputController : Component
{
    /// <summary>The share of the screen's width that a drag must exceed to be a slide.</summary>
    public float DragDeadZoneNormalized;

    public float DoubleTapTime = 0.75f;

    private int? _useFingerId;
    private int? _slideFingerId;
    private Vector2 _slideStartPos;

    public bool IsSliding { get; private set; }

    public Vector2 LastFingerPosition { get; private set; }

    /// <summary>The game time of the last single click; 0 after a double click.</summary>
    public double LastTimeClick { get; private set; }

    protected override void OnCreate()
    {
        if (Scenes.Find<HudTouchPanel>(includeInactive: true) is not { } panel)
            return;

        panel.OnFingerDown += OnFingerDown;
        panel.OnFingerUp += OnFingerUp;
        panel.OnFingerDragBegin += OnDragBegin;
        panel.OnFingerDragMove += OnDragMove;
        panel.OnFingerDragEnd += OnDragEnd;
    }

    protected override void OnDisable() => ResetInput();

    public void ResetInput() => (_useFingerId, _slideFingerId, IsSliding) = (null, null, false);

    private void OnFingerDown(int finger, Vector2 position)
    {
        if (_useFingerId is null)
            (_useFingerId, LastFingerPosition) = (finger, position);
    }

    private void OnFingerUp(int finger, Vector2 position, float secondsHeld)
    {
        _useFingerId = null;
        if (!IsSliding)
            LastTimeClick = LastTimeClick > 0 && Clock.Time - LastTimeClick < DoubleTapTime ? 0 : Clock.Time;
    }

    private void OnDragBegin(int finger, Vector2 position)
    {
        if (_slideFingerId is null)
            (_slideFingerId, _slideStartPos) = (finger, position);
    }

    private void OnDragMove(int finger, Vector2 position, Vector2 delta)
    {
        if (finger == _slideFingerId || finger == _useFingerId)
            LastFingerPosition = position;
        if (finger == _slideFingerId)
            IsSliding |= Vector2.Distance(position, _slideStartPos) / Display.Width > DragDeadZoneNormalized;
    }

    private void OnDragEnd(int finger, Vector2 position) => (_slideFingerId, IsSliding) = (null, false);
}
