namespace Tarvo.Engine;

/// <summary>Fire-and-forget and time-outs for tasks on the frame loop.</summary>
public static class FrameTasks
{
    /// <summary>Lets a task run on. Cancellation is silent; any other failure goes to the handler, by default the log.</summary>
    public static void Forget(this Task task, Action<Exception>? handler = null) => _ = Watch(task, handler);

    /// <summary>Whether the task ends within so many seconds of unscaled time. It is not cancelled when it does not.</summary>
    public static async Task<bool> EndsWithin(this Task task, double seconds)
    {
        var due = Clock.UnscaledTime + seconds;
        await Task.WhenAny(task, Frame.Until(() => task.IsCompleted || Clock.UnscaledTime >= due).AsTask());
        return task.IsCompleted;
    }

    internal static void Report(Exception exception, Action<Exception>? handler)
    {
        if (exception is OperationCanceledException)
            return;

        if (handler is null)
            EngineLog.Exception(exception);
        else
            handler.Raise(exception);
    }

    private static async Task Watch(Task task, Action<Exception>? handler)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Report(exception, handler);
        }
    }
}
