/*
 * Keeps the running routines and advances them twice a frame, once for ordinary waits and once for
 * those on the end of the frame. Stopping only marks a routine; it leaves the list after the
 * second pass, so indexes hold while steps run.
 */
using System.Collections;

namespace Tarvo.Engine;

/// <summary>Every running routine, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => App.OnLaunch(Running.Clear);

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive() || !owner.SceneObject.IsActiveInHierarchy)
        {
            EngineLog.Error($"A routine cannot start on '{owner.Name}', which is not active.", owner);
            routine.Stop();
            return routine;
        }

        owner.HasRoutines = true;
        // Listed before its first step, so that a StopAll made within that step finds it too.
        Running.Add(routine);
        routine.Advance(isFirstStep: true);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Advance() => Advance(atEndOfFrame: false);

    public static void AdvanceAtEndOfFrame()
    {
        Advance(atEndOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Advance(bool atEndOfFrame)
    {
        // The count is fixed beforehand: a routine started during the pass has already taken its
        // first step and waits for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].AdvanceIfDue(atEndOfFrame);
    }
}
