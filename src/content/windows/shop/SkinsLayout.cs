/*
 * Builds the heroes' tabbed frame and its wardrobe page. The wardrobe has a stage above and a
 * scrolling grid of skins below, both driven by one SkinsHareWindow. Choice makes the buttons for
 * the skins and for the two wear items alike, each bound to its own SkinsWindow_SkinButton.
 * Selecting one changes what the window reports as selected, and the stage's name, camera and
 * action button follow that by member name.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The heroes' window and its wardrobe: the hare on a stage, the wear at his sides and the skins below.</summary>
internal static class SkinsLayout
{
    /// <summary>
    /// The wear items go by these negative indices. BackWear has two uses that must agree: it is
    /// the index of the button on the right, and the one that the turntable checks with
    /// IsSkinSelected. The camera therefore swings round while that very item is selected.
    /// </summary>
    private const int HeadWear = -1;
    private const int BackWear = -2;

    /// <summary>
    /// Both tabs read IsBoostersOpened, the first the other way round, so one of them is always
    /// marked.
    /// </summary>
    public static SceneObject Build() => TabbedPage(
        new SkinsWindow(),
        Headers.HeadBar(),
        Title("Skins/Title", Tone.Plum),
        Tab("Skins/Outfits").Calls(nameof(SkinsWindow.OpenHare)).ChosenUnless(nameof(SkinsWindow.IsBoostersOpened)),
        Tab("Skins/Upgrades").Calls(nameof(SkinsWindow.OpenBoostUpgrades)).ChosenIf(nameof(SkinsWindow.IsBoostersOpened)));

    public static SceneObject Wardrobe()
    {
        var window = new SkinsHareWindow();
        var portrait = Icon(null, 90f).Shows(nameof(SkinsWindow_SkinButton.SkinIcon));
        // The button given here is a pattern for the entries of Skins, so it gets neither an index
        // nor a window, unlike those made in Wear. Its portrait is empty and takes SkinIcon from
        // each entry. Two rows of 98 with the gap of 12 need 208 of the shelf's 236.
        var skins = Grid(3, TileWidth, 98f, 12f).Named("Skins")
            .Lists(nameof(window.Skins), Choice(Tone.Lilac, portrait, new SkinsWindow_SkinButton()));

        // Two rows show; more skins than that scroll.
        var shelf = Box(PanelRoom, 236f, Scroll(0f, skins).Fill());
        return Window(window, Column(0f, Stage(window), shelf).Padded(0f, 6f, 0f, 0f).Fill());
    }

    /// <summary>
    /// Takes the window that the page is bound to, because the wear buttons need the object itself
    /// and not just the names of its members.
    /// </summary>
    private static SceneObject Stage(SkinsHareWindow window) => Slot(
            Tone.Sky,
            PanelRoom,
            Preview(Runners.Preview, 304f, 360f).At(Align.Bottom, 0f, 38f)
                .Bind(new Turntable(), nameof(window.IsSkinSelected), BackWear),
            Blank(Large.Golden).Named("SkinName").ShowsKey(nameof(window.SelectedSkinName))
                .Height(40f).Across(Align.Top, -6f, 16f),
            Wear(HeadWear, Icons.AcornCap, window).Named("HeadWear").At(Align.Left, 14f, 10f),
            Wear(BackWear, Icons.CarrotRocket, window).Named("BackWear").At(Align.Right, -14f, 10f),
            Actions(window).At(Align.Bottom, 0f, 12f))
        .Named("Stage").Height(0f).Tall();

    /// <summary>
    /// Wear is not part of the listed skins, so its button is given its index and window by hand,
    /// and its icon is fixed.
    /// </summary>
    private static SceneObject Wear(int index, Sprite icon, SkinsHareWindow window) =>
        Choice(Tone.Lilac, Icon(icon, 60f), new SkinsWindow_SkinButton { _skinIndex = index, _skinsWindow = window })
            .Size(78f, 78f);

    private static SceneObject Choice(Tone tone, SceneObject icon, SkinsWindow_SkinButton button)
    {
        // The lock and the tick lie on the same corner. This relies on an item in use being a
        // bought one, so that they do not cover each other.
        var face = Slot(
            tone,
            0f,
            icon,
            Halo().VisibleIf(nameof(button.IsSkinSelected)),
            Icon(Icons.Lock, 32f).On(Align.BottomRight, -17f, 19f).HiddenIf(nameof(button.IsSkinBought)),
            Icon(Icons.Tick, 34f).On(Align.BottomRight, -17f, 19f).VisibleIf(nameof(button.IsSkinUsed)));
        return Pressable(face.Grow()).Calls(nameof(button.SelectSkin)).BoundTo(button);
    }

    /// <summary>The one thing that can be done with the selected item.</summary>
    private static SceneObject Actions(SkinsHareWindow window)
    {
        // Conditions are nested so that one action is left. An item not owned shows a button by
        // its price type: a price for Normal or Inapp, a way to the offer for Offer. An owned item
        // shows "PutOn" until it is used. For example, a used wear item gives "TakeOff", while a
        // used skin gives only the "Worn" pill, which calls nothing.
        const string PriceType = nameof(window.SelectedPriceType);
        const string IsOwned = nameof(window.IsSelectedSkinBought);
        var amount = Figure(nameof(window.SelectedSkinPrice));
        var price = PriceIn(nameof(window.SelectedSkinPriceIsSoft), amount);
        var forSale = Row(
            0f,
            Buy(ButtonOf(Tone.Green, price)).VisibleWhen(PriceType, EPriceType.Normal),
            Buy(ButtonOf(Tone.Green, Value(nameof(window.SelectedPriceInappString)))).VisibleWhen(PriceType, EPriceType.Inapp),
            Sized(TextButton("Skins/SeeOffer", Tone.Plum, Icons.Offer)).Calls(nameof(window.OpenOffer))
                .VisibleWhen(PriceType, EPriceType.Offer));
        var worn = Row(
            0f,
            Sized(TextButton("Skins/TakeOff", Tone.Red)).Named("TakeOff").Calls(nameof(window.UnequipSelectedWear))
                .VisibleIf(nameof(window.IsSelectedWear)),
            Pill(44f, Icon(Icons.Tick, 32f), Text("Skins/Worn")).HiddenIf(nameof(window.IsSelectedWear)));
        // Putting on calls the same BuyUseSkin as buying does, so the window itself tells the two
        // apart.
        var owned = Row(
            0f,
            Sized(TextButton("Skins/PutOn", Tone.Green)).Named("PutOn").Calls(nameof(window.BuyUseSkin))
                .HiddenIf(nameof(window.IsSelectedSkinUsed)),
            worn.VisibleIf(nameof(window.IsSelectedSkinUsed)));

        return Row(0f, forSale.HiddenIf(IsOwned), owned.VisibleIf(IsOwned)).Height(58f);

        static SceneObject Sized(SceneObject button) => button.Size(250f, 58f);

        // Both kinds of price get the same name and handler, as the price type shows only one of
        // them at a time.
        SceneObject Buy(SceneObject button) => Sized(button).Named("Buy").Shining().Calls(nameof(window.BuyUseSkin));
    }

    /// <summary>
    /// The first argument is the name of a flag and not its value, so the icon changes whenever
    /// another item is selected.
    /// </summary>
    private static SceneObject PriceIn(string isCoins, SceneObject amount) =>
        Row(6f, Icon(Icons.Coin, 36f).VisibleIf(isCoins), Icon(Icons.Revive, 36f).HiddenIf(isCoins), amount);
}
