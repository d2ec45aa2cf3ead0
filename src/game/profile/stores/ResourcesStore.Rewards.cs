/*
 * Turns a loot item into balance changes. AddReward remembers the item and chooses by its kind: a
 * boost or resource goes to the matching Add, and a factor is rolled from the ranges in QuestsInfo
 * for LatestReward_XN to report. A loot box goes to AddLootBox, which pays out the resources it
 * finds and unpacks the boxes within.
 */
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.Utils;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Profile.Store;

public partial struct ResourcesStore
{
    /// <summary>Grants a reward and lists what it gave. Only resources, boosts and loot boxes give anything.</summary>
    internal LootList AddReward(PlayerProfileActor profile, LootItem item)
    {
        // Set before the kind is looked at, so a loot box is remembered as the box and not as its
        // contents.
        _latestReward = item;
        var boost = (EBoost)item.EntityType.Element;
        switch (item.Kind)
        {
            // The guard keeps numbers that are no defined boost away from Add, which throws for
            // those it does not know; they end in the default case.
            case EReward.Consumable when Enum.IsDefined(boost):
                Add(boost, item.Value);
                _latestReward_xN = RandomAdditionalReward(FactorRange(profile.Info.QuestsInfo, boost));
                return new LootList(item, EntityType.None);

            case EReward.Resource:
                Add(item.GameResource, item.Value);
                _latestReward_xN = RandomAdditionalReward(profile.Info.QuestsInfo.XN_Coins);
                return new LootList(item, EntityType.None);

            case EReward.Lootbox:
                return AddLootBox(profile, item);

            default:
                return default;
        }
    }

    internal void ClearLatestReward() => (_latestReward, _latestReward_xN) = (default, 0);

    /// <summary>
    /// A boost without an arm of its own, Score among them, takes the score range.
    /// </summary>
    private static RangeInt FactorRange(QuestsInfo info, EBoost boost) => boost switch
    {
        EBoost.Revive => info.XN_Revive,
        EBoost.Ultimate => info.XN_BoostUlt,
        EBoost.Speed => info.XN_BoostSpeed,
        _ => info.XN_BoostScore,
    };

    private static byte RandomAdditionalReward(RangeInt range) => (byte)EngineRandom.Range(range.Min, range.Max + 1);

    private LootList AddLootBox(PlayerProfileActor profile, LootItem lootBoxItem)
    {
        var rewards = Open(lootBoxItem);

        // Boxes within the box are opened onto the end of the list, whose size also stops a box that holds itself.
        for (var i = 0; i < rewards.Count; i++)
        {
            var item = rewards[i];
            if (item.Kind == EReward.Resource)
            {
                Add(item.GameResource, item.Value);
            }
            else if (item.Kind == EReward.Lootbox && item.EntityType != EntityType.None)
            {
                // The free room is worked out once, before the loop adds anything: if 6 of 10
                // places were taken, at most 4 inner items would follow.
                foreach (var inner in Open(item).Take(LootBoxInfo.MaxItemsCount - rewards.Count))
                    rewards.Add(inner);
            }
        }

        return rewards;

        LootList Open(LootItem box) =>
            profile.Info.Get<LootBoxInfo>(box.EntityType)!.OpenLootbox((byte)box.Value, playerLevel: 1, isPrem: false);
    }
}
