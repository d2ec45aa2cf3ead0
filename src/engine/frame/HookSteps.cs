namespace Tarvo.Engine;

/// <summary>The components that take part in each step of a frame. One that overrides no such hook is in none.</summary>
internal static class HookSteps
{
    public static readonly StepList Starts = new(Hooks.Start);
    public static readonly StepList FixedSteps = new(Hooks.FixedStep);
    public static readonly StepList Updates = new(Hooks.Update);
    public static readonly StepList LateUpdates = new(Hooks.LateUpdate);
    public static readonly StepList AppPauses = new(Hooks.AppPause);

    static HookSteps() => App.OnLaunch(() =>
    {
        foreach (var list in (StepList[])[Starts, FixedSteps, Updates, LateUpdates, AppPauses])
            list.Clear();
    });

    public static void Join(Component component, bool isStarted)
    {
        AppPauses.Offer(component);
        if (!isStarted && (component.Kind.Overrides & Hooks.Start) != 0)
        {
            Starts.Offer(component);
            return;
        }

        FixedSteps.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    /// <summary>Starts everything that waits for it, and whatever those starts bring to life.</summary>
    public static void RunStarts()
    {
        while (Starts.HasArrivals)
            Starts.Run();
    }
}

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
            while (index > 0 && _members[index - 1].Kind.Order > component.Kind.Order)
                index--;
            _members.Insert(index, component);
        }

        _arrivals.Clear();
    }
}
