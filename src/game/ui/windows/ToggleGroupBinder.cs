/*
 * Sets the toggles from the number in Show, and writes a toggle's index back when it goes on.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>Binds a number to the toggles among a group's children: the one at that sibling index is on.</summary>
public sealed class ToggleGroupBinder : ControlBinder<int>
{
    [Authored] internal ToggleGroup? _toggleGroup;

    private ToggleGroup Group => _toggleGroup ??= Require<ToggleGroup>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!FindSetter(required: false))
            return;

        foreach (var child in Group.Transform.Children)
        {
            if (child.TryGet<Toggle>(out var toggle))
                Enlist(toggle, child.SiblingIndex);
        }
    }

    protected override void Show(int index, bool init)
    {
        // Children without a toggle still count: after a heading at 0, number 1 means the first
        // toggle.
        for (var i = 0; i < Group.Transform.ChildCount; i++)
            Group.Transform.GetChild(i).Get<Toggle>()?.IsOn = i == index;
    }

    private void Enlist(Toggle toggle, int index)
    {
        toggle.Group = Group;
        // The index is fixed here but Show counts afresh, so the children must keep their order.
        toggle.ValueChanged.Raised += isOn =>
        {
            if (isOn)
                WriteBack(index);
        };
    }
}
