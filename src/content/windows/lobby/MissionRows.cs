/*
 * Builds the mission rows and the pages that hold them. Mission and Daily draw different rows,
 * bound to QuestsMissionVM and QuestsDailyVM, but both name their members through MissionRowVM,
 * which is why Skips and SetReward can serve both kinds. The reward card stands above the missions
 * and below the dailies. All gives the mission rows without a page, for other windows to place.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;
using EState = TarvoGame.Meta.View.MissionRowVM.EState;

namespace Zumbleroo.Content;

/// <summary>The set of missions: its rows, its reward, and the two pages that list them.</summary>
internal static class MissionRows
{
    /// <summary>
    /// The number of rows on either page. The rows pass the indices 0 to 2 to their views, so the
    /// mission sets must have at least three entries.
    /// </summary>
    private const int Count = 3;

    public static SceneObject MissionsPage() => Window<QuestsMissionsWindow>(Sheet(
        16f,
        [
            SetReward(Tone.Plum, new QuestsMissionVM()),
            .. All(skipsForCoins: true).Select(row => row.Height(132f)),
            Text("Missions/Hint", Note).Wide(),
        ]));

    public static SceneObject DailiesPage() => Window<QuestsDailysWindow>(Sheet(
        16f,
        [
            Text("Missions/DailiesHint", Body.Sized(18f)).Wide(),
            .. Enumerable.Range(0, Count).Select(Daily),
            SetReward(Tone.Blue, new QuestsDailyVM()),
        ]));

    /// <summary>
    /// Passing false leaves the advert as the only way to skip a mission. The rows have no set
    /// height, so the caller gives them one, as MissionsPage does with 132.
    /// </summary>
    public static IEnumerable<SceneObject> All(bool skipsForCoins) =>
        Enumerable.Range(0, Count).Select(index => Mission(index, skipsForCoins));

    /// <summary>
    /// The view gets the zero-based index and the object's name counts from one, so index 0 is
    /// Mission1. The number on the badge comes from the view's MissionNumber instead.
    /// </summary>
    private static SceneObject Mission(int index, bool skipsForCoins)
    {
        var progress = Value(nameof(MissionRowVM.ProgressString), Small.Sized(16f));
        var number = Badge(nameof(MissionRowVM.MissionNumber), Tone.Blue).On(Align.TopLeft, 4f, -2f).Pulsing(0f);
        return Card(
                Slot(Tone.Sky, 72f, Icon(null, 60f).Shows(nameof(MissionRowVM.MissionIcon)), number),
                Lines(
                    Blank(Name.Left.Wrapped.Sized(18f)).ShowsKey(nameof(MissionRowVM.NameLocalized)).Height(52f).Wide(),
                    Bar(Tone.Green, 200f, 26f, progress).Wide().Fills(nameof(MissionRowVM.Progress01))),
                Skips(skipsForCoins))
            .Named($"Mission{index + 1}").BoundTo(new QuestsMissionVM { _missionIndex = index });
    }

    private static SceneObject Daily(int index) => Card(
            Dial(Tone.Green, 96f).Fills(nameof(MissionRowVM.Progress01))
                .With(Icon(null, 56f).Shows(nameof(MissionRowVM.MissionIcon))),
            Lines(Value(nameof(MissionRowVM.NameWithProgressLocalized), Name.Left.Wrapped.Sized(18f)).Height(100f).Wide()),
            Skips(skipsForCoins: true))
        .Named($"Mission{index + 1}").Height(128f).BoundTo(new QuestsDailyVM { _missionIndex = index });

    /// <summary>
    /// The tick and the skip buttons lie in one box of 104 by 68, and State decides between advert
    /// and coins, so at most one of the two buttons shows. When no advert is ready, the advert
    /// button stays visible but is disabled, and it ticks so that this can change while the row is
    /// open.
    /// </summary>
    private static SceneObject Skips(bool skipsForCoins)
    {
        const string State = nameof(MissionRowVM.State);
        var advert = SkipButton(Tone.Plum, Icon(Icons.Advert, 30f)).Named("SkipForAdvert")
            .Calls(nameof(MissionRowVM.CompleteForAd)).EnabledIf(nameof(MissionRowVM.IsAdAvailable)).Ticking();
        var skips = Box(
            104f,
            68f,
            Icon(Icons.Tick, 56f).VisibleIf(nameof(MissionRowVM.IsMissionCompleted)),
            advert.VisibleWhen(State, EState.Ads));

        // The button for coins is added only on request. Without it, a mission in the Coins state
        // shows no button.
        return !skipsForCoins ? skips : skips.With(
            SkipButton(Tone.Gold, Amount(Icons.Coin, Value(nameof(MissionRowVM.SkipCoinsCount), Small))).Named("SkipForCoins")
                .Calls(nameof(MissionRowVM.CompleteForCoins)).VisibleWhen(State, EState.Coins));
    }

    private static SceneObject SkipButton(Tone tone, SceneObject price) =>
        ButtonOf(tone, Column(0f, Text("Missions/Skip", Small.Sized(16f)).Width(84f), price)).Fill();

    /// <summary>
    /// The caller's view decides which set the card speaks for: QuestsMissionVM or QuestsDailyVM.
    /// Its icons are filled in here, before it is bound, so callers can pass a new view as it is.
    /// </summary>
    private static SceneObject SetReward(Tone tone, MissionRowVM view)
    {
        (view._coinsIcon, view._chestIcon) = (Icons.CoinPacks[2], Icons.Crate);
        // Splits the card in two: a set that raises the score multiplier shows the star and its
        // text, and any other set shows the reward's icon and the prize text. Each pair tests this
        // same member with opposite conditions, so exactly one of the two is visible.
        const string RaisesMultiplier = nameof(MissionRowVM.IsScoreMultReward);
        return Banner(
                tone,
                Icon(Icons.Star, 80f).VisibleIf(RaisesMultiplier),
                Icon(null, 80f).Shows(nameof(MissionRowVM.RewardIcon)).HiddenIf(RaisesMultiplier),
                Lines(
                    Text("Missions/RaiseMultiplier", Normal.Golden.Left).Wide().VisibleIf(RaisesMultiplier),
                    Text("Missions/Prize", Normal.Golden.Left).Wide().HiddenIf(RaisesMultiplier),
                    Blank(Small.Left).ShowsPhrase("Missions/Multiplier", nameof(MissionRowVM.ScoreMultString)).Wide()),
                QuestParts.ClaimButton().Calls(nameof(MissionRowVM.ClaimReward))
                    .VisibleIf(nameof(MissionRowVM.IsAllMissionsCompleted)))
            .Named("SetReward").Height(108f).BoundTo(view);
    }
}
