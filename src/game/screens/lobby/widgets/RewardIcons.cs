using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Meta.View;

/// <summary>Chooses the picture that stands for a reward.</summary>
internal static class RewardIcons
{
    /// <summary>A boost has its own icon in the design data; kinds other than these three have none.</summary>
    public static Sprite? Of(LootItem reward, GDInfo info, Sprite? resource, Sprite? lootBox) => reward.Kind switch
    {
        EReward.Resource => resource,
        EReward.Lootbox => lootBox,
        EReward.Consumable => reward.EntityType.TypedInfo<BoostInfo>(info)?.Icon.LoadAssetSync(),
        _ => null,
    };
}
