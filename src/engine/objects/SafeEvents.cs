namespace Tarvo.Engine;

/// <summary>Raises an event so that a failing handler is logged and the others still run.</summary>
public static class SafeEvents
{
    public static void Raise(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(static call => call(), handler);
    }

    public static void Raise<T>(this Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler, value);
    }

    public static void Raise<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(static call => call.handler(call.first, call.second), (handler, first, second));
    }

    /// <summary>Makes one call into code that may fail, and logs the failure with the object that it is about.</summary>
    internal static void Guard<T>(Action<T> handler, T value, EngineObject? context = null)
    {
        try
        {
            handler(value);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, context);
        }
    }
}
