/*
 * Describes one wait and serves as its own awaiter. An await asks IsCompleted first; if that is
 * false, OnCompleted files the wait with one of the Waiters lists, which polls IsOver and resumes
 * the code, and that calls GetResult. A routine polls IsOver itself instead.
 */
using System.Runtime.CompilerServices;

namespace Tarvo.Engine;

internal enum WaitKind : byte
{
    NextFrame,
    EndOfFrame,
    GameTime,
    UnscaledTime,
    Until,
    While,
}

/// <summary>A wait on the frame loop, made by <see cref="Frame"/>. Tasks await it and routines yield it.</summary>
public readonly struct FrameWait : ICriticalNotifyCompletion
{
    private readonly CancellationToken _cancellation;
    private readonly double _due;
    private readonly Func<bool>? _condition;
    private readonly int _frame;

    internal FrameWait(WaitKind kind, CancellationToken cancellation, double due = 0, Func<bool>? condition = null) =>
        (Kind, _cancellation, _due, _condition, _frame) = (kind, cancellation, due, condition, Clock.FrameCount);

    public bool IsCompleted => _cancellation.IsCancellationRequested || (_condition is not null && ConditionHolds);

    internal WaitKind Kind { get; }

    /// <summary>
    /// Unless cancelled, a delay of zero seconds made in frame 10 still ends no earlier than frame
    /// 11. The end of a frame needs no such test, because it is polled only at that point, which
    /// may come in the same frame.
    /// </summary>
    internal bool IsOver =>
        _cancellation.IsCancellationRequested || Kind == WaitKind.EndOfFrame || (Clock.FrameCount > _frame && IsDue);

    private bool IsDue => Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Clock.Time + Clock.Slack >= _due,
        WaitKind.UnscaledTime => Clock.UnscaledTime + Clock.Slack >= _due,
        _ => ConditionHolds,
    };

    /// <summary>
    /// A While whose condition gives false compares false with false and so is over; an Until needs
    /// true.
    /// </summary>
    private bool ConditionHolds => _condition!() == (Kind == WaitKind.Until);

    public FrameWait GetAwaiter() => SynchronizationContext.Current is MainThreadContext
        ? this
        : throw new InvalidOperationException(
            "Only the main thread can wait on the frame loop. (A test makes or steps its Rig in the test method.)");

    public void GetResult()
    {
        // Waiters stores the failure just before it resumes this wait, so it is taken here at
        // once, before another wait could pick it up.
        Waiters.ThrowConditionFailure();
        _cancellation.ThrowIfCancellationRequested();
    }

    public void OnCompleted(Action continuation) =>
        (Kind == WaitKind.EndOfFrame ? Waiters.AtEndOfFrame : Waiters.BeforeUpdates).Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    public async Task AsTask() => await this;
}
