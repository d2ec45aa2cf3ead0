using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>
/// A call binder that follows a press: it calls on release if the press is still pending, and a drag can cancel it.
/// </summary>
public abstract class PressBinder : CallBinder, IPressListener
{
    [Authored] internal float _delaySeconds;

    private PointerEvent? _pending;
    private double _timePress;

    protected bool IsDelayOver => Clock.Time - _timePress > _delaySeconds;

    protected virtual bool DragCancels => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_pending, _timePress) = (pointer, Clock.Time);
        OnPress();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsStillPending())
            Finish();
    }

    protected override void OnCreate()
    {
        IsEnabled = true;
        base.OnCreate();
    }

    protected override void OnDisable() => _pending = null;

    protected override void OnUpdate()
    {
        if (IsStillPending())
            OnHold();
    }

    protected abstract void OnPress();

    protected abstract void OnHold();

    protected void Finish()
    {
        _pending = null;
        CallTarget();
    }

    // Watches the pointer instead of handling drags, which would take them away from a scroll view around the button.
    private bool IsStillPending()
    {
        if (_pending is not null && DragCancels && PointerRouter.IsBeyondDragThreshold(_pending))
            _pending = null;
        return _pending is not null;
    }
}

/// <summary>
/// Calls its method once a press: at once, or with a delay when that is over or the press ends, whichever is first.
/// </summary>
public sealed class PointerDownBinder : PressBinder
{
    protected override void OnPress()
    {
        if (_delaySeconds <= 0f)
            Finish();
    }

    protected override void OnHold()
    {
        if (IsDelayOver)
            Finish();
    }
}

/// <summary>Calls its method again and again while the press lasts, and once more on release.</summary>
public sealed class PointerDownPeriodicalBinder : PressBinder
{
    [Authored] internal float _period = 0.2f;
    [Authored] internal bool _isUnscaledTime;

    private float _callCounter;

    protected override bool DragCancels => !IsDelayOver;

    protected override void OnPress()
    {
        _callCounter = _delaySeconds;
        CallIfDue();
    }

    protected override void OnHold()
    {
        _callCounter -= _isUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        CallIfDue();
    }

    private void CallIfDue()
    {
        if (_callCounter > 0f)
            return;

        _callCounter = _period;
        CallTarget();
    }
}
