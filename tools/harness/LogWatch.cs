namespace Zumbleroo.Testing;

/// <summary>Reads the log and holds every error against the test until the test says that it expected it.</summary>
public sealed class LogWatch
{
    // Bounded, so that an hour's run does not look like a leak.
    private const int KeptEntries = 2000;

    // Only a warning in the game, but a button that calls nothing is a broken screen.
    private const string DeadButtonWarning = "[CallBinder] - Bind Init Fail";

    private readonly Queue<LogEntry> _recent = [];
    private readonly List<LogEntry> _unexpected = [];

    /// <summary>The latest entries of every level, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_recent)
                return [.. _recent];
        }
    }

    public bool Contains(string fragment) => Entries.Any(entry => entry.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Accepts the errors logged so far that contain the text and says how many; fails when there is none.</summary>
    public int ExpectError(string fragment)
    {
        lock (_recent)
        {
            var count = _unexpected.RemoveAll(entry => entry.Message.Contains(fragment, StringComparison.Ordinal));
            return count > 0
                ? count
                : throw new HarnessException($"No error with \"{fragment}\" was logged.{Describe(_unexpected)}");
        }
    }

    /// <summary>Hands over the errors that nobody has expected yet, and forgets them.</summary>
    public List<LogEntry> TakeErrors()
    {
        lock (_recent)
        {
            List<LogEntry> errors = [.. _unexpected];
            _unexpected.Clear();
            return errors;
        }
    }

    public void AssertClean()
    {
        if (TakeErrors() is { Count: > 0 } errors)
            throw new HarnessException($"{errors.Count} unexpected error(s) in the log:{Describe(errors)}");
    }

    internal void Hear(LogEntry entry)
    {
        lock (_recent)
        {
            if (_recent.Count == KeptEntries)
                _recent.Dequeue();
            _recent.Enqueue(entry);
            if (entry.IsError || entry.Message.StartsWith(DeadButtonWarning, StringComparison.Ordinal))
                _unexpected.Add(entry);
        }
    }

    private static string Describe(List<LogEntry> entries) => string.Concat(entries.Take(5).Select(entry => $"\n{entry}"));
}
