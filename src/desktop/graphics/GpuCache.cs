namespace Tarvo.Desktop;

/// <summary>Something that takes up the graphics card's memory.</summary>
internal interface IGpuResource : IDisposable
{
    long Bytes { get; }
}

/// <summary>
/// Keeps what has been sent to the graphics card. Over its budget, it drops all that the last frame did not use.
/// </summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) where TKey : notnull where TResource : IGpuResource
{
    private const long BudgetBytes = 96 << 20;

    private readonly Dictionary<TKey, (TResource Resource, int LastUse)> _entries = [];
    private long _bytes;
    private int _frame;

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public TResource Get(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry.Resource = make(key);
            _bytes += entry.Resource.Bytes;
        }

        _entries[key] = (entry.Resource, _frame);
        return entry.Resource;
    }

    public void Drop(Func<TKey, bool> isUnwanted) => Drop((key, _) => isUnwanted(key));

    public void EndFrame()
    {
        if (_bytes > BudgetBytes)
            DropUnused();
        _frame++;
    }

    private void DropUnused() => Drop((_, lastUse) => lastUse != _frame);

    private void Drop(Func<TKey, int, bool> isUnwanted)
    {
        foreach (var (key, (resource, lastUse)) in _entries)
        {
            if (!isUnwanted(key, lastUse))
                continue;

            _bytes -= resource.Bytes;
            resource.Dispose();
            _entries.Remove(key);
        }
    }
}
