namespace Tarvo.UI.Bindings;

/// <summary>Rebinds the binders on its own object at a fixed period, by default every frame.</summary>
public sealed class PeriodicRebinder : Component
{
    [Authored] internal TypeUpdate _typeUpdate = TypeUpdate.EveryFrame;
    [Authored] internal float _periodSeconds;
    [Authored] internal bool _isUnscaledTime = true;

    private double _timer;
    private List<ABinder> _binders = [];

    /// <summary>The step of the frame in which the period is checked.</summary>
    public enum TypeUpdate
    {
        AfterFrame,
        EveryFrame,
        PhysicsStep,
    }

    private double Now => _isUnscaledTime ? Clock.UnscaledTime : Clock.Time;

    protected override void OnCreate() => _binders = SceneObject.GetAll<ABinder>().FindAll(binder => binder.IsEnabled);

    protected override void OnEnable() => _timer = Now;

    protected override void OnFixedStep() => Tick(TypeUpdate.PhysicsStep);

    protected override void OnUpdate() => Tick(TypeUpdate.EveryFrame);

    protected override void OnLateUpdate() => Tick(TypeUpdate.AfterFrame);

    private void Tick(TypeUpdate step)
    {
        if (step != _typeUpdate || Now - _timer < _periodSeconds)
            return;

        _timer += _periodSeconds;
        foreach (var binder in _binders)
            binder.OrNull()?.Rebind();
    }
}
