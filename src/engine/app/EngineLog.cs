namespace Tarvo.Engine;

/// <summary>How grave a log entry is, from least to most.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Assert,
    Error,
    Exception,
}

/// <summary>One line of the log, with the object it is about.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception, EngineObject? Context)
{
    public bool IsError => Level >= LogLevel.Assert;

    public override string ToString() =>
        $"{Level}: {Exception?.ToString() ?? Message}{(Context is SceneMember member ? $" [{member.Transform.Path}]" : "")}";
}

/// <summary>The log. Any thread may write to it.</summary>
public static class EngineLog
{
    private static readonly Lock Gate = new();

    static EngineLog() => App.OnLaunch(() => (Written, MinimumLevel) = (null, LogLevel.Info));

    public static event Action<LogEntry>? Written;

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel MinimumLevel { get; set; }

    public static bool IsEnabled(LogLevel level) => level >= MinimumLevel;

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception, context));

    public static void Write(LogLevel level, string message, EngineObject? context = null) =>
        Write(new LogEntry(level, message, null, context));

    private static void Write(LogEntry entry)
    {
        if (!IsEnabled(entry.Level))
            return;

        lock (Gate)
        {
            App.Options.LogSink?.Invoke(entry);
            Written?.Invoke(entry);
        }
    }
}
