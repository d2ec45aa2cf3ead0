/*
 * Runs one hook on its components. Offer queues newcomers, and Run sorts them in before it calls
 * anyone, so the members do not shift under the loop. The hook's bit in ListedIn marks a component
 * as queued or listed, and must be cleared whenever Run drops it, or it could not join again.
 */
namespace Tarvo.Engine;

/// <summary>The components with one hook, by call order and then by arrival. They may come and go while it runs.</summary>
internal sealed class StepList(Hooks hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _arrivals = [];

    public bool HasArrivals => _arrivals.Count > 0;

    public void Offer(Component component)
    {
        if ((component.Kind.Overrides & ~component.ListedIn & hook) == 0)
            return;

        component.ListedIn |= hook;
        _arrivals.Add(component);
    }

    public void Run()
    {
        AdmitArrivals();

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.IsActiveAndEnabled)
                component.Call(hook);

            // Asked again because the call itself may have disabled the component. Start keeps
            // nobody, so one offer gives one call.
            if (component.IsActiveAndEnabled && hook != Hooks.Start)
            {
                if (kept != i)
                    _members[kept] = component;
                kept++;
            }
            else
            {
                component.ListedIn &= ~hook;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    public void Clear()
    {
        _members.Clear();
        _arrivals.Clear();
    }

    private void AdmitArrivals()
    {
        foreach (var component in _arrivals)
        {
            var index = _members.Count;
            // Stops behind equal orders, which keeps them by arrival: a new 0 among 0 and 5 goes
            // to index 1.
            while (index > 0 && _members[index - 1].Kind.Order > component.Kind.Order)
                index--;
            _members.Insert(index, component);
        }

        _arrivals.Clear();
    }
}
