/*
 * Builds three windows for the end of a run: a plain dimmed backdrop, the list of boosters, and
 * the summary. The summary's Build first makes the fruit strip and the offers, because the
 * SummaryWindow needs their components, and then places those same objects on two tabbed pages.
 * Results shows what the run earned and the button that triples it.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The end of a run: the backdrop behind its rewards, the summary, and its boosters.</summary>
internal static class SummaryLayout
{
    /// <summary>
    /// The tabs and the pages agree through this index: 0 is the offers and 1 is the fruit hunt. A
    /// new page needs the same number in its VisibleWhen and its TabFor.
    /// </summary>
    private const string SelectedTab = nameof(SummaryWindow.SelectedTabIndex);

    public static SceneObject Finishing() => Window<MatchFinishingWindow>(Dim(0.5f));

    /// <summary>
    /// Passes inSummary as true, which tells each row that it is being sold after a run and not in
    /// the shop.
    /// </summary>
    public static SceneObject Boosters() => Window<SimpleOpenUIWindow>(
        Dim(),
        Headers.Coins(),
        Panel([Title("Summary/Boosters"), CloseButton(), .. BoostLines.All(inSummary: true)]));

    public static SceneObject Build()
    {
        // Used twice: its view model goes to the window, and the strip itself goes on the second
        // page.
        var hunt = FruitHuntLayout.Strip();
        // Each banner must carry an OfferButton, since the window collects one from each below.
        // The second has no fixed icon and shows that button's SkinImage.
        SceneObject[] offers =
        [
            OfferLayout.Banner(Offers.RunnersKit, Icon(Icons.Offer, 72f)),
            OfferLayout.Banner(Offers.ClockworkHare, Icon(null, 72f).Shows(nameof(OfferButton.SkinImage))),
        ];
        var window = new SummaryWindow
        {
            ShowSound = [Sounds.Summary],
            _fruitHuntVm = hunt.Require<FruitHuntVM>(),
            _coinsForAd = AdvertOffer.Banner(coins: true, inSummary: true),
            _doubleCoins = GoodsLayout.DoubleCoins(),
            _otherOffers = [.. offers.Select(offer => offer.Require<OfferButton>())],
        };

        // Both pages fill the same box, 100 high, so changing tabs does not move the buttons
        // underneath. The two coin banners are read back from the window, which keeps a single
        // copy of each.
        var pages = Box(
            PanelRoom,
            100f,
            Row(0f, [window._coinsForAd, window._doubleCoins, .. offers]).Fill().VisibleWhen(SelectedTab, 0),
            Row(0f, hunt.Height(92f)).Fill().VisibleWhen(SelectedTab, 1));

        var panel = Panel(
            Title("Summary/Title", Tone.Blue),
            Row(16f, Portrait(), Results()),
            Row(12f, TabFor("Summary/Offer", 0), TabFor("Quests/Tab/FruitHunt", 1)).Wide(),
            pages,
            Row(
                14f,
                TextButton("Quests/Tab/Missions", Tone.Blue, Icons.Target).Size(218f, 58f).Calls(nameof(window.OpenMissions)),
                TextButton("Summary/Boosters", Tone.Blue, Icons.Bolt).Size(218f, 58f).Calls(nameof(window.OpenBoosters))),
            Row(
                14f,
                IconButton(Icons.Home, Tone.Gold, 82f).Named("Home").Calls(nameof(window.ExitToMenu)),
                ButtonOf(Tone.Green, Icon(Icons.Replay, 50f), Text("Summary/PlayAgain", Heading))
                    .Named("PlayAgain").Size(354f, 84f).Calls(nameof(window.Restart)).Shining()));

        // Shows the TotalCoins of the player, apart from the Cash listed in the results.
        var total = Counter(Icons.Coin, Figure(nameof(window.TotalCoins)).Ticking(), 186f);
        return Window(
            window,
            Dim(0.78f),
            Headers.TopRow(total),
            panel.On(Align.Center, 0f, -28f));
    }

    private static SceneObject Portrait() => Slot(Tone.Sky, 178f, Preview(Runners.Preview, 194f, 230f)).Height(232f);

    private static SceneObject Results()
    {
        // Decides which of two things fills the box under the cash. Until the adverts are watched
        // the button stands there, greyed out if CanTriple is false. Once they are, the button
        // goes and the tick takes its place, so the column keeps its height.
        const string AdsWatched = nameof(SummaryWindow.AdsWatched);
        var triple = ButtonOf(Tone.Plum, Icon(Icons.Advert, 40f), Text("Summary/Triple", Normal.Sized(22f)))
            .Named("TripleCoins").Fill().Calls(nameof(SummaryWindow.ShowScoreX3Ads));

        return Column(
                12f,
                Well(Text("Summary/Score", Caption), Figure(nameof(SummaryWindow.Score), Heading.Golden).Size(228f, 46f))
                    .Gap(0f).Padded(12f, 10f),
                Well(Amount(Icons.Coin, Figure(nameof(SummaryWindow.Cash), Large))).Padded(12f, 8f),
                Box(
                    256f,
                    58f,
                    triple.EnabledIf(nameof(SummaryWindow.CanTriple)).HiddenIf(AdsWatched),
                    Amount(Icons.Tick, Text("Summary/Tripled", Name)).Popping().VisibleIf(AdsWatched)))
            .Width(256f);
    }

    /// <summary>
    /// One index goes both to the call that selects the tab and to the test that marks it as
    /// chosen, so the two cannot disagree.
    /// </summary>
    private static SceneObject TabFor(string key, int index) =>
        Tab(key).Calls(nameof(SummaryWindow.SelectTab), index).ChosenIf(nameof(SummaryWindow.IsTabSelected), index);
}
