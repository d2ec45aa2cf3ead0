using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Common.View;

namespace TarvoGame.StageMeta.View.UI;

/// <summary>
/// Pictures of loot for shop and reward views. Each list needs an entry: what has none of its own gets the last picture, or the
/// first template.
/// </summary>
public sealed class LootUIInfo : DataAsset
{
    [Authored] internal List<LootBoxIconAsset> _lootBoxIcons = [];
    [Authored] internal List<ShopLootIconAsset> _shopLootIconAssets = [];
    [Authored] internal List<ShopLootRarityAsset> _shopLootRarityAssets = [];
    [Authored] internal List<ShopLootViewAsset> _shopLootView = [];

    public Sprite GetShopLootIcon(EntityType icon) => FindOrLast(_shopLootIconAssets, entry => entry.Icon.Equals(icon)).Sprite;

    public Sprite GetLootIcon(EntityType icon) => BoxOf(icon).ClosedIcon;

    public Sprite GetGainedLootIcon(EntityType icon) => BoxOf(icon).OpenedIcon;

    public Sprite GetShopLootRarityBb(ERarity rarity, EShopLootView shopView)
    {
        var backs = FindOrLast(_shopLootRarityAssets, entry => entry.Rarity == rarity);
        return shopView.IsMini() ? backs.MiniBack
            : shopView.IsSmallSquare() ? backs.SmallSquareBack
            : shopView.IsVertical() ? backs.VerticalBack
            : shopView.IsHorizontal() ? backs.HorizontalBack
            : shopView.IsBillboard() ? backs.BillboardBack
            : shopView.IsPopupBillboard() ? backs.PopupBack
            : backs.SquareBack;
    }

    public ShopItemViewModel GetShopLootViewPrefab(EShopLootView type) =>
        (_shopLootView.Find(entry => entry.Type == type) ?? _shopLootView[0]).Prefab;

    private static T FindOrLast<T>(List<T> entries, Predicate<T> matches) where T : class => entries.Find(matches) ?? entries[^1];

    private LootBoxIconAsset BoxOf(EntityType icon) => FindOrLast(_lootBoxIcons, entry => entry.Icon.Equals(icon));

    /// <summary>A loot box before and after it is opened.</summary>
    public sealed record LootBoxIconAsset(EntityType Icon, Sprite ClosedIcon, Sprite OpenedIcon);

    /// <summary>The picture of goods in the shop.</summary>
    public sealed record ShopLootIconAsset(EntityType Icon, Sprite Sprite);

    /// <summary>A rarity's background for each shape of tile.</summary>
    public sealed record ShopLootRarityAsset(
        ERarity Rarity, Sprite MiniBack, Sprite SmallSquareBack, Sprite SquareBack, Sprite VerticalBack, Sprite HorizontalBack,
        Sprite BillboardBack, Sprite PopupBack);

    /// <summary>The template of one layout of tile.</summary>
    public sealed record ShopLootViewAsset(EShopLootView Type, ShopItemViewModel Prefab);
}
