/*
 * Builds the top score page from one list, TopScores, drawn twice: as markers laid over the
 * progress bar and as rows in a scrolling column. Marker and Step are each bound to a
 * TopScoreRewardVM, so a step's state changes its pin and its row alike. The totals, the bar and
 * the timer read from the window itself.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;
using EState = TarvoGame.Meta.View.TopScoreRewardVM.EState;

namespace Zumbleroo.Content;

/// <summary>The page of today's total score: a bar across all steps, and a row for each.</summary>
internal static class TopScoresLayout
{
    private const string State = nameof(TopScoreRewardVM.State);

    public static SceneObject Page()
    {
        // The window is made before the tree because Marker needs its FirstItemScale as a plain
        // number while building. That value is read once here, so a later change to it would not
        // move the markers.
        var window = new QuestsTopScoresWindow();
        var markers = Row(0f).Fill(3f, 0f).Lists(nameof(window.TopScores), Marker(window.FirstItemScale));
        return Window(window, Sheet(
            6f,
            Well(
                Row(
                    12f,
                    Total(Icons.Star, "TopScore/Today", nameof(window.TotalScoreToday), Large.Golden),
                    Total(Icons.Trophy, "TopScore/Best", nameof(window.BestScore), Large)).Wide(),
                Bar(Tone.Gold, 420f, 24f).Wide().Fills(nameof(window.TotalScoreToday01)).With(markers),
                Space(10f)),
            Scroll(13f, Column(13f).Wide().Lists(nameof(window.TopScores), Step())),
            QuestParts.Timer(nameof(window.TimerToRefresh))));
    }

    /// <summary>
    /// Both totals start from a width of 0 and then stretch, so the longer number does not claim
    /// more of the row than the other.
    /// </summary>
    private static SceneObject Total(Sprite icon, string key, string member, TextStyle style) => Row(
            8f,
            Icon(icon, 48f),
            Lines(
                Text(key, Caption.Left.Sized(16f)).Wide(),
                Figure(member, style.Left.Sized(26f)).Wide()).Gap(0f))
        .Named(member).Width(0f).Wide();

    /// <summary>
    /// The cell has no width of its own and stretches, so the markers divide the bar between them,
    /// with no gap in the row. The pin sits at a fraction of its cell: in a cell 80 wide, 0.5 would
    /// put it 40 from the left edge.
    /// </summary>
    private static SceneObject Marker(float placeInCell)
    {
        var pin = Box(
            24f,
            24f,
            Icon(Icons.Star, 22f).Greyed().VisibleWhen(State, EState.Normal),
            Icon(Icons.Gift, 32f).Pulsing(0.15f).VisibleWhen(State, EState.Claim),
            Icon(Icons.Tick, 26f).VisibleWhen(State, EState.Claimed),
            Thousands(Caption.Sized(13f)).On(Align.Bottom, 0f, -13f));
        // Equal minimum and maximum anchors fix the pin to one point, so it keeps its size of 24
        // while the cell stretches.
        pin.Rect.AnchorMin = pin.Rect.AnchorMax = new Vector2(placeInCell, 0.5f);
        return Box(0f, 24f, pin).Wide().BoundTo(new TopScoreRewardVM());
    }

    private static SceneObject Step()
    {
        const string NeedsAdvert = nameof(TopScoreRewardVM.IsClaimThroughAd);
        // Both buttons call ClaimReward and differ only in the advert icon. The layer around them
        // lets State show or hide the pair as one, while NeedsAdvert picks which of them is seen.
        var claim = Layer(Claim(null).HiddenIf(NeedsAdvert), Claim(Icons.Advert).VisibleIf(NeedsAdvert));
        // A step not yet reached shows the advert icon beside the lock, so the player can tell
        // beforehand that claiming it will take an advert.
        var ahead = Row(6f, Icon(Icons.Advert, 32f).VisibleIf(NeedsAdvert), Icon(Icons.Lock, 36f));
        return Card(
                Slot(Tone.Sand, 62f, Thousands(Normal).Fill(4f, 0f)).Width(84f),
                Row(
                    8f,
                    Reward(nameof(TopScoreRewardVM.Reward_01), nameof(TopScoreRewardVM.Reward_01_Exists)),
                    Reward(nameof(TopScoreRewardVM.Reward_02), nameof(TopScoreRewardVM.Reward_02_Exists)),
                    Reward(nameof(TopScoreRewardVM.Reward_03), nameof(TopScoreRewardVM.Reward_03_Exists)))
                    .Aligned(Align.Left).Wide(),
                Box(
                    124f,
                    46f,
                    ahead.VisibleWhen(State, EState.Normal),
                    claim.VisibleWhen(State, EState.Claim),
                    Icon(Icons.Tick, 44f).VisibleWhen(State, EState.Claimed)))
            .Named("Step").Padded(12f, 10f).BoundTo(new TopScoreRewardVM());

        static SceneObject Claim(Sprite? icon) => QuestParts.ClaimButton(icon).Calls(nameof(TopScoreRewardVM.ClaimReward));

        static SceneObject Reward(string member, string exists) => RewardCell.Of(member, 58f).VisibleIf(exists);
    }

    /// <summary>
    /// Only adds the letter and does no division, so ScoreToReach has to be in thousands already:
    /// 50 reads 50K.
    /// </summary>
    private static SceneObject Thousands(TextStyle style) =>
        Blank(style).ShowsNumber(nameof(TopScoreRewardVM.ScoreToReach), postfix: "K");
}
