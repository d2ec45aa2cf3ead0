namespace Tarvo.Engine.Toolkit;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickListener
{
    /// <summary>Raised at once on every real change, also one that code makes.</summary>
    public readonly Signal<bool> ValueChanged = new();

    /// <summary>In a group a click only ever switches the toggle on.</summary>
    public ToggleGroup? Group;

    [Authored] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            ValueChanged.Raise(value);
        }
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn || Group is not null;
    }
}
