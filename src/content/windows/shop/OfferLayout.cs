/*
 * Builds the offer window and the banner that opens it. The window holds a single and a double
 * layout at once, and IsDoubleOffer decides which of them shows. Both are made by the same
 * helpers, which take a Members record: the names under which the window exposes one offer's
 * price, rewards and purchase. The banner is bound to an OfferButton instead, yet reads its price
 * and rewards through the names in First.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The offer window, and the banner that leads to it from another window.</summary>
internal static class OfferLayout
{
    /// <summary>
    /// Serves the single layout, the left half of the double one and the banner. OfferButton must
    /// therefore have members with the same names for the price, its two currency flags and the
    /// four rewards. The order of the rewards matters: a cell's position is the index that is
    /// checked against HasReward.
    /// </summary>
    private static readonly Members First = new(
        nameof(OffersWindow.Buy_01),
        nameof(OffersWindow.PriceString_01),
        nameof(OffersWindow.PriceIsInapp_01),
        nameof(OffersWindow.PriceIsHard_01),
        nameof(OffersWindow.HasReward),
        [
            nameof(OffersWindow.Reward_01), nameof(OffersWindow.Reward_02),
            nameof(OffersWindow.Reward_03), nameof(OffersWindow.Reward_04),
        ]);

    /// <summary>
    /// Used only by the right half of the double layout. Its rewards must stand in the same order
    /// as the entries of HasReward2.
    /// </summary>
    private static readonly Members Second = new(
        nameof(OffersWindow.Buy_02),
        nameof(OffersWindow.PriceString_02),
        nameof(OffersWindow.PriceIsInapp_02),
        nameof(OffersWindow.PriceIsHard_02),
        nameof(OffersWindow.HasReward2),
        [
            nameof(OffersWindow.Reward2_01), nameof(OffersWindow.Reward2_02),
            nameof(OffersWindow.Reward2_03), nameof(OffersWindow.Reward2_04),
        ]);

    /// <summary>
    /// The two offers for the double layout are set on the window here. Everything else is read by
    /// name while the window is open, so the same scene serves either kind of offer.
    /// </summary>
    public static SceneObject Build() => Window(
        new OffersWindow { _double_part1 = Offers.DoubleFirst, _double_part2 = Offers.DoubleSecond },
        Dim(),
        Panel(
            Title("Offer/Title", Tone.Plum),
            CloseButton(),
            Blank(Name.Sized(26f)).ShowsKey(nameof(OffersWindow.Description)),
            Single().HiddenIf(nameof(OffersWindow.IsDoubleOffer)),
            Row(14f, Half(First, Tone.Sky, Icons.Gift), Half(Second, Tone.Sand, Icons.OpenChest))
                .VisibleIf(nameof(OffersWindow.IsDoubleOffer)),
            Timed(Blank(Caption.Sized(20f)).ShowsPhrase("Offer/EndsIn", nameof(OffersWindow.TimeLeft)))));

    /// <summary>The banner opens the offer, and its price buys it on the spot.</summary>
    public static SceneObject Banner(GdiObjectRef<OfferInfo> offer, SceneObject icon) => Ui.Banner(
            Tone.Plum,
            TapArea().Named("OpenOffer").Calls(nameof(OfferButton.Open)),
            icon,
            Lines(
                Blank(Small.Golden.Left.Sized(16f)).ShowsKey(nameof(OfferButton.Description)).Wide(),
                Row(6f, First.Rewards.Select(member => RewardCell.Of(member, 42f)))).Gap(1f),
            Column(
                1f,
                PriceOf(First, Small).Size(118f, 46f).Calls(nameof(OfferButton.Buy_01)),
                Timed(Value(nameof(OfferButton.TimeLeft), Small.Sized(14f)))))
        .Named("Offer").Height(92f).BoundTo(new OfferButton { _offer = offer });

    /// <summary>
    /// The portrait and the bundle share one slot and depend on IsSkinOffer in opposite ways, so
    /// just one of them is seen. The portrait starts without a picture, which comes from SkinImage.
    /// </summary>
    private static SceneObject Single()
    {
        var portrait = Icon(null, 210f).Shows(nameof(OffersWindow.SkinImage)).VisibleIf(nameof(OffersWindow.IsSkinOffer));
        var bundle = Icon(Icons.StarterPack, 190f).Pulsing(0.04f).HiddenIf(nameof(OffersWindow.IsSkinOffer));
        return Column(
            14f,
            Slot(Tone.Lilac, PanelRoom, portrait, bundle).Height(236f),
            Well(Row(14f, Cells(First, 88f))),
            PriceOf(First, Large).Size(290f, 74f).Shining().Calls(First.Buy)).Wide();
    }

    /// <summary>
    /// The cells make two columns and two rows: 84 + 10 + 84 is 178 each way, which fits the width
    /// of 218 and the well's height of 208. The well's height is fixed, so the prices of both
    /// halves stay level even when one offer has fewer rewards.
    /// </summary>
    private static SceneObject Half(Members offer, Tone tone, Sprite icon) => Column(
        12f,
        Slot(tone, 218f, Icon(icon, 116f)).Height(136f),
        Well(Grid(2, 84f, 84f, 10f, Cells(offer, 84f))).Height(208f),
        PriceOf(offer, Normal).Size(200f, 64f).Calls(offer.Buy)).Width(218f);

    // An empty cell gives up its room, so that the others stay in the middle.
    private static IEnumerable<SceneObject> Cells(Members offer, float size) =>
        offer.Rewards.Select((member, index) => RewardCell.Of(member, size).VisibleIf(offer.HasReward, index));

    /// <summary>
    /// Gives only the look of the button. The caller sets its size and what it calls, as the banner
    /// buys through OfferButton and the window through the member named in the record.
    /// </summary>
    private static SceneObject PriceOf(Members offer, TextStyle style)
    {
        // The icon grows with the text beside it: a style of size 20 gets an icon of 28.
        var size = style.Size * 1.4f;
        // IsHard chooses between the two icons, while IsInapp below hides the pair. An in-app
        // price thus shows its text alone, a hard one the revive icon, and any other the coin.
        var currency = Row(0f, Icon(Icons.Revive, size).VisibleIf(offer.IsHard), Icon(Icons.Coin, size).HiddenIf(offer.IsHard));
        return ButtonOf(Tone.Green, currency.HiddenIf(offer.IsInapp), Value(offer.Price, style));
    }

    /// <summary>What the window calls the members of one of its two offers.</summary>
    private sealed record Members(string Buy, string Price, string IsInapp, string IsHard, string HasReward, string[] Rewards);
}
