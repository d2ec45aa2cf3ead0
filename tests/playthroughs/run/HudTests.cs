/*
 * Plays runs and checks what the HUD shows: boosts, the widget that announces a new road, items
 * flying to their places, and the prompts of the first run. The tests steer the match directly, by
 * setting the score or triggering a pickup, and then step the game until the HUD has followed.
 * Where values change from frame to frame, they are sampled inside the stepping condition and
 * judged afterwards. The two road widget tests rely on the tunnel's place being unknown until its
 * chunk has been generated.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Core.UI;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;
using Road = TarvoGame.Core.UI.ChangeRoadSkinWidget.EState;

namespace Zumbleroo.Tests.Playthroughs;

public class HudTests
{
    [Fact]
    public void Boosts_are_spent_one_at_a_time_and_no_more_often_than_a_run_allows()
    {
        using var game = Harness.AtMainMenu(rich: true);
        var before = game.Profile.Resources;
        game.Play();
        game.Settle();
        var (hud, multiplier) = ((Hud)game.TopWindow, game.Match.ScoreMult);

        // Five uses are tried in this test, two by tapping and three by direct calls, but only
        // three may count. The direct calls get past a button that is already disabled, and two of
        // them come with no frame between.
        game.Tap("Use_BoostScore", "Use_BoostScore");
        hud.Use_BoostScore();
        hud.Use_BoostScore();
        game.Settle();
        hud.Use_BoostScore();
        game.Tap("Use_BoostSpeed");

        Assert.False(game.CanClick("Use_BoostScore"));
        // Three score boosts add 6 to the multiplier, and the speed boost turns the runner into
        // the Owl.
        Assert.Equal((multiplier + 6, EHeroType.Owl), (game.Match.ScoreMult, game.Match.PlayerType));
        Assert.Equal((before.BoostScore - 3, before.BoostSpeed - 1), (hud.RunShop_BoostScoreCount, hud.RunShop_BoostSpeedCount));

        game.Controller.CheatNoClip = true;
        // The ultimate can only be used once the speed boost is over and the runner is the Hare
        // again, which takes a while, hence the long limit.
        game.StepUntil(() => game.Match.PlayerType == EHeroType.Hare && game.CanClick("DoUltimate"), seconds: 120);
        game.Settle();
        game.Tap("DoUltimate");
        Assert.Equal((true, before.Ults - 1), (hud.UltTimerIsActive, hud.UltsCountLeft));
    }

    [Fact]
    public void Quick_taps_on_a_boost_that_runs_out_spend_nothing_else()
    {
        using var game = Harness.AtMainMenu(rich: true);
        var before = game.Profile.Resources;
        game.Play();
        game.Settle();
        // The place is taken before the first tap. Later clicks land there whatever is under it by
        // then, as a real finger would.
        var (hud, headStart) = ((Hud)game.TopWindow, game.FindShown("Use_BoostSpeed")[0].WorldBounds.Center);

        // A run allows three; the player taps five times, as fast as a button takes taps.
        for (var tap = 0; tap < 5; tap++)
        {
            game.PostClick(headStart);
            game.Wait(0.55);
        }

        game.Wait(1);
        // Three of the five taps are spent. The other two fall where the button used to be and
        // must not hit a neighbour that has moved up or the ultimate behind it.
        Assert.Equal((before.BoostScore, before.BoostSpeed - 3), (hud.RunShop_BoostScoreCount, hud.RunShop_BoostSpeedCount));
        Assert.Equal((false, before.Ults), (hud.UltTimerIsActive, hud.UltsCountLeft));
        Assert.True(game.CanClick("Use_BoostScore"));
    }

    [Fact]
    public void The_road_widget_counts_points_to_where_the_road_turns_then_metres_to_the_tunnel_and_hides_past_it()
    {
        using var game = Harness.AtMainMenu(rich: true);

        // A boost raises the multiplier after the turning score is set; a score that jumps past it finds no tunnel yet.
        foreach (var (boosted, metresBefore) in new[] { (true, 200f), (false, 0f) })
        {
            game.Play();
            game.Controller.CheatNoClip = true;
            var (widget, generator) = (Scenes.Find<ChangeRoadSkinWidget>()!, game.Match.Generator);
            if (boosted)
                game.Tap("Use_BoostScore", "Use_BoostScore");
            // Read after the boosts, because the turning score can move with the multiplier. From
            // here the score and the points left have to add up to it.
            var turn = generator.ScoreToTransfer;
            Assert.Equal((Road.ScoreLeft, turn), (widget.State, game.Match.Score + widget.ScoreLeft));

            // Metres become points through the multiplier: at 30, a distance of 200 m is 6000
            // points before the turn. With 0 the score lands on the turn at once.
            game.Match.Score = turn - (int)(metresBefore * game.Match.ScoreMult);
            var seen = new List<Moment>();
            // The condition doubles as a sampler: it records a moment at each check, including the
            // last one, in which the widget is disabled.
            game.StepUntil(() =>
            {
                seen.Add(Moment.Of(game, widget));
                return widget.Disabled;
            }, seconds: 60);
            // The widget hides when the runner stands on the tunnel's chunk, not before.
            Assert.Equal(generator.Transition1.Id, game.Runner.CurrentChunk!.Id);

            // Distinct keeps first appearances, so this compares the order in which the states
            // come up.
            Assert.Equal([Road.ScoreLeft, Road.DistanceLeft, Road.Disabled], seen.Select(moment => moment.State).Distinct());
            // The first moment is taken before the widget has seen the new score.
            Assert.All(seen.Where(moment => moment.State == Road.ScoreLeft).Skip(1), moment =>
                Assert.Equal(turn, moment.Score + moment.Left));
            // Until the tunnel is laid, the widget shows 300. After that it shows whole metres,
            // rounded down: a tunnel at 812.9 and a runner at 700.2 give 112.
            Assert.All(seen.Where(moment => moment.State == Road.DistanceLeft), moment =>
                Assert.Equal(moment.Tunnel is { } tunnel ? (int)(tunnel - moment.Runner) : 300, moment.Distance));

            // Counted down on the way, the points run out no further from the tunnel than the road is laid ahead.
            var runOut = seen.First(moment => moment.State == Road.DistanceLeft);
            Assert.True(runOut.Score >= turn);
            // In the boosted pass the tunnel exists by the time the points run out, so its
            // distance can be measured. In the other pass the score jumped, no tunnel is laid yet
            // and the widget has to show 300.
            if (boosted)
                Assert.InRange(runOut.Tunnel!.Value - runOut.Runner, 0f, generator.AheadGeneratorLength);
            else
                Assert.Equal(300, runOut.Distance);
            // Back to the menu, so that the next pass can start a run of its own.
            game.CrashAndLeave();
        }
    }

    [Fact]
    public void A_revive_leaves_the_road_widget_where_it_was_though_a_boost_has_raised_the_multiplier_since()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Play();
        game.Controller.CheatNoClip = true;
        var (widget, generator) = (Scenes.Find<ChangeRoadSkinWidget>()!, game.Match.Generator);
        var turnAtStart = generator.ScoreToTransfer;

        // Before the turn, the road turns later at the new multiplier, and the count follows it.
        game.Tap("Use_BoostScore");
        Revive();
        Assert.Equal(Road.ScoreLeft, widget.State);
        Assert.Equal(generator.ScoreToTransfer, game.Match.Score + widget.ScoreLeft);
        Assert.True(generator.ScoreToTransfer > turnAtStart);

        // Once the tunnel is laid, a multiplier that would set the city further off counts for nothing.
        var multiplier = game.Match.ConstScoreMult;
        game.Tap("Use_BoostScore");
        // Makes sure that the boost took effect; otherwise the steps below would prove nothing
        // about a raised multiplier.
        Assert.True(game.Match.ConstScoreMult > multiplier);
        game.Match.Score = generator.ScoreToTransfer;
        // Less than 300 means that the distance is a measured one, so the tunnel has been laid.
        game.StepUntil(() => widget is { State: Road.DistanceLeft, DistanceLeft: < 300 });
        Revive();
        Assert.Equal(Road.DistanceLeft, widget.State);

        // Past the tunnel the widget is gone, and a revive must not bring it back.
        game.StepUntil(() => game.Runner.CurrentChunk!.Id == generator.Transition2.Id, seconds: 20);
        Revive();
        Assert.True(widget.Disabled);

        // The revives are paid with items, and the price doubles within a run, so three calls need
        // 1 + 2 + 4 = 7 of them in the profile. The last step lets the widget update after the HUD
        // has returned.
        void Revive()
        {
            game.Crash();
            game.Tap("UseRevive");
            game.AwaitWindow<Hud>();
            game.Step();
        }
    }

    /// <summary>
    /// Holds one frame's values together, so that score, widget and positions can be compared later
    /// without the game having moved on. Tunnel is null while no tunnel has been laid.
    /// </summary>
    private readonly record struct Moment(Road State, int Score, int Left, int Distance, float? Tunnel, float Runner)
    {
        public static Moment Of(Harness game, ChangeRoadSkinWidget widget)
        {
            var generator = game.Match.Generator;
            // The tunnel is the generated chunk with the id of Transition1. Without one, the null
            // passes on into the moment.
            var tunnel = generator.GeneratedChunks.FirstOrDefault(chunk => chunk.Id == generator.Transition1.Id);
            var runner = game.Runner.Transform.Position.Z;
            var (score, tunnelZ) = (game.Match.Score, tunnel?.Transform.Position.Z);
            return new Moment(widget.State, score, widget.ScoreLeft, widget.DistanceLeft, tunnelZ, runner);
        }
    }

    [Fact]
    public void A_key_and_a_wanted_fruit_fly_to_their_places()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        var flights = Scenes.Find<FloatingItemManager>()!.Transform;
        var wanted = game.Match.GetUnfinishedQuestGoal().Resource;

        // The hunt does not ask for this item, so it must not start a flight.
        Take(new SceneObject("Fruit").Add(new QuestItem { ItemType = EResource.HatPiece }));
        Assert.Equal(0, flights.ChildCount);

        game.Match.AddItem(wanted);
        Take(new SceneObject("Fruit").Add(new QuestItem { ItemType = wanted }));
        game.Match.AddLootBoxKey(1);
        Take(Pickups.Key().Require<BaseItem>());
        // The fruit was taken before the key, so it is the first child. The slot is asked for
        // because the wanted fruit may belong to any place in the row.
        var (fruit, slot) = (flights.GetChild(0), Scenes.Find<FloatingItemFruitHunt>()!.GetQuestItemIndex(wanted));
        Assert.Equal(2, flights.ChildCount);

        // It is laid out at one size and scaled on its way: each size that it was laid out at would be painted and kept.
        var (laidOut, scales) = (new HashSet<Vector2>(), new HashSet<float>());
        game.StepUntil(
            () =>
            {
                // The fruit is destroyed on arrival, possibly during this wait, so it is only read
                // while it lives.
                if (fruit.IsAlive())
                {
                    laidOut.Add(((UiRect)fruit).Size);
                    scales.Add(fruit.LocalScale.X);
                }

                return !fruit.IsAlive();
            },
            seconds: 0.7);
        Assert.Single(laidOut);
        // More than three scales show that it shrinks or grows gradually and does not jump to its
        // final size.
        Assert.True(scales.Count > 3, $"{scales.Count} scales on the way");
        game.Wait(0.7);
        Assert.Equal(0, flights.ChildCount);
        Assert.Single(game.FindShown($"Fruit{slot}/Found"));

        // Puts the item where the runner is and calls the match's handler directly, so no
        // collision has to happen.
        void Take(BaseItem item)
        {
            item.Transform.Position = game.Runner.Transform.Position;
            game.Match.ItemOnTriggered(item, game.Runner);
        }
    }

    [Fact]
    public void The_first_run_teaches_each_gesture_with_its_key_and_cannot_be_paused()
    {
        using var game = Harness.AtMainMenu();
        // The tap on Pause comes during the first run and must have no effect: the HUD stays on
        // top.
        game.Tap("Play", "Pause");
        Assert.IsType<Hud>(game.TopWindow);

        HashSet<string> prompts = [];
        // The prompts are gathered at each check while the autopilot plays. The set keeps one copy
        // of a prompt however many frames show it.
        game.Autopilot.RunUntil(() =>
        {
            prompts.UnionWith(game.VisibleTexts.Where(text => text.EndsWith(" or press", StringComparison.Ordinal)));
            return game.Profile.Stats.IsOnboardingCompleted;
        });

        // The ending " or press" has nine characters, so cutting nine turns "Swipe left or press"
        // into "Swipe left".
        Assert.Equal(["Swipe left", "Swipe right", "Swipe up", "Swipe down", "Double-tap"], prompts.Select(text => text[..^9]));

        // After a killed restart, only saved progress can keep the lessons from starting over.
        game.Restart(killed: true);
        game.StepUntil(() => game.Match.State == Match.EState.Ready);
        Assert.False(game.Match.Generator.IsOnboardingInProgress);
    }
}
