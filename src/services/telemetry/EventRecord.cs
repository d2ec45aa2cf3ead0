using System.Collections;

namespace Tarvo.Services;

/// <summary>An event with a copy of its values.</summary>
public sealed record RecordedEvent<T>(string Name, IReadOnlyDictionary<string, T> Values);

/// <summary>The latest events that a stand-in was given, oldest first.</summary>
public sealed class EventRecord<T> : IEnumerable<RecordedEvent<T>>
{
    // Bounded, because the stand-ins also serve real play.
    private const int Kept = 256;

    private readonly Queue<RecordedEvent<T>> _events = [];

    public IEnumerator<RecordedEvent<T>> GetEnumerator() => _events.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(string name, IReadOnlyDictionary<string, T> values)
    {
        if (_events.Count == Kept)
            _events.Dequeue();
        _events.Enqueue(new RecordedEvent<T>(name, new Dictionary<string, T>(values)));
    }
}
