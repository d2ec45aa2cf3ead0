/*
 * Shows the fruit hunt in three sizes from the same parts. Page is the full tab with its day rows,
 * Strip is a single card, and Fruits is the bare row of places that both use and that other
 * layouts can embed. Page and Strip bind a view from NewView themselves; a caller of Fruits has to
 * bind one around the result, since its icons and conditions are members of FruitHuntVM.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The displays of the fruit hunt.</summary>
internal static class FruitHuntLayout
{
    /// <summary>
    /// Switches the hint to the done text on the page, and also hides the claim button inside the
    /// day rows, so the name has to resolve from both places.
    /// </summary>
    private const string UsedUp = nameof(FruitHuntVM.IsRewardClaimed);

    public static FruitHuntVM NewView() => new() { _coinsIcon = Icons.Coin, _lootboxIcon = Icons.Crate };

    /// <summary>The tab's page: today's fruits above the five days.</summary>
    public static SceneObject Page()
    {
        // One view serves the whole page: the sheet is bound to it and each day row receives it as
        // _vm, so the rows and today's fruits read the same state.
        var hunt = NewView();
        var today = Well(
            Text("FruitHunt/Hint", Body.Sized(18f)).Wide().HiddenIf(UsedUp),
            Text("FruitHunt/Done", Body.Sized(18f)).Wide().VisibleIf(UsedUp),
            Row(10f, Fruits(76f)));

        return Window<QuestsFruitHuntWindow>(Sheet(
            13f,
            [
                today,
                .. Enumerable.Range(0, FruitHuntInfo.DayCount).Select(day => Day(hunt, (byte)day)),
                Text("FruitHunt/Streak", Note).Wide(),
                QuestParts.Timer(nameof(FruitHuntVM.TimerToRefresh)),
            ]).BoundTo(hunt));
    }

    /// <summary>Today's fruits and their reward in one row, for windows that are about something else.</summary>
    public static SceneObject Strip() => Card(
            Icon(Icons.FruitHunt, 52f),
            Row(6f, Fruits(48f)).Wide(),
            RewardCell.Of(nameof(FruitHuntVM.CurrentDayReward), 54f))
        .Named("FruitHunt").Padded(12f, 8f).BoundTo(NewView());

    /// <summary>A place for each fruit that a hunt can ask for. A fruit is pale until it has been found.</summary>
    public static IEnumerable<SceneObject> Fruits(float size) => Enumerable.Range(0, FruitHuntVM.Slots).Select(index =>
    {
        // Each place stacks the back icon, the fruit at 0.4 alpha and, once IsItemCollected holds
        // for its index, the full fruit with a tick. The tick scales with the place: 76 gives
        // about 34. Places for which ItemExists is false are hidden whole, so a hunt may use fewer
        // than Slots.
        var found = Layer(Fruit(nameof(FruitHuntVM.GetItemIcon)), Icon(Icons.Tick, size * 0.45f).At(Align.BottomRight));
        return Box(
                size,
                size,
                Fruit(nameof(FruitHuntVM.GetItemIconBack)),
                Fruit(nameof(FruitHuntVM.GetItemIcon)).Faded(0.4f),
                found.Named("Found").VisibleIf(nameof(FruitHuntVM.IsItemCollected), index))
            .Named($"Fruit{index}").VisibleIf(nameof(FruitHuntVM.ItemExists), index);

        SceneObject Fruit(string member) => Icon(null, size).Shows(member, index);
    });

    private static SceneObject Day(FruitHuntVM hunt, byte day)
    {
        // A layer with one condition around a child with another shows the child only when both
        // hold. The word for today thus needs IsTodayReward and an uncollected reward, and the
        // button needs IsTodayRewardAndReady and a hunt not yet claimed.
        var state = Box(
            124f,
            46f,
            Icon(Icons.Lock, 36f).VisibleIf(nameof(FruitHuntVM_Day.IsLocked)),
            Icon(Icons.Tick, 40f).VisibleIf(nameof(FruitHuntVM_Day.IsDayRewardCollected)),
            Layer(Text("FruitHunt/Today", Normal.Golden.Sized(21f)).Fill().HiddenIf(nameof(FruitHuntVM_Day.IsDayRewardCollected)))
                .VisibleIf(nameof(FruitHuntVM_Day.IsTodayReward)),
            Layer(QuestParts.ClaimButton().Calls(nameof(FruitHuntVM_Day.ClaimDailyReward)).HiddenIf(UsedUp))
                .VisibleIf(nameof(FruitHuntVM_Day.IsTodayRewardAndReady)));

        // The view takes the zero-based day, while the object's name counts from one: day 0 is
        // named Day1.
        return Card(
                Blank(Name.Left).ShowsPhrase("Quests/Day", nameof(FruitHuntVM_Day.GetDayNumber)).Width(120f),
                Icon(null, 42f).Shows(nameof(FruitHuntVM_Day.GetRewardIcon)),
                Value(nameof(FruitHuntVM_Day.GetDayRewardAmount), Normal.Left).Wide(),
                state,
                Halo().VisibleIf(nameof(FruitHuntVM_Day.IsTodayReward)))
            .Named($"Day{day + 1}").Padded(20f, 11f, 10f, 11f).BoundTo(new FruitHuntVM_Day { _vm = hunt, _day = day });
    }
}
