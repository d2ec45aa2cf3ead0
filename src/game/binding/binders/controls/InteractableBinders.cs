using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Lets a button react only while a flag is set.</summary>
public sealed class ButtonEnabledBinder : ValueBinder<bool>
{
    [Authored] internal Button? _button;
    [Authored] internal bool _revert;

    protected override void Show(bool value, bool init) => (_button ??= Require<Button>()).IsInteractable = value ^ _revert;
}

/// <summary>Lets any control react only while a flag is set.</summary>
public sealed class InteractableEnableBinder : ValueBinder<bool>
{
    [Authored] internal Control? _selectable;
    [Authored] internal bool _revert;

    protected override void Show(bool value, bool init) => (_selectable ??= Require<Control>()).IsInteractable = value ^ _revert;
}
