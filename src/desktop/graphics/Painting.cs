using System.Diagnostics;

namespace Tarvo.Desktop;

/// <summary>
/// A picture or a character handed to the painters, which the drawing thread can take back. The painters work through
/// their queue in order, and on a machine with two cores there is only one of them: what none of them has begun by the
/// time a frame needs it is made on the drawing thread at once, rather than waited for behind all that was queued before
/// it. Made either way, it is the same.
/// </summary>
internal sealed class Painting<T>
    where T : class
{
    private readonly Func<object?, T> _paint;
    private readonly object? _state;
    private readonly Task _task;
    private int _isTaken;
    private T? _painted;

    /// <param name="paint">Static, so that what it is given goes as <paramref name="state"/> and makes no closure.</param>
    public Painting(TaskFactory painters, Func<object?, T> paint, object? state)
    {
        (_paint, _state) = (paint, state);
        _task = painters.StartNew(static painting => ((Painting<T>)painting!).PaintUnlessTaken(), this);
    }

    /// <summary>What was painted, made here if no painter has begun it; a painter's failure is thrown here.</summary>
    public T Take()
    {
        if (Interlocked.Exchange(ref _isTaken, 1) == 0)
            return _paint(_state);

        var began = _task.IsCompleted ? 0 : Stopwatch.GetTimestamp();
        try
        {
            _task.GetAwaiter().GetResult();
        }
        finally
        {
            if (began != 0)
                DrawingWaits.AddPainter(began);
        }

        return _painted!;
    }

    /// <summary>Lets it go unused: a painter that has not begun it never will, and what one made is disposed.</summary>
    public void Drop(Action<T> dispose)
    {
        if (Interlocked.Exchange(ref _isTaken, 1) == 0)
            return;

        _task.ContinueWith(
            static (_, state) =>
            {
                var (painting, dispose) = ((Painting<T>, Action<T>))state!;
                if (painting._painted is { } painted)
                    dispose(painted);
            },
            (this, dispose),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    private void PaintUnlessTaken()
    {
        if (Interlocked.Exchange(ref _isTaken, 1) == 0)
            _painted = _paint(_state);
    }
}
