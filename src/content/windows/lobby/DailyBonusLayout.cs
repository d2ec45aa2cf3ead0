/*
 * Builds the daily bonus window around a three-column grid that lists the window's Days. Day makes
 * the tile for an entry and binds it to a DayVM, so the member names inside a tile refer to that
 * day and not to the window.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;
using DayVM = TarvoGame.Meta.View.DailyBonusWindow_DayVM;

namespace Zumbleroo.Content;

/// <summary>The daily bonus: a tile for each day of the week.</summary>
internal static class DailyBonusLayout
{
    public static SceneObject Build() => Window<DailyBonusWindow>(
        Dim(),
        Panel(
            Title("DailyBonus/Title"),
            CloseButton(),
            Text("DailyBonus/Hint", Body).Wide(),
            Grid(3, TileWidth, TileHeight, 12f).Lists(nameof(DailyBonusWindow.Days), Day())));

    private static SceneObject Day()
    {
        // The claim button, tick and lock share one box and each has its own condition, so the
        // tile keeps its size as the day's state changes. DayVM must keep those conditions apart,
        // or the pictures would overlap.
        var foot = Box(
            120f,
            38f,
            QuestParts.ClaimButton().Fill().Calls(nameof(DayVM.ClaimReward)).VisibleWhen(nameof(DayVM.State), DayVM.EState.Claim),
            Icon(Icons.Tick, 40f).VisibleIf(nameof(DayVM.IsClaimed)),
            Icon(Icons.Lock, 36f).VisibleIf(nameof(DayVM.IsLocked)));
        var title = Blank(Normal.Sized(20f)).ShowsPhrase("Quests/Day", nameof(DayVM.Day));
        var goods = Layer(
            title.Height(26f).Across(Align.Top, -3f, 4f),
            RewardCell.Of(nameof(DayVM.Reward), 84f).At(Align.Top, 0f, -31f));

        return Tile(Tone.Sky, goods, Space(0f), foot)
            .Named("Day").With(Halo().VisibleIf(nameof(DayVM.IsCurrentDay))).BoundTo(new DayVM());
    }
}
