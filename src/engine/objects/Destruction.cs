namespace Tarvo.Engine;

/// <summary>The objects waiting for the end of a frame to be destroyed.</summary>
internal static class Destruction
{
    private static readonly List<(EngineObject Victim, double Due)> Pending = [];

    static Destruction() => App.OnLaunch(Pending.Clear);

    public static void Schedule(EngineObject victim, float delay) => Pending.Add((victim, Clock.Time + delay));

    public static void Run()
    {
        var kept = 0;

        // Destruction hooks may schedule more; those go in the same pass.
        for (var i = 0; i < Pending.Count; i++)
        {
            var entry = Pending[i];
            if (entry.Due <= Clock.Time)
                entry.Victim.DestroyNow();
            else if (entry.Victim.IsAlive())
                Pending[kept++] = entry;
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
