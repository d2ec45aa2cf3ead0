namespace ZentrixDataModel;

/// <summary>The body of an event: the event's own record first, then its sub-events.</summary>
public sealed class WrapperMessage
{
    public List<SubeventStruct> Records { get; } = [];

    /// <summary>A sub-event always follows its event, so an empty wrapper takes none.</summary>
    public void AddSubEvent(string eventName, string json)
    {
        if (Records.Count > 0)
            Records.Add(new SubeventStruct(eventName, json));
    }
}

/// <summary>One JSON text in a wrapper; the event itself has no sub-event name.</summary>
public readonly record struct SubeventStruct(string? Subevent, string Data);

/// <summary>Tells the reader that a list also travels as a sub-event; the operation that raises the event adds it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class SubeventAttribute : Attribute;
