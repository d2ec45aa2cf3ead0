using System.Collections;

namespace Tarvo.Engine;

/// <summary>
/// Steps that a component runs over several frames. A step yields null for the next frame, a <see cref="FrameWait"/>,
/// another routine to wait for, or further steps to run in its place.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = [];
    private FrameWait _wait;
    private Routine? _awaited;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void AdvanceIfDue(bool atEndOfFrame)
    {
        if (IsRunning && _wait.Kind == WaitKind.EndOfFrame == atEndOfFrame && _awaited is not { IsRunning: true })
            Advance(isFirstStep: false);
    }

    internal void Advance(bool isFirstStep)
    {
        try
        {
            if (isFirstStep || _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception, Owner);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current is FrameWait wait ? wait : Frame.Next();
                _awaited = steps.Current as Routine;
                return;
            }
        }

        Stop();
    }
}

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
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].AdvanceIfDue(atEndOfFrame);
    }
}
