using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Common.View.TriggerActions;

namespace GameSpecific.View.TriggerActions;

/// <summary>Fires the actions that are on its own object.</summary>
public class ActionsEvent : Component
{
    public void Fire() => ActionsAction.FireAllOn(SceneObject);
}

/// <summary>Fires when its object is clicked.</summary>
public class ClickEvent : ActionsEvent, IClickListener
{
    public virtual void OnClick(PointerEvent pointer) => Fire();
}

/// <summary>Fires once, a while after each enabling.</summary>
public sealed class TimerEvent : ActionsEvent
{
    public float SecondsTimer;

    private double _fireTime;

    protected override void OnEnable()
    {
        EngineLog.Info("[TimerEvent] - OnEnable", this);
        _fireTime = Clock.Time + SecondsTimer;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time < _fireTime)
            return;

        _fireTime = double.PositiveInfinity;
        Fire();
    }
}
