using System.Collections.Concurrent;

namespace Tarvo.Engine;

/// <summary>Brings the continuations of work done elsewhere back to the frame loop.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    // One for each launch, so that work left over from an earlier launch never resumes in this one.
    private static MainThreadContext _current = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    static MainThreadContext() => App.OnLaunch(() => _current = new MainThreadContext());

    public static void Install() => SetSynchronizationContext(_current);

    public static void RunPosted()
    {
        var posted = _current._posted;
        for (var left = posted.IsEmpty ? 0 : posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                FrameTasks.Report(exception, null);
            }
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;
}
