/*
 * Rolls a box's rewards: OpenLootbox draws from the mandatory lists first, then fills what is
 * missing from the general table, both through PickRewardsFromList and Draw. Inside this class
 * LootList means the nested table, so the alias Rewards names the struct that collects the
 * results.
 */
using Tarvo.Utils;
using Tarvo.Utils.StructBuffer;
using Rewards = Tarvo.Gdi.Loot.LootList;

namespace Tarvo.Gdi.Loot;

public partial class LootBoxInfo
{
    private const int MaxPicksInOnePass = 32;

    private static Random? _rnd;

    static LootBoxInfo() => App.OnLaunch(() => _rnd = null);

    /// <summary>
    /// The item's Value is cut to a byte here; DesignRules refuses a box valued above 255.
    /// </summary>
    public static Rewards OpenLootbox(GDInfoBase store, LootItem lootboxItem) =>
        store.Get<LootBoxInfo>(lootboxItem.EntityType)!.OpenLootbox((byte)lootboxItem.Value, playerLevel: 0, isPrem: false);

    /// <summary>Rolls so many rewards. A count of 0 asks for whatever one mandatory list gives.</summary>
    public Rewards OpenLootbox(byte rewardsLeft, int playerLevel, bool isPrem)
    {
        if (rewardsLeft > MaxItemsCount)
        {
            EngineLog.Error($"[RewardBox] - OpenBox: Incorrect count {rewardsLeft}. Cut to 20");
            rewardsLeft = MaxItemsCount;
        }

        var rewards = new Rewards(Id);
        LootList[] mandatory = MandatoryTrySequential ? MandatoryLootLists
            : PickRandomMandatoryList(isPrem) is { } chosen ? [chosen] : [];
        foreach (var list in mandatory)
        {
            var wanted = rewardsLeft == 0 ? list.MaxLootToGet : rewardsLeft;
            if (PickRewardsFromList(list.Loot, list.MaxLootToGet, wanted, ref rewards))
                break;
        }

        // With a count of 0 this is zero or negative, so the general table is not drawn from.
        var missing = rewardsLeft - rewards.Count;
        PickRewardsFromList(GeneralLoot, missing, missing, ref rewards);
        return rewards;
    }

    public LootList? PickRandomMandatoryList(bool isPrem)
    {
        var eligible = Array.FindAll(MandatoryLootLists, list => isPrem || !list.OnlyForPrem);
        if (MandatoryLootLists.Length <= 1)
            return eligible.FirstOrDefault();

        _rnd ??= new Random(EngineRandom.NextSeed());
        // With weights 100 and 50, draws 0 to 99 take the first list and 100 to 149 the second:
        // 120 falls to 20, then to -30.
        var draw = _rnd.Next(eligible.Sum(list => list.Weight));
        foreach (var list in eligible)
        {
            draw -= list.Weight;
            if (draw < 0)
                return list.Loot.Length > 0 ? list : null;
        }

        return null;
    }

    // Within one pass over the table no entry is picked twice.
    private static bool PickRewardsFromList(WeightedLoot[] table, int picks, int counter, ref Rewards rewards)
    {
        if (table.Length == 0)
            return false;

        var before = rewards.Count;
        var picked = default(StructList32<byte>);
        for (var pick = 0; pick < picks && rewards.Count - before < counter && !rewards.IsFull; pick++)
        {
            // A whole pass is over, so entries may repeat: with 3 entries and 5 picks, the fourth
            // pick starts afresh.
            if (pick % table.Length == 0)
                picked = default;

            if (picked.Count == MaxPicksInOnePass || Draw(table, ref picked) is not { } position)
                continue;

            picked.Add((byte)position);
            var item = table[position].Loot;
            // An empty entry uses up its pick and adds nothing. Kinds other than skins and boxes
            // are rebuilt as a resource from the entity's element.
            if (!item.IsEmpty)
                rewards.Add(item.Reward is EReward.Skin or EReward.Lootbox ? item : new LootItem(item.Resource, item.Value));
        }

        return rewards.Count > before;
    }

    private static int? Draw(WeightedLoot[] table, ref StructList32<byte> picked)
    {
        var total = 0;
        for (var i = 0; i < table.Length; i++)
            total += picked.Contains((byte)i) ? 0 : table[i].Weight;

        // Picked entries weigh 0 in both loops, so the rest share the whole range by weight.
        var draw = RandomManager.Next(total);
        for (var i = 0; i < table.Length; i++)
        {
            draw -= picked.Contains((byte)i) ? 0 : table[i].Weight;
            if (draw < 0)
                return i;
        }

        return null;
    }
}
