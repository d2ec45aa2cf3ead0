using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>Shows a flag on a <see cref="GoToggle"/>, inverted if asked, and writes the player's clicks back.</summary>
public sealed class GoToggleBooleanBinder : ControlBinder<bool>
{
    [Authored] internal GoToggle? _toggle;
    [Authored] internal bool _revert;

    // A bind from inside the setter would move the toggle's state on while its click is still being handled, and so undo it.
    protected override bool SkipsBindInSetter => true;

    protected override void OnCreate()
    {
        _toggle ??= Get<GoToggle>();
        base.OnCreate();
        if (FindSetter(required: true))
            _toggle?.Toggle.ValueChanged.Raised += isOn => WriteBack(isOn != _revert);
    }

    protected override void Bind(bool init)
    {
        if (Getter is not null)
            base.Bind(init);
    }

    protected override void Show(bool value, bool init) => _toggle?.SetState(value != _revert);
}
