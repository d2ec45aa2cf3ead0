using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>A two-way binder of a toggle, by default the one on its own object.</summary>
public abstract class ToggleControlBinder<T> : ControlBinder<T>
{
    [Authored] internal Toggle? _toggle;

    protected Toggle Toggle => _toggle ??= Require<Toggle>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FindSetter(required: false))
            Toggle.ValueChanged.Raised += isOn => WriteBack(ValueFor(isOn));
    }

    protected abstract T ValueFor(bool isOn);
}

/// <summary>Binds a toggle to a flag.</summary>
public sealed class ToggleBooleanBinder : ToggleControlBinder<bool>
{
    [Authored] internal bool _revert;

    protected override void Show(bool value, bool init) => Toggle.IsOn = value ^ _revert;

    protected override bool ValueFor(bool isOn) => isOn ^ _revert;
}

/// <summary>Binds a toggle to some bits of a set of flags; it is on when all of them are set.</summary>
public sealed class ToggleEnumFlagBinder : ToggleControlBinder<int>
{
    /// <summary>The mask of those bits.</summary>
    [Authored] internal int _value;

    protected override void Show(int flags, bool init) => Toggle.IsOn = (flags & _value) == _value;

    protected override int ValueFor(bool isOn) => isOn ? Read() | _value : Read() & ~_value;
}
