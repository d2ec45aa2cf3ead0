/*
 * Builds the shop's tabbed frame and the quick-buy popup. The frame has two tabs whose calls and
 * highlight come from ShopWindow. The popup prepares a section for coins and one for revives, and
 * IsCoins shows one of them. Its pack tiles come from ShopTiles and are bound to the very pack
 * objects that the popup holds.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using TarvoGame.Meta.View.Shop;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The shop's frame, and the popup that stands in for it when the player is short of money.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// One flag marks both tabs: Goods is chosen while IsFirstTabOpened holds, and Boosts while it
    /// does not. A third tab would need a state of its own.
    /// </summary>
    public static SceneObject Build() => TabbedPage(
        new ShopWindow(),
        Headers.HeadBar(leadsToShop: false),
        Title("Shop/Title"),
        Tab("Shop/Goods").Calls(nameof(ShopWindow.OpenBigShop)).ChosenIf(nameof(ShopWindow.IsFirstTabOpened)),
        Tab("Shop/Boosts").Calls(nameof(ShopWindow.OpenBoosters)).ChosenUnless(nameof(ShopWindow.IsFirstTabOpened)));

    public static SceneObject QuickBuy()
    {
        // The packs are made before the tiles because popup and tiles must share them. A tile
        // bound to a new pack would not follow the one that the popup knows.
        var popup = new ShopPopup_QuickBuy { _coins_01 = new(), _coins_02 = new(), _revives_01 = new(), _revives_02 = new() };
        return Window(
            popup,
            Dim(),
            Panel(
                Title("QuickBuy/Title", Tone.Blue),
                CloseButton(),
                Shortfall("QuickBuy/Coins", Icons.Coin, popup._coins_01, popup._coins_02)
                    .VisibleIf(nameof(popup.IsCoins)),
                Shortfall("QuickBuy/Revives", Icons.Revive, popup._revives_01, popup._revives_02)
                    .HiddenIf(nameof(popup.IsCoins))));
    }

    private static SceneObject Shortfall(string key, Sprite icon, CurrencyPack smaller, CurrencyPack larger)
    {
        // Both sections read the same AdditionalNeed, so only the icon and the text tell which
        // currency is missing.
        var need = Figure(nameof(ShopPopup_QuickBuy.AdditionalNeed), Heading.Golden).Named("Need");
        // Renamed by size, since ShopTiles names a tile after its type and both packs here are of
        // one type.
        SceneObject[] packs =
            [ShopTiles.Pack(smaller, 124f).Named("SmallerPack"), ShopTiles.Pack(larger, 124f).Named("LargerPack")];
        // Two columns of 217 and the gap of 16 take 450 across.
        return Column(16f, Well(Text(key, Body), Amount(icon, need)), Grid(2, 217f, 210f, 16f, packs)).Wide();
    }
}
