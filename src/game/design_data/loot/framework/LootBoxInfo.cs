using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.Utils.Extensions;

namespace Tarvo.Gdi.Loot;

/// <summary>A loot box: the weighted tables from which its rewards are rolled.</summary>
public partial class LootBoxInfo : TypeInfo
{
    public const int MaxItemsCount = 20;

    public AssetRef<Sprite> Icon;
    public AssetRef<Sprite> IconOpened;
    public bool RewardOutOfTierLoot;

    /// <summary>The general table, which fills up what the mandatory lists leave.</summary>
    public WeightedLoot[]? Loot;

    /// <summary>Takes the first mandatory list that gives anything, in place of one chosen by weight.</summary>
    public bool MandatoryTrySequential;
    public LootList[] MandatoryLootLists = [];

    public bool IsSingleRewardType => MandatoryLootLists switch
    {
        [] => GeneralLoot.Length == 1,
        [var only] => only.Loot.Length == 1 && GeneralLoot.Length == 0,
        _ => false,
    };

    public LootItem FirstLootItem => (GeneralLoot.Length > 0 ? GeneralLoot : MandatoryLootLists[0].Loot)[0].Loot;

    private WeightedLoot[] GeneralLoot => Loot ?? [];

    /// <summary>What the box can give, in the order of display.</summary>
    public List<LootItem> GetAllUniqueLootItems(ETier playerTier)
    {
        var items = Listed(GeneralLoot).ToList();
        foreach (var item in MandatoryLootLists.SelectMany(list => Listed(list.Loot)))
        {
            if (!items.Contains(item, default(LootItem.EqualityComparer)))
                items.Add(item);
        }

        return
        [
            .. items.OrderByDescending(item => item.Reward)
                .ThenByDescending(item => item.Reward == EReward.Resource ? (item.Resource, item.Value) : default),
        ];

        IEnumerable<LootItem> Listed(WeightedLoot[] table) =>
            table.Select(entry => entry.Loot).Where(item => RewardOutOfTierLoot || !item.IsEmpty);
    }

    public override string ToString() => $"{Id}-{Name}";

    /// <summary>An entry of a loot table.</summary>
    public struct WeightedLoot
    {
        public LootItem Loot;
        public byte Weight;
    }

    /// <summary>A table from which a box gives something before it turns to its general one.</summary>
    public sealed class LootList
    {
        public int Weight = 100;
        [Authored] internal byte _maxLootToGet;
        [Authored] internal bool _onlyForPrem;
        public WeightedLoot[] Loot = [];

        public byte MaxLootToGet => _maxLootToGet == 0 ? (byte)Loot.Length : _maxLootToGet;

        public bool OnlyForPrem => _onlyForPrem;

        public override string ToString() => $"Probability {Weight}, items {Loot.JoinToString()}";
    }
}
