namespace Tarvo.Desktop;

/// <summary>
/// For the tools that time a launch without the developer console: where <c>TARVO_LOG_ECHO</c> holds some text, each entry
/// of the log that contains it is printed on the error stream as its plain first line, whatever its level. Nothing else of
/// the log is printed, and the launch does nothing else differently.
/// </summary>
internal static class LogEcho
{
    public const string Variable = "TARVO_LOG_ECHO";

    /// <summary>The sink that the launch was given, or one that also echoes the entries asked for.</summary>
    public static Action<LogEntry>? Around(Action<LogEntry>? sink)
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } text)
            return sink;

        return entry =>
        {
            sink?.Invoke(entry);
            if (entry.Level < LogLevel.Warning && entry.Message.Contains(text, StringComparison.Ordinal))
                Console.Error.WriteLine(entry.ToPlainLine());
        };
    }
}
