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
