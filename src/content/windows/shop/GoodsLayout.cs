/*
 * Builds the goods page as one scrolling column inside a window bound to ShopBigWindow. Sections
 * alternate with grids of tiles from ShopTiles and with wide banners. Gift and Once each make or
 * take a shop item, have Special draw the banner, and then bind that banner to the item. What
 * changes during play is passed as a member name through nameof, so texts, prices and visibility
 * are looked up on the bound item and not read while the page is built.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using TarvoGame.Meta.View.Shop;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The shop's page of goods: the gift, the crates, the packs and what is bought once.</summary>
internal static class GoodsLayout
{
    /// <summary>
    /// Parts the sections and the tiles alike. The crate grid takes it off before halving, so two
    /// columns and one gap of 12 add up to exactly PanelRoom.
    /// </summary>
    private const float Gap = 12f;

    public static SceneObject Page() => Window<ShopBigWindow>(
        Scroll(
            Gap,
            Gift(),
            Section("Shop/Crates"),
            Grid(
                2, (PanelRoom - Gap) / 2f, TileHeight, Gap,
                ShopTiles.Crate(new RareCrate(), Tone.Mint, CrateLook.Forest, Icons.Coin),
                ShopTiles.Crate(new CurrencyCrate(), Tone.Sand, CrateLook.Golden, Icons.Revive)),
            Section("Shop/Coins"),
            Shelf<Coins>(ShopTiles.ForAdvert(new FreeCoinsForAds(), Icons.CoinPacks[0])),
            Section("Shop/Revives"),
            Shelf<Revives>(ShopTiles.ForAdvert(new CurrencyForAds(), Icons.Chest)),
            Section("Shop/Specials"),
            Once(
                new StarterPack(), Tone.Red, Icons.StarterPack,
                (Icons.Coin, nameof(StarterPack.SoftCount)),
                (Icons.Revive, nameof(StarterPack.HardCount)),
                (Icons.Ultimate, nameof(StarterPack.UltsCount))),
            Once(
                new PermanentScoreBoost(), Tone.Plum, Icons.Star,
                (Icons.Coin, nameof(PermanentScoreBoost.SoftCount)),
                (Icons.Revive, nameof(PermanentScoreBoost.HardCount))),
            DoubleCoins()).Fill());

    /// <summary>
    /// Kept apart from Page so that other layouts can show the same banner. Each call makes its own
    /// item and its own scene object. It has no extras, so Once gives it the lower height of 92.
    /// </summary>
    public static SceneObject DoubleCoins() => Once(new DoubleCoinsPermanent(), Tone.Blue, Icons.DoubleCoins);

    /// <summary>
    /// The foot follows the gift's state: Free shows the plain button, Adware the advert button
    /// with the timer under it, and Locked the timer alone.
    /// </summary>
    private static SceneObject Gift()
    {
        var gift = new DailyGift();
        var foot = Column(
            2f,
            Take(TextButton("Shop/Free", Tone.Green).Shining().With(Badge()), DailyGift.EState.Free),
            Take(ButtonOf(Tone.Green, Icon(Icons.Advert, 28f), Text("Shop/OneMore", Small)), DailyGift.EState.Adware),
            Plaque(28f, ShopTiles.Timer(nameof(gift.TimerToRefresh)))
                .VisibleWhen(nameof(gift.State), DailyGift.EState.Adware, DailyGift.EState.Locked));
        return Special(gift, Tone.Plum, Icons.Gift, foot.Width(128f)).Height(112f).BoundTo(gift);

        // Both buttons carry one name, one size and one handler. They can share these because each
        // is tied to a different state, so they are not shown together.
        SceneObject Take(SceneObject button, DailyGift.EState state) =>
            button.Named("TakeGift").Size(128f, 50f).Calls(nameof(gift.Clicked)).VisibleWhen(nameof(gift.State), state);
    }

    // A pack's place among its siblings picks it, so the sixth tile lies over the grid and not in it.
    private static SceneObject Shelf<TPack>(SceneObject sixth) where TPack : CurrencyPack, new()
    {
        // The number of coin pictures sets the number of packs, for revives as well as for coins.
        // The tiles are renamed with their index, such as "Coins 0", because ShopTiles would name
        // them all after their type. The list must not be empty, as the last pack is tagged below.
        var packs = Icons.CoinPacks.Select((_, index) => ShopTiles.Pack(new TPack()).Named($"{typeof(TPack).Name} {index}"))
            .ToArray();
        packs[^1].With(Tag(Tone.Red, Text("Shop/Best", Small)));
        var grid = Grid(3, TileWidth, TileHeight, Gap, packs).Aligned(Align.TopLeft);
        // The height is that of two rows and the gap between them. Three columns leave the bottom
        // right place open when there are five packs, and the sixth tile is aligned to that
        // corner. Another number of pictures would need another arrangement here.
        return Box(PanelRoom, (2f * TileHeight) + Gap, grid.At(Align.Top), sixth.At(Align.BottomRight));
    }

    /// <summary>
    /// Each extra pairs an icon with the name of a number on the item. The names are plain strings
    /// by then, so they must belong to the very type that is passed as the item, to which the
    /// banner is bound.
    /// </summary>
    private static SceneObject Once(PermanentShopItem item, Tone tone, Sprite icon, params (Sprite Icon, string Member)[] extras)
    {
        // The price button and the bought mark depend on the same member in opposite ways, so one
        // takes the place of the other once the item is bought. Both are 108 wide.
        var foot = Column(
            0f,
            ButtonOf(Tone.Green, Value(nameof(item.PriceString), Normal.Sized(21f))).Named($"Buy{item.GetType().Name}")
                .Size(108f, 52f).Calls(nameof(item.Clicked)).HiddenIf(nameof(item.IsBought)),
            Column(-4f, Icon(Icons.Tick, 44f), Text("Shop/Bought", Small).Width(108f)).VisibleIf(nameof(item.IsBought)));
        var contents = Row(8f, extras.Select(extra => Amount(extra.Icon, Blank(Small).ShowsNumber(extra.Member))));
        // A row of extras needs a taller banner: StarterPack with its three gets 128,
        // DoubleCoinsPermanent with none gets 92.
        return Special(item, tone, icon, foot, extras is [] ? [] : [contents]).Height(extras is [] ? 92f : 128f).BoundTo(item);
    }

    /// <summary>
    /// Only draws and names the banner. The caller has to set the height and bind it to the same
    /// item, since Title and Description are given here by name. The name comes from the item's
    /// runtime type, such as "DailyGift".
    /// </summary>
    private static SceneObject Special(
        ShopItemBase item, Tone tone, Sprite icon, SceneObject foot, params IEnumerable<SceneObject> moreLines) => Banner(
            tone,
            Icon(icon, 78f),
            Lines(
            [
                Blank(Normal.Golden.Left).ShowsKey(nameof(item.Title)),
                Blank(Small.Sized(14f).Left.Wrapped).ShowsKey(nameof(item.Description)),
                .. moreLines,
            ]).Gap(2f),
            foot)
        .Named(item.GetType().Name);
}
