namespace Tarvo.Desktop;

/// <summary>Something that takes up the graphics card's memory.</summary>
internal interface IGpuResource : IDisposable
{
    /// <summary>As it is now: some resources grow and shrink as they are drawn with.</summary>
    long Bytes { get; }
}

/// <summary>
/// Keeps what has been sent to the graphics card. Over its budget, it drops all that the last frame did not use, but for
/// what the last full frame used while the frames after it keep that still.
/// </summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) where TKey : notnull where TResource : IGpuResource
{
    private const long DefaultBudgetBytes = 96 << 20;

    private readonly Dictionary<TKey, (TResource Resource, int LastUse, int FullUse)> _entries = [];
    private int _frame;

    // The last full frame: one that was not still. Frames that keep the world still behind a window draw none of it, and
    // without this the first of them over the budget would drop the whole world, to be sent again when the window goes.
    private int _lastFull = -1;

    /// <summary>Above it, the end of a frame drops what the frame did not need.</summary>
    public long BudgetBytes { get; set; } = DefaultBudgetBytes;

    /// <summary>All that is held, as of the end of the last frame.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many resources have been made, each time one is made anew counting again.</summary>
    public int Made { get; private set; }

    /// <summary>Counts the frames ended.</summary>
    public int Frame => _frame;

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public TResource Get(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = (make(key), LastUse: -1, FullUse: -1);
            Made++;
        }

        // What the last full frame used stays marked so while still frames use it again.
        var fullUse = entry.LastUse == _lastFull ? _lastFull : entry.FullUse;
        _entries[key] = (entry.Resource, _frame, fullUse);
        return entry.Resource;
    }

    public void Drop(Func<TKey, bool> isUnwanted)
    {
        foreach (var (key, entry) in _entries)
        {
            if (isUnwanted(key))
                Remove(key, entry.Resource);
        }
    }

    /// <summary>Drops, whatever the budget, what no frame has used since the one counted and the key marks unwanted.</summary>
    public void DropUnusedSince(int frame, Func<TKey, bool> isUnwanted)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUse < frame && isUnwanted(key))
                Remove(key, entry.Resource);
        }
    }

    /// <param name="isStill">
    /// True for a frame that kept still what earlier frames drew, and so did not use it: over the budget, what the last
    /// frame that was not still used stays.
    /// </param>
    public void EndFrame(bool isStill = false)
    {
        if (!isStill)
            _lastFull = _frame;

        Bytes = 0;
        foreach (var entry in _entries.Values)
            Bytes += entry.Resource.Bytes;
        if (Bytes > BudgetBytes)
            DropUnused();
        _frame++;
    }

    private void DropUnused()
    {
        foreach (var (key, (resource, lastUse, fullUse)) in _entries)
        {
            if (lastUse != _frame && lastUse != _lastFull && fullUse != _lastFull)
                Remove(key, resource);
        }
    }

    private void Remove(TKey key, TResource resource)
    {
        Bytes -= resource.Bytes;
        resource.Dispose();
        _entries.Remove(key);
    }
}
