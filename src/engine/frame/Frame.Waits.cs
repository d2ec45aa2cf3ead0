namespace Tarvo.Engine;

// A wait that is cancelled throws OperationCanceledException when it resumes, which is at the next frame's continuations.
public static partial class Frame
{
    /// <summary>Resumes before the updates of the next frame, never in this one.</summary>
    public static FrameWait Next(CancellationToken cancellation = default) => new(WaitKind.NextFrame, cancellation);

    /// <summary>Resumes when this frame has been drawn.</summary>
    public static FrameWait End(CancellationToken cancellation = default) => new(WaitKind.EndOfFrame, cancellation);

    /// <summary>Waits for game time, and at least until the next frame.</summary>
    public static FrameWait Delay(double seconds, CancellationToken cancellation = default) =>
        new(WaitKind.GameTime, cancellation, Clock.Time + seconds);

    /// <summary>Waits for unscaled time, and at least until the next frame.</summary>
    public static FrameWait DelayUnscaled(double seconds, CancellationToken cancellation = default) =>
        new(WaitKind.UnscaledTime, cancellation, Clock.UnscaledTime + seconds);

    /// <summary>Asks at once and then every frame; it does not wait at all when the condition already holds.</summary>
    public static FrameWait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new(WaitKind.Until, cancellation, condition: condition);

    /// <inheritdoc cref="Until"/>
    public static FrameWait While(Func<bool> condition, CancellationToken cancellation = default) =>
        new(WaitKind.While, cancellation, condition: condition);
}
