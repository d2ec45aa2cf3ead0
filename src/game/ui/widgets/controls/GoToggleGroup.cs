/*
 * Every switch ends in SwitchTo(int), whether it starts from a toggle, an index or the bound
 * value: it sets the registered toggles, then writes the index back to the binding.
 */
using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>Keeps the enabled toggles of one index on and the others off. The index may be bound to a member.</summary>
public sealed class GoToggleGroup : ControlBinder<int>
{
    private readonly List<GoToggle> _toggles = [];

    public void AddToggle(GoToggle toggle) => _toggles.Add(toggle);

    public void RemoveToggle(GoToggle toggle) => _toggles.Remove(toggle);

    public void SwitchTo(GoToggle toggle) => SwitchTo(toggle.ToggleGroupIndex);

    public void SwitchTo(int index)
    {
        // Toggles that share the index all go on; an index that none has turns them all off.
        for (var i = 0; i < _toggles.Count; i++)
            _toggles[i].SetState(_toggles[i].ToggleGroupIndex == index);

        // The toggles are already set here, so a failing write is logged and the group still shows
        // the new choice.
        try
        {
            WriteBack(index);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }

    protected override void OnCreate()
    {
        if (!Component.IsAlive())
            return;

        base.OnCreate();
        FindSetter(required: false);
    }

    protected override void Bind(bool init)
    {
        if (Getter is not null)
            base.Bind(init);
    }

    protected override void Show(int index, bool init) => SwitchTo(index);
}
