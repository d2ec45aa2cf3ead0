using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>
/// Decides what a click does to a toggle: it switches the group to this one's index, or without a group flips the toggle.
/// On the toggle's own object it goes after the toggle, to have the last word.
/// </summary>
// Early, so that it has joined its group by the group's first bind.
[CallOrder(-1)]
public sealed class GoToggle : Component, IClickListener
{
    [Authored] internal GoToggleGroup? _toggleGroup;
    [Authored] internal int _toggleGroupIndex;

    private bool _state;

    /// <summary>When not set, the one on this object.</summary>
    [field: Authored] public Toggle Toggle { get => field ??= Require<Toggle>(); set; }

    public int ToggleGroupIndex => _toggleGroupIndex;

    public void OnClick(PointerEvent pointer)
    {
        if (_toggleGroup is not null)
            _toggleGroup.SwitchTo(this);
        else
            SetState(!_state);
    }

    /// <summary>The toggle's listeners hear of it even when nothing has changed.</summary>
    internal void SetState(bool on)
    {
        _state = on;
        if (Toggle.IsOn == on)
            Toggle.ValueChanged.Raise(on);
        else
            Toggle.IsOn = on;
    }

    protected override void OnEnable() => _toggleGroup?.AddToggle(this);

    protected override void OnDisable() => _toggleGroup?.RemoveToggle(this);
}
