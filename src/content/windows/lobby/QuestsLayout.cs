using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The quests window: four tabs over the area that their pages open in.</summary>
internal static class QuestsLayout
{
    public static SceneObject Build() => TabbedPage(
        new QuestsWindow(),
        Headers.Coins(),
        Title("Quests/Title"),
        TabFor(QuestsWindow.ETab.FruitHunt, Icons.FruitHunt),
        TabFor(QuestsWindow.ETab.Missions, Icons.Target).With(MissionsBadge()),
        TabFor(QuestsWindow.ETab.TopScore, Icons.Star).Pinned(Pins.TopScore),
        TabFor(QuestsWindow.ETab.Dailys, Icons.Quests));

    private static SceneObject TabFor(QuestsWindow.ETab tab, Sprite icon) => Tab($"Quests/Tab/{tab}", icon)
        .Named($"{tab}Tab").Calls(nameof(QuestsWindow.OpenTab), tab).ChosenIf(nameof(QuestsWindow.IsTabOpened), tab);

    // Not a pin, which would miss the sets that are finished and replaced while the window stays open.
    private static SceneObject MissionsBadge() =>
        Layer(Badge().VisibleIf(nameof(QuestsMissionVM.IsAllMissionsCompleted))).BoundTo(new QuestsMissionVM());
}
