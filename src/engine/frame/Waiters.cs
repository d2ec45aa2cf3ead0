using System.Runtime.ExceptionServices;

namespace Tarvo.Engine;

/// <summary>The tasks waiting at one point of the frame; they resume in the order they began to wait.</summary>
internal sealed class Waiters
{
    public static readonly Waiters BeforeUpdates = new();
    public static readonly Waiters AtEndOfFrame = new();

    // What the condition of the wait now resuming has thrown; its task rethrows it.
    private static ExceptionDispatchInfo? _conditionFailure;

    private readonly List<(FrameWait Wait, Action Continuation)> _waiting = [];

    private Waiters() => App.OnLaunch(_waiting.Clear);

    public static void ThrowConditionFailure()
    {
        var failure = _conditionFailure;
        _conditionFailure = null;
        failure?.Throw();
    }

    public void Add(in FrameWait wait, Action continuation) => _waiting.Add((wait, continuation));

    public void Resume()
    {
        var count = _waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = _waiting[i];
            if (IsOver(waiter.Wait))
                waiter.Continuation.Raise();
            else
                _waiting[kept++] = waiter;
        }

        _waiting.RemoveRange(kept, count - kept);
    }

    private static bool IsOver(in FrameWait wait)
    {
        try
        {
            return wait.IsOver;
        }
        catch (Exception exception)
        {
            _conditionFailure = ExceptionDispatchInfo.Capture(exception);
            return true;
        }
    }
}
