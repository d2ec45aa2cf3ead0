namespace Tarvo.UI.Bindings;

/// <summary>Passes every rebind of its member on to another binder. It reads nothing itself.</summary>
public sealed class BooleanRebinder : ABinder
{
    [Authored] internal ABinder? _binder;

    protected override void Bind(bool init) => _binder.OrNull()?.Rebind();
}
