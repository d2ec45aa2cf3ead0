/*
 * Collects rewards in a fixed buffer, which the constructors and + fill through Add. Count and the
 * indexer include empty items, while enumeration, and with it ToString and +, passes over them, so
 * Count can exceed what a loop yields.
 */
using System.Collections;
using Tarvo.Utils.StructBuffer;

namespace Tarvo.Gdi.Loot;

/// <summary>Up to twenty rewards and the box they came from. Enumerating it skips the empty ones.</summary>
public struct LootList(EntityType lootBox) : IEnumerable<LootItem>
{
    public EntityType Lootbox = lootBox;
    public StructList20<LootItem> Items;

    public LootList(LootItem firstItem, EntityType lootBox) : this(lootBox) => Add(firstItem);

    public LootList(LootItem[] items) : this(EntityType.None)
    {
        foreach (var item in items)
            Add(item);
    }

    public readonly int Count => Items.Count;

    /// <summary>
    /// The limit is LootBoxInfo's, so raising it needs a larger buffer than StructList20.
    /// </summary>
    public readonly bool IsFull => Count == LootBoxInfo.MaxItemsCount;

    public readonly bool HaveImmediatelyLootboxInLoot => this.Any(item => item.Reward == EReward.Lootbox);

    public LootItem this[int index] => Items[index];

    /// <summary>
    /// The sum keeps the box of a; items of b that find no room are logged and dropped.
    /// </summary>
    public static LootList operator +(LootList a, LootList b)
    {
        foreach (var item in b)
            a.Add(item);
        return a;
    }

    /// <summary>A full list refuses the item and says so in the log.</summary>
    public void Add(LootItem item)
    {
        if (IsFull)
            EngineLog.Error($"[LootList] - Add: The list is full, {item} is left out");
        else
            Items.Add(item);
    }

    public readonly IEnumerator<LootItem> GetEnumerator()
    {
        // The indexer is not readonly, so calling it on this would copy the struct each time.
        var list = this;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].IsEmpty)
                yield return list[i];
        }
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override readonly string ToString() => string.Join(", ", this);
}
