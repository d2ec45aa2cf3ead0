namespace Tarvo.Gdi.Loot;

/// <summary>One reward: so much of an entity, of a kind.</summary>
public struct LootItem(EReward reward, EntityType entityType, int value)
{
    /// <summary>The amount; for a loot box, the number of rewards to roll.</summary>
    public int Value = value;
    public EntityType EntityType = entityType;
    public EReward Reward = reward;

    public LootItem(EResource resource, int value) : this(EReward.Resource, EntityType.GetResourceType(resource), value)
    {
    }

    public readonly EResource Resource => (EResource)EntityType.Element;

    public readonly bool IsEmpty => Reward == EReward.None;

    public static LootItem UnPack(ulong packed) =>
        new((EReward)(byte)(packed >> 48), EntityType.FromUid((ushort)(packed >> 32)), (int)packed);

    public readonly ulong Pack() => (uint)Value | ((ulong)EntityType.RawUid << 32) | ((ulong)Reward << 48);

    public override readonly string ToString() => Reward switch
    {
        EReward.Resource => $"{Resource}:{Value}",
        EReward.Lootbox => $"Lootbox {EntityType}",
        EReward.Skin => $"Skin: {EntityType}",
        EReward.Wear => $"Wear: {EntityType}",
        _ => "None",
    };

    /// <summary>Tells which rewards a list of a box's contents shows only once. Consumables are never alike.</summary>
    public readonly struct EqualityComparer : IEqualityComparer<LootItem>
    {
        public bool Equals(LootItem x, LootItem y) => x.Reward == y.Reward && x.Value == y.Value && x.Reward switch
        {
            EReward.None => true,
            EReward.Resource => x.Resource == y.Resource,
            EReward.Lootbox or EReward.Skin or EReward.Wear => x.EntityType == y.EntityType,
            _ => false,
        };

        public int GetHashCode(LootItem obj) => obj.EntityType.Element ^ obj.Value ^ (int)obj.Reward;
    }
}
