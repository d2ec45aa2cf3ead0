namespace Tarvo.UI.Bindings;

/// <summary>A binder that works both ways: it shows its member in a control and writes the player's changes back.</summary>
public abstract class ControlBinder<T> : ValueBinder<T>
{
    private Action<T>? _setter;

    // Controls also announce what code does to them, and a setter may rebind: each direction can shut out the other.
    private bool _inget;
    private bool _inset;

    /// <summary>True while the control is changed by this binder and not by the player.</summary>
    protected bool IsMuted => _inget;

    /// <summary>Whether a rebind that the setter causes leaves the control as the player put it.</summary>
    protected virtual bool SkipsBindInSetter => false;

    protected override void Bind(bool init)
    {
        if (_inset && SkipsBindInSetter)
            return;

        using var guard = new Guard(ref _inget, MutesBind(init));
        base.Bind(init);
    }

    /// <summary>Whether a change that this bind makes to the control is kept from the setter.</summary>
    protected virtual bool MutesBind(bool init) => true;

    protected bool FindSetter(bool required)
    {
        Init(ref _setter, required);
        return _setter is not null;
    }

    protected void WriteBack(T value)
    {
        if (_inget)
            return;

        using var guard = new Guard(ref _inset, true);
        _setter?.Invoke(value);
    }

    private protected Guard Mute() => new(ref _inget, true);

    /// <summary>Holds a flag at a value, and puts it back on every way out.</summary>
    private protected readonly ref struct Guard
    {
        private readonly ref bool _flag;
        private readonly bool _before;

        public Guard(ref bool flag, bool value)
        {
            _flag = ref flag;
            (_before, flag) = (flag, value);
        }

        public void Dispose() => _flag = _before;
    }
}
