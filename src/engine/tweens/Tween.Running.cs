namespace Tarvo.Engine;

// Tweens step in the order they were made, so of two on one value the later one shows.
public sealed partial class Tween
{
    private static readonly List<Tween> Running = [];

    static Tween() => App.OnLaunch(Running.Clear);

    /// <summary>Kills every tween with this id or this target.</summary>
    public static void KillAll(object idOrTarget)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsRunning && (idOrTarget.Equals(tween._id) || idOrTarget.Equals(tween._target)))
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Step();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, tween._target);
                tween.Kill();
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}
