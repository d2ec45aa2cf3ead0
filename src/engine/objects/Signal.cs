namespace Tarvo.Engine;

/// <summary>
/// An event that content can wire. Wired calls are part of the template and follow their targets into a copy;
/// listeners are for running code and stay behind. A failing call is logged and the others still run.
/// </summary>
public class Signal<T> : ICopiesItself
{
    private readonly record struct WiredCall(EngineObject Target, Action<EngineObject, T> Call);

    private WiredCall[] _wired = [];

    public event Action<T>? Raised;

    /// <summary>
    /// Adds a call on <paramref name="target"/>. The call must capture no scene object: it is handed the one to act on.
    /// </summary>
    public void Wire<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : EngineObject =>
        _wired = [.. _wired, new WiredCall(target, (receiver, value) => call((TTarget)receiver, value))];

    public void Raise(T value)
    {
        foreach (var (target, call) in _wired)
        {
            if (target.IsAlive())
                call.Raise(target, value);
        }

        Raised.Raise(value);
    }

    object ICopiesItself.CopyForTemplate()
    {
        var copy = (Signal<T>)Activator.CreateInstance(GetType())!;
        copy._wired = Array.ConvertAll(_wired, wired => wired with { Target = wired.Target.Twin ?? wired.Target });
        return copy;
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries no value.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    public new event Action? Raised;

    public void Wire<TTarget>(TTarget target, Action<TTarget> call) where TTarget : EngineObject =>
        Wire(target, (receiver, _) => call(receiver));

    public void Raise()
    {
        Raise(default);
        Raised.Raise();
    }
}
