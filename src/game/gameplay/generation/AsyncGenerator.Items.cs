/*
 * Lays single items on the road and reuses them through pools. GenerateItem takes one from the
 * pool or copies the template, and DisposeItem moves it from the list of laid items back to its
 * pool.
 */
using TarvoGame.Core.Items;

namespace TarvoGame.Core;

// Loose items belong to no chunk: the coins of a flight and of a broken wall.
public sealed partial class AsyncGenerator
{
    private readonly List<BaseItem> _generatedItems = [];
    /// <summary>
    /// Keyed by the runtime class and not by template, so templates of one class share a pool.
    /// </summary>
    private readonly Dictionary<Type, Stack<BaseItem>> _itemsCache = [];

    /// <summary>The loose items on the road, oldest first.</summary>
    public IReadOnlyList<BaseItem> GeneratedItems => _generatedItems;

    public BaseItem GenerateItem(BaseItem template, Vector3 position)
    {
        var item = GetOrCreate(template, position);
        _generatedItems.Add(item);
        return item;
    }

    public void DisposeItem(BaseItem item)
    {
        PoolOf(item).Push(item);
        item.OnPutToPool();
        _generatedItems.Remove(item);
    }

    private BaseItem GetOrCreate(BaseItem template, Vector3 position)
    {
        if (PoolOf(template).TryPop(out var item))
        {
            // Moved first, so that OnGetFromPool already finds the item in its new place.
            item.Transform.Position = position;
            item.OnGetFromPool();
        }
        else
        {
            item = template.Copy(position, Quaternion.Identity, Transform);
            // A fresh copy alone draws from _rnd; a pooled item leaves the random sequence as it
            // was.
            item.Init(_match, _controller, _rnd.Next());
        }

        return item;
    }

    private Stack<BaseItem> PoolOf(BaseItem item)
    {
        if (!_itemsCache.TryGetValue(item.GetType(), out var pool))
            _itemsCache[item.GetType()] = pool = [];
        return pool;
    }
}
