namespace Tarvo.UI.Bindings;

/// <summary>Watches a number every frame and rebinds another binder when it changes.</summary>
public sealed class Int32Rebinder : ValueBinder<int>
{
    [Authored] internal ABinder? _binder;

    private int _data;

    protected override void OnUpdate() => Bind(init: false);

    protected override void Bind(bool init)
    {
        if (Getter is not null)
            base.Bind(init);
    }

    protected override void Show(int value, bool init)
    {
        if (value == _data)
            return;

        _data = value;
        _binder.OrNull()?.Rebind();
    }
}
