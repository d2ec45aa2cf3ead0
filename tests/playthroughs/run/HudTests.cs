using Tarvo.Engine.Toolkit;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Core.UI;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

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

        game.Tap("Use_BoostScore", "Use_BoostScore");
        hud.Use_BoostScore();
        hud.Use_BoostScore();
        game.Settle();
        hud.Use_BoostScore();
        game.Tap("Use_BoostSpeed");

        Assert.False(game.CanClick("Use_BoostScore"));
        Assert.Equal((multiplier + 6, EHeroType.Owl), (game.Match.ScoreMult, game.Match.PlayerType));
        Assert.Equal((before.BoostScore - 3, before.BoostSpeed - 1), (hud.RunShop_BoostScoreCount, hud.RunShop_BoostSpeedCount));

        game.Controller.CheatNoClip = true;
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
        var (hud, headStart) = ((Hud)game.TopWindow, game.FindShown("Use_BoostSpeed")[0].WorldBounds.Center);

        // A run allows three; the player taps five times, as fast as a button takes taps.
        for (var tap = 0; tap < 5; tap++)
        {
            game.PostClick(headStart);
            game.Wait(0.55);
        }

        game.Wait(1);
        Assert.Equal((before.BoostScore, before.BoostSpeed - 3), (hud.RunShop_BoostScoreCount, hud.RunShop_BoostSpeedCount));
        Assert.Equal((false, before.Ults), (hud.UltTimerIsActive, hud.UltsCountLeft));
        Assert.True(game.CanClick("Use_BoostScore"));
    }

    [Fact]
    public void The_road_widget_counts_the_score_left_to_the_city_with_every_multiplier_in_every_run()
    {
        using var game = Harness.AtMainMenu(rich: true);
        for (var run = 0; run < 2; run++)
        {
            game.Play();
            game.Controller.CheatNoClip = true;
            var widget = Scenes.Find<ChangeRoadSkinWidget>()!;
            Assert.Equal(ChangeRoadSkinWidget.EState.ScoreLeft, widget.State);
            if (run == 0)
                game.Tap("Use_BoostScore", "Use_BoostScore");

            // Near the city's score the road soon turns, and the tunnel comes out of the road ahead at a high multiplier.
            game.Match.Score = game.Match.Generator.ScoreToTransfer - (int)(40f * game.Match.ScoreMult);
            var told = new List<(int Score, int Left, bool IsTunnelLaid)>();
            game.StepUntil(() =>
            {
                var isLaid = game.Match.Generator.GeneratedChunks.Any(chunk => chunk.Id == game.Match.Generator.Transition1.Id);
                told.Add((game.Match.Score, widget.ScoreLeft, isLaid));
                return widget.Disabled;
            }, seconds: 60);
            Assert.Equal(game.Match.Generator.Transition1.Id, game.Runner.CurrentChunk!.Id);

            // Coins on the way add a little that nobody can count in advance.
            var (atCity, laid) = (game.Match.Score, told.First(moment => moment.IsTunnelLaid));
            Assert.Contains(told, moment => !moment.IsTunnelLaid);
            Assert.All(told[1..^1], moment => Assert.InRange(
                moment.Score + moment.Left,
                moment.IsTunnelLaid ? atCity - ((atCity - laid.Score) * 0.35) : 0,
                atCity + 1));
            game.CrashAndLeave();
        }
    }

    [Fact]
    public void A_key_and_a_wanted_fruit_fly_to_their_places()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        var flights = Scenes.Find<FloatingItemManager>()!.Transform;
        var wanted = game.Match.GetUnfinishedQuestGoal().Resource;

        Take(new SceneObject("Fruit").Add(new QuestItem { ItemType = EResource.HatPiece }));
        Assert.Equal(0, flights.ChildCount);

        game.Match.AddItem(wanted);
        Take(new SceneObject("Fruit").Add(new QuestItem { ItemType = wanted }));
        game.Match.AddLootBoxKey(1);
        Take(Pickups.Key().Require<BaseItem>());
        var (fruit, slot) = (flights.GetChild(0), Scenes.Find<FloatingItemFruitHunt>()!.GetQuestItemIndex(wanted));
        Assert.Equal(2, flights.ChildCount);

        // It is laid out at one size and scaled on its way: each size that it was laid out at would be painted and kept.
        var (laidOut, scales) = (new HashSet<Vector2>(), new HashSet<float>());
        game.StepUntil(
            () =>
            {
                if (fruit.IsAlive())
                {
                    laidOut.Add(((UiRect)fruit).Size);
                    scales.Add(fruit.LocalScale.X);
                }

                return !fruit.IsAlive();
            },
            seconds: 0.7);
        Assert.Single(laidOut);
        Assert.True(scales.Count > 3, $"{scales.Count} scales on the way");
        game.Wait(0.7);
        Assert.Equal(0, flights.ChildCount);
        Assert.Single(game.FindShown($"Fruit{slot}/Found"));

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
        game.Tap("Play", "Pause");
        Assert.IsType<Hud>(game.TopWindow);

        HashSet<string> prompts = [];
        game.Autopilot.RunUntil(() =>
        {
            prompts.UnionWith(game.VisibleTexts.Where(text => text.EndsWith(" or press", StringComparison.Ordinal)));
            return game.Profile.Stats.IsOnboardingCompleted;
        });

        Assert.Equal(["Swipe left", "Swipe right", "Swipe up", "Swipe down", "Double-tap"], prompts.Select(text => text[..^9]));

        game.Restart(killed: true);
        game.StepUntil(() => game.Match.State == Match.EState.Ready);
        Assert.False(game.Match.Generator.IsOnboardingInProgress);
    }
}
