/*
 * Builds the main menu as pieces anchored to the edges of the display: logo and headers at the
 * top, a column of small buttons down each side, and the best score and three large buttons at the
 * bottom. Most buttons call MainMenu by method name. The fruit hunt, the offers and the free
 * revive instead bind a view of their own and call that, so their member names are not looked for
 * on MainMenu. The side buttons share SideButton for their shape and Side for their place.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The main menu. It leaves the middle of the display to the hare in his clearing.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// Used for the column and for each button in it, so the whole width of a column can be
    /// pressed.
    /// </summary>
    private const float SideWidth = 96f;

    private static readonly TextStyle SideCaption = Small.Sized(15f);

    public static SceneObject Build() => Window<MainMenu>(
        Art(Icons.Logo, 468f, 134f).Named("Logo").On(Align.Top, 0f, -151f).Popping(fromScale: 0.85f),
        Headers.Purse(leadsToShop: true),
        Headers.Boosts(),
        Headers.SettingsButton().Calls(nameof(MainMenu.OpenSettings)),
        Side(Align.TopLeft, DailyBonus(), FruitHunt(), TodaysScore()),
        Side(
            Align.TopRight,
            FreeRevive(),
            Offer(nameof(Offers.RunnersKit), Offers.RunnersKit, Icon(Icons.Offer, 54f)),
            Offer(nameof(Offers.ClockworkHare), Offers.ClockworkHare, Icon(null, 58f).Shows(nameof(OfferButton.SkinImage))),
            Offer(nameof(Offers.DoubleFirst), Offers.DoubleFirst, Icon(Icons.Chest, 54f))),
        BestScore().On(Align.Bottom, 8f, 272f),
        Row(
            18f,
            MenuButton(Icons.Quests, "Menu/Quests", Tone.Blue).Calls(nameof(MainMenu.OpenQuests)).Pinned(Pins.Quests),
            MenuButton(Icons.Hare, "Menu/Heroes", Tone.Plum).Calls(nameof(MainMenu.OpenSkins)),
            MenuButton(Icons.Shop, "Menu/Shop", Tone.Gold).Calls(nameof(MainMenu.OpenShop)).Pinned(Pins.Shop))
            .At(Align.Bottom, 0f, 20f).Popping(fromScale: 0.9f));

    /// <summary>The HUD owns this button, since it starts the run; the menu leaves its place free.</summary>
    public static SceneObject PlayButton() => ButtonOf(Tone.Green, Icon(Icons.Play, 58f), Text("Menu/Play", Huge))
        .Named("Play").Size(332f, 94f).On(Align.Bottom, 0f, 191f).Shining();

    private static SceneObject BestScore() => Plaque(
            42f,
            Icon(Icons.Trophy, 58f).On(Align.Left, 16f, 2f),
            Text("Menu/Best", Caption.Colored(0xB8622C)),
            Figure(nameof(MainMenu.BestScore), Name.Sized(26f)))
        .Named("BestScore").Gap(12f).Padded(54f, 0f, 24f, 0f);

    /// <summary>
    /// The two columns mirror each other: the left one is moved 8 to the right of its corner and
    /// the right one 8 to the left. A corner other than TopLeft gets the negative offset, so only
    /// the two top corners fit here.
    /// </summary>
    private static SceneObject Side(Align corner, params IEnumerable<SceneObject> buttons) =>
        Column(0f, buttons).Named("Side").Width(SideWidth).At(corner, corner == Align.TopLeft ? 8f : -8f, -262f)
            .Popping(0.05f, 0.9f);

    // The gap below is the button's own, so that one that is hidden leaves none behind.
    private static SceneObject SideButton(Tone tone, SceneObject icon, SceneObject caption) =>
        Pressable(Column(-6f, Slot(tone, 64f, icon), caption).Padded(0f, 0f, 0f, 14f)).Width(SideWidth);

    private static SceneObject Label(params IEnumerable<SceneObject> content) => Pill(24f, content).Gap(2f).Padded(7f, 0f);

    /// <summary>
    /// The badge is tied directly to IsDailyBonusWaiting on the menu rather than to a place in
    /// Pins, unlike the badges of the quests and shop buttons.
    /// </summary>
    private static SceneObject DailyBonus() =>
        SideButton(Tone.Sky, Icon(Icons.Calendar, 54f), Label(Text("Menu/Bonus", SideCaption)))
            .Calls(nameof(MainMenu.OpenDailyBonus))
            .With(Badge().On(Align.TopRight, -17f, -3f).VisibleIf(nameof(MainMenu.IsDailyBonusWaiting)));

    /// <summary>
    /// Fruits needs a FruitHuntVM around it, so the button is bound to one of its own, which also
    /// supplies OpenDailies for the press. The fruits take the spot where the other side buttons
    /// have a text label.
    /// </summary>
    private static SceneObject FruitHunt() =>
        SideButton(Tone.Mint, Icon(Icons.FruitHunt, 54f), Plaque(28f, FruitHuntLayout.Fruits(17f)).Gap(0f).Padded(5f, 0f))
            .Calls(nameof(FruitHuntVM.OpenDailies)).BoundTo(FruitHuntLayout.NewView());

    /// <summary>
    /// Two labels stack under the icon: today's total and, beside a crown, the total ever.
    /// TotalScoreEver is both the figure and the condition of the second label.
    /// </summary>
    private static SceneObject TodaysScore() => SideButton(
            Tone.Sand,
            Icon(Icons.Trophy, 52f),
            Column(
                2f,
                Label(Figure(nameof(MainMenu.TotalScoreToday), SideCaption)),
                Label(
                        Icon(Icons.Crown, 16f),
                        Figure(nameof(MainMenu.TotalScoreEver), SideCaption.Golden.Sized(13f)))
                    .VisibleIf(nameof(MainMenu.TotalScoreEver))))
        .Calls(nameof(MainMenu.OpenTopScore));

    /// <summary>
    /// The outer row carries the OfferButton view and only the button inside is hidden when the
    /// offer is not available. Hiding the row itself would switch off the object that has to bring
    /// the button back. The icon may use OfferButton members too, as the hare's offer does with
    /// SkinImage, because it ends up inside this row.
    /// </summary>
    private static SceneObject Offer(string name, GdiObjectRef<OfferInfo> offer, SceneObject icon)
    {
        var button = SideButton(Tone.Lilac, icon, Label(Value(nameof(OfferButton.TimeLeft), SideCaption))).Named(name);
        return Row(0f, button.Calls(nameof(OfferButton.Open)).VisibleIf(nameof(OfferButton.Available)))
            .BoundTo(new OfferButton { _offer = offer });
    }

    private static SceneObject FreeRevive()
    {
        // The amount is shown with a plus sign, so a reward of 2 reads +2.
        var amount = Blank(SideCaption).ShowsNumber(nameof(ReviveCoinsForAdOffer.RewardAmount), "+");
        var button = SideButton(Tone.Rose, Icon(Icons.Revive, 50f), Label(Icon(Icons.Advert, 22f), amount));
        // Built like Offer, with the visibility on the button and the view on the row around it,
        // so the row goes on ticking while the button is hidden.
        return Row(0f, button.Calls(nameof(ReviveCoinsForAdOffer.ShowAd)).VisibleIf(nameof(ReviveCoinsForAdOffer.Available)))
            .Ticking().BoundTo(new ReviveCoinsForAdOffer());
    }
}
