using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The parts of the HUD that tell what has just been found, and what lies ahead.</summary>
internal static class HudNews
{
    public static SceneObject RoadAhead()
    {
        const string State = nameof(ChangeRoadSkinWidget.State);
        var caption = Small.Sized(16f);
        var missing = Figure(nameof(ChangeRoadSkinWidget.ScoreLeft), caption.Golden);
        var scoreLeft = Column(
            1f,
            Row(5f, Text("Hud/City", caption), missing, Text("Hud/Points", caption)),
            Bar(Tone.Green, 140f, 14f).Fills(nameof(ChangeRoadSkinWidget.Score01)));
        var distanceLeft = Row(
            5f,
            Text("Hud/City", caption),
            Value(nameof(ChangeRoadSkinWidget.DistanceLeft), Normal.Golden.Sized(21f)),
            Text("Hud/Metres", caption));

        var pill = Pill(
            46f,
            Icon(Icons.Flag, 34f),
            scoreLeft.VisibleWhen(State, ChangeRoadSkinWidget.EState.ScoreLeft),
            distanceLeft.VisibleWhen(State, ChangeRoadSkinWidget.EState.DistanceLeft));
        return Row(0f, pill.Padded(8f, 0f, 16f, 0f).HiddenIf(nameof(ChangeRoadSkinWidget.Disabled)))
            .Named("RoadAhead").BoundTo(new ChangeRoadSkinWidget());
    }

    // The root stays active while the strip is hidden, or it would miss the very fruit that brings the strip up.
    public static SceneObject Fruits()
    {
        var slots = FruitHuntLayout.Fruits(48f).ToArray();
        var hunt = FruitHuntLayout.NewView();
        hunt._itemPositions = [.. slots.Select(slot => slot.Rect)];

        // The profile hears of a fruit a few frames after the strip has come up.
        foreach (var slot in slots)
            slot.With(new PeriodicRebinder { _periodSeconds = 0.5f });

        return Row(0f, Plaque(62f, slots).Named("FoundFruits").Popping().VisibleIf(nameof(Hud.ShowDailyQuest)))
            .BoundTo(hunt).With(new FloatingItemFruitHunt());
    }

    public static SceneObject Key()
    {
        var news = Plaque(48f, Icon(Icons.Key, 38f).As(out var icon), Text("Hud/KeyFound", Name.Sized(19f)));
        return Row(0f, news.Popping().VisibleIf(nameof(Hud.ShowLootBoxPopup)))
            .With(new FloatingItemLootBox { LootboxIconPosition = icon.Rect });
    }
}
