/*
 * Fills in the LootUIInfo that the loot-box shop draws from: icons, card backs for six rarities,
 * and a square tile. Create puts it together, Backs makes one rarity's plates in seven sizes, and
 * SquareTile builds the tile's scene objects and hands back the view model bound to them.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using TarvoGame.Common.View;
using TarvoGame.StageMeta.View.UI;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The art of the framework's loot-box shop. This game sells no such boxes, so one entry serves every box.</summary>
internal static class LootPictures
{
    public const string Address = "Shell/LootPictures";

    public static LootUIInfo Create() => new()
    {
        _lootBoxIcons = [new(default, Icons.Chest, Icons.OpenChest)],
        _shopLootIconAssets = [new(default, Icons.Crate)],
        _shopLootRarityAssets =
        [
            Backs(ERarity.Relic, Tone.Red),
            Backs(ERarity.Legendary, Tone.Sand),
            Backs(ERarity.Epic, Tone.Lilac),
            Backs(ERarity.Rare, Tone.Sky),
            Backs(ERarity.Uncommon, Tone.Mint),
            Backs(ERarity.Common, Tone.Tan),
        ],
        _shopLootView = [new(EShopLootView.Square, SquareTile())],
    };

    /// <summary>
    /// The tone is the only thing that sets one rarity apart from another; the sizes are the same
    /// for all of them.
    /// </summary>
    private static LootUIInfo.ShopLootRarityAsset Backs(ERarity rarity, Tone tone)
    {
        // SquareBack measures 218 by 218 to match the box and the background picture in
        // SquareTile, so these sizes change together.
        return new(
            rarity,
            MiniBack: Back(76f, 76f),
            SmallSquareBack: Back(TileWidth, TileWidth),
            SquareBack: Back(218f, 218f),
            VerticalBack: Back(TileWidth, 260f),
            HorizontalBack: Back(PanelRoom, 120f),
            BillboardBack: Back(PanelRoom, 220f),
            PopupBack: Back(PanelRoom, 360f));

        Sprite Back(float width, float height) => Plates.Showcase(tone, new Vector2(width, height), isOutlined: true);
    }

    private static ShopItemViewModel SquareTile()
    {
        // Made ahead of the box because it is needed twice: as a child of the tile and as the view
        // model's container.
        var rewards = Row(4f).At(Align.TopRight, -12f, -10f);
        // This row is not placed in the tile. It is reached only through _rewardTemplate, as the
        // pattern for a reward.
        var reward = Row(0f, Value(nameof(RewardVM.Value), TextStyle.Normal.Golden)).BoundTo(new RewardVM());
        var view = new ShopItemViewModel { _rewardsContainer = rewards.Transform, _rewardTemplate = reward.Require<RewardVM>() };
        // Both icons start with a null sprite and take their pictures from ShopBackground and Icon
        // through the binding. The final Require returns the view model, not the scene object,
        // because that is what the loot view entry takes.
        return Box(
            218f,
            218f,
            Icon(null, 218f).Shows(nameof(ShopItemViewModel.ShopBackground)),
            Icon(null, 124f).At(Align.Top, 0f, -24f).Shows(nameof(ShopItemViewModel.Icon)),
            rewards,
            PriceButton(null, Value(nameof(ShopItemViewModel.FormattedPrice))).Size(170f, 48f).At(Align.Bottom, 0f, 14f)
                .Calls(nameof(ShopItemViewModel.OnClickBuy)).DisabledIf(nameof(ShopItemViewModel.IsInAppProductNotReady)))
            .Named("LootTile").BoundTo(view).Require<ShopItemViewModel>();
    }
}
