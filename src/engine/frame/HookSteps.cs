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
