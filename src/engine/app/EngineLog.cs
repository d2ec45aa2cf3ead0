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
    /// <summary>The calls that led here, as far as <see cref="EngineLog.StackTraces"/> asks for them.</summary>
    public string? Calls { get; init; }

    public bool IsError => Level >= LogLevel.Assert;

    /// <summary>The entry's first line, without the calls or an exception's trace: what a player's terminal shows.</summary>
    public string ToPlainLine()
    {
        var text = Message.TrimStart();
        var end = text.IndexOfAny(['\r', '\n']);
        return $"{Level}: {(end < 0 ? text : text[..end]).TrimEnd()}";
    }

    public override string ToString() =>
        $"{Level}: {Exception?.ToString() ?? Message}{(Context is SceneMember member ? $" [{member.Transform.Path}]" : "")}"
        + (Calls is null ? "" : $"\n{Calls.TrimEnd()}");
}

/// <summary>The log. Any thread may write to it.</summary>
public static class EngineLog
{
    private static readonly Lock Gate = new();

    static EngineLog() =>
        App.OnLaunch(() => (IsOn, MinimumLevel, StackTraces) = (true, LogLevel.Info, StackTraceMode.None));

    public static bool IsOn { get; set; } = true;

    /// <summary>An exception always brings its own trace.</summary>
    public static StackTraceMode StackTraces { get; set; }

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel MinimumLevel { get; set; }

    public static bool IsEnabled(LogLevel level) => IsOn && level >= MinimumLevel;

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

        if (entry.Exception is null)
            entry = entry with { Calls = CallStack.Describe(StackTraces) };

        lock (Gate)
            App.Options.LogSink?.Invoke(entry);
    }
}
