/*
 * Makes the tiles that the shop's pages and popup share. Pack, Crate and ForAdvert each compose a
 * picture, a middle line and a foot, and hand the result to Selling, which turns it into a button
 * bound to its item. Members are passed by name, so a tile follows its item after it is built.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Meta.View.Shop;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The shop's tiles. Each is one button, named after what it sells.</summary>
internal static class ShopTiles
{
    /// <summary>
    /// One height for the foot of each kind of tile. ForAdvert also gives it to the box in which
    /// its two feet lie.
    /// </summary>
    private const float FootHeight = 38f;

    public static SceneObject Pack(CurrencyPack pack, float iconSize = 92f)
    {
        // Anything that is not Coins is drawn as revives, so a third kind of pack would need its
        // own case here.
        var (tone, icons) = pack is Coins ? (Tone.Sky, Icons.CoinPacks) : (Tone.Rose, Icons.RevivePacks);
        // The icon has no picture of its own: the binder picks one from these sprites by
        // PackIndex, once the pack has a value for it.
        var goods = Icon(null, iconSize).Bind(new ImageInt32Binder { _sprites = [.. icons] }, nameof(pack.PackIndex));
        var amount = Figure(nameof(pack.Amount));
        return Selling(pack, Tile(tone, goods, amount, Foot(Tone.Green, Value(nameof(pack.PriceString), Small))));
    }

    public static SceneObject Crate(Crate crate, Tone tone, CrateLook look, Sprite currency)
    {
        var price = Amount(currency, Value(nameof(crate.PriceInt), Small));
        return Selling(crate, Tile(tone, Icon(look.Shut, 92f).Named("Goods"), TitleOf(crate), Foot(Tone.Green, price)));
    }

    /// <summary>
    /// Two feet lie in the same box and the state shows one. Adware offers the advert. Locked says
    /// that there is no advert while LeftToday still holds, and otherwise shows the time to the
    /// refresh.
    /// </summary>
    public static SceneObject ForAdvert(ResourcesForAds gift, Sprite icon)
    {
        const string State = nameof(gift.State);
        var ready = Foot(Tone.Plum, Icon(Icons.Advert, 26f), Text("Shop/Free", Small)).Fill();
        var waiting = Foot(
            Tone.Tan,
            Text("Shop/NoAdvert", Caption.Sized(16f)).VisibleIf(nameof(gift.LeftToday)),
            Timer(nameof(gift.TimerToRefresh)).HiddenIf(nameof(gift.LeftToday))).Fill();
        var foot = Box(
            0f, FootHeight,
            ready.VisibleWhen(State, ResourcesForAds.EState.Adware),
            waiting.VisibleWhen(State, ResourcesForAds.EState.Locked));

        var tile = Tile(Tone.Lilac, Icon(icon, 84f), TitleOf(gift), foot);
        return Selling(gift, tile.With(Badge(nameof(gift.LeftToday), Tone.Plum).VisibleIf(nameof(gift.LeftToday))));
    }

    public static SceneObject Timer(string member) => Timed(Value(member, Caption.Sized(17f)));

    private static SceneObject TitleOf(ShopItemBase item) => Blank(Small).ShowsKey(nameof(item.Title));

    private static SceneObject Foot(Tone tone, params IEnumerable<SceneObject> content) =>
        ButtonFace(tone, content).Height(FootHeight);

    /// <summary>
    /// The name is that of the runtime type, such as "RareCrate"; a caller with several items of
    /// one type has to rename its tiles. Binding covers the whole tile, so the names used inside
    /// must be members of this item.
    /// </summary>
    private static SceneObject Selling(ShopItemBase item, SceneObject tile) =>
        Pressable(tile.Grow()).Named(item.GetType().Name).Size(TileWidth, TileHeight).Calls(nameof(item.Clicked)).BoundTo(item);
}
