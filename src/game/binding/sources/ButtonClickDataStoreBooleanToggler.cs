using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Flips a flag in a data store when the button on its object is clicked.</summary>
public sealed class ButtonClickDataStoreBooleanToggler : Component
{
    [Authored] internal BindableDataStore _store = null!;
    [Authored] internal string _keyToBoolean = "";

    protected override void OnCreate() => Get<Button>()?.Clicked.Raised += Flip;

    private void Flip()
    {
        _store.SetValue(_keyToBoolean, !_store.GetBoolean(_keyToBoolean));
        _store.MakeBindReadyAndRebindAll();
    }
}
