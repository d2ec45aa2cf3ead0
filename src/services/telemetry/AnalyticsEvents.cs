namespace Tarvo.Services;

/// <summary>The service that counts what players do.</summary>
public interface IAnalyticsEvents
{
    AnalyticsOutcome Send(string name, IReadOnlyDictionary<string, object> values);

    /// <summary>The service's own event for a level that was left unfinished.</summary>
    AnalyticsOutcome SendLevelQuit(int levelIndex, IReadOnlyDictionary<string, object> values);
}

/// <summary>Whether an event was taken.</summary>
public enum AnalyticsOutcome { Ok, NotStarted, Disabled, Rejected }

/// <summary>Analytics that only remembers its events.</summary>
public sealed class LocalAnalytics : IAnalyticsEvents
{
    /// <summary>What every send is answered with.</summary>
    public AnalyticsOutcome Outcome { get; set; }

    public EventRecord<object> Events { get; } = new();

    public AnalyticsOutcome Send(string name, IReadOnlyDictionary<string, object> values)
    {
        if (Outcome == AnalyticsOutcome.Ok)
            Events.Add(name, values);
        return Outcome;
    }

    public AnalyticsOutcome SendLevelQuit(int levelIndex, IReadOnlyDictionary<string, object> values) =>
        Send("level_quit", new Dictionary<string, object>(values) { ["level_index"] = levelIndex });
}
