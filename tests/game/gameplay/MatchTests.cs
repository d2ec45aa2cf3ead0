/*
 * Checks the match around the running itself: score and multipliers, the results paid out
 * afterwards, missions, analytics, reloading the scene and repeatability. Tests that need a known
 * road use TestRoad, while those that need the real lobby and random chunks start from
 * Harness.InLobby. Results are written by awaited calls such as UpdateScore, ApplyCoreGameResults
 * and CompleteMissions after FinishMatch, so a test reads the profile after those.
 */
using Tarvo.Services;
using TarvoGame.Core;
using TarvoGame.Core.Skins;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using Zumbleroo.Content;
using Zumbleroo.Content.Synthesis;

namespace Zumbleroo.Tests.Gameplay;

public sealed class MatchTests
{
    [Fact]
    public void The_timers_that_the_hud_reads_are_zero_before_the_first_run()
    {
        using var game = Harness.InLobby();
        var controller = game.Controller;

        // Exact zeros are asked for, so a share worked out as 0 / 0, which is NaN, would fail as
        // well.
        Assert.All(
            [controller.MagnetTimerNormalized, controller.JumperTimerNormalized, controller.UltimateCooldownNormalized,
                controller.UltimateTimerNormalized, controller.BearTimerNormalized, controller.FlyModeTimerNormalized],
            share => Assert.Equal(0f, share));
    }

    [Fact]
    public void Score_is_distance_times_multipliers_that_add_replace_and_run_out_by_their_own_rules()
    {
        using var road = new TestRoad(Pickups.ScoreBonus().At(0f, 0.8f, 21f));
        var (match, scoreBoost) = (road.Match, EBoost.Score.ToEntityType());
        road.RunTo(20f);
        Assert.InRange(match.Score, 19, 20);

        road.RunTo(22f);
        // Four boosts are tried and three count, each adding 2 to the constant multiplier: 1 + 6 =
        // 7.
        for (var boost = 0; boost < 4; boost++)
            match.UseScoreBoost(scoreBoost);
        match.SetTemporaryScoreMultiplier(3, 1f);
        match.SetTemporaryScoreMultiplier(3, 2f);
        // The temporary 12 is the 2 of the pickup at 21 times 6, the sum of the two threes set
        // above.
        Assert.Equal((3, 1f + 6f, 2 * 6), (match.UsedScoreBoostsCount, match.ConstScoreMult, match.TempScoreMult));

        var before = match.Score;
        // Adding 0 gives neither score nor a coin. Adding 1 gives 1 x 7 x 12 = 84 and one coin.
        match.AddScore(0, addCoin: true);
        match.AddScore(1, addCoin: true);
        Assert.Equal((84, 1), (match.Score - before, match.ScoreCoins));

        // Both threes, set for 1 and 2 seconds, have run out by now and the pickup's 2 is left.
        // Eight seconds later that is gone too.
        road.Game.Wait(2.1);
        Assert.Equal(2, match.TempScoreMult);
        road.Game.Wait(8);
        Assert.Equal(1, match.TempScoreMult);
    }

    [Fact]
    public void A_reset_keeps_the_results_and_the_next_run_announces_itself_with_none_of_them()
    {
        using var road = new TestRoad(Pickups.Coin().At(0f, 0.8f, 5f));
        var (match, coins) = (road.Match, road.Game.Profile.Resources.Soft);
        match.UseScoreBoost(EBoost.Score.ToEntityType());
        road.RunTo(400f);
        match.FinishMatch(Player.EFinishType.Manual);
        match.AcornsXAds = true;

        // The reset comes before the results are written on purpose: score, coins and AcornsXAds
        // must survive it. The one coin on the road then pays 3.
        match.ResetMatch();
        road.Game.Await(match.UpdateScore());
        road.Game.Await(match.ApplyCoreGameResults());
        Assert.Equal((coins + 3, (uint)match.Score), (road.Game.Profile.Resources.Soft, road.Game.Profile.Stats.BestScore));
        Assert.Equal("Opening", road.Generator.GeneratedChunks[0].Name);
        Assert.Equal(75f, road.Generator.Require<AsyncGenerator>().GeneratedLength);

        (int Score, float Multiplier)? announced = null;
        // The values are read inside the handler, so they are those a listener sees at the
        // announcement, not those set a moment later.
        match.StateChanged += (_, _) => announced = (match.Score, match.ConstScoreMult);
        road.Game.BeginRun();
        Assert.Equal((0, 1f), announced);
        Assert.Equal(7f, road.Runner.RunSpeed);
    }

    [Fact]
    public void Missions_count_in_the_runs_own_copy_until_they_are_written()
    {
        using var road = new TestRoad();
        var missions = road.Game.Profile.Quests.Missions.Missions;
        missions.Clear();
        missions.Add(new() { Type = EMission.JumpInOneRun, Counter = 1, Goal = 2 });
        missions.Add(new() { Type = EMission.EarnScore, Counter = 100, Goal = 1000 });
        // The run takes its copy of the missions when it starts, so they have to be in the profile
        // before the restart.
        road.Restart();
        var completed = new List<EMission>();
        road.Match.MissionCompleted += mission => completed.Add(mission.Type);

        road.Swipe(TestRoad.Up);
        // The stored 1 of JumpInOneRun does not count towards this run, so one jump is not enough
        // for the goal of 2.
        Assert.Empty(completed);
        road.Swipe(TestRoad.Up);
        road.Swipe(TestRoad.Up);
        road.RunTo(20f);
        Assert.Equal([EMission.JumpInOneRun], completed);
        // The profile holds 0 for the jumps, since the old count was dropped, and still 100 for
        // the score, since nothing earned in the run is written yet.
        Assert.Equal([0, 100], missions.Select(mission => mission.Counter));

        road.Match.FinishMatch(Player.EFinishType.Manual);
        road.Game.Await(road.Match.CompleteMissions());
        Assert.Equal([2, 100 + road.Match.Score], road.Game.Profile.Quests.Missions.Missions.Select(mission => mission.Counter));
    }

    [Fact]
    public void Analytics_hears_of_the_run_and_its_failure_is_only_logged()
    {
        using var road = new TestRoad();
        road.Match.FinishMatch(Player.EFinishType.Manual);
        road.Match.ReviveMatch();
        road.Match.AnalyticLevelFinish();
        Assert.Equal(["LevelStart", "LevelFail", "Respawn", "LevelFinish"], PlatformServices.Local.Analytics.Events.Select(
            sent => sent.Name));
        Assert.Contains(PlatformServices.Local.Attribution.Events, sent => sent.Name == "level_complete");

        // The revive above has set the match running again, so it can be finished once more, now
        // with analytics refusing the event.
        PlatformServices.Local.Analytics.Outcome = AnalyticsOutcome.Rejected;
        road.Match.FinishMatch(Player.EFinishType.Manual);
        road.Game.Log.ExpectError("AnalyticCheckResult error: Rejected");
        Assert.True(road.Match.IsFinished);
    }

    [Fact]
    public void The_run_scene_can_be_loaded_again_and_played()
    {
        using var game = Harness.InLobby();
        game.BeginRun();
        game.Wait(2);

        game.Await(game.Match.RestartMatchDebug());
        game.BeginRun();
        // Keeps whatever the random road brings from stopping the runner. Two seconds at the
        // starting speed of 7 give about 14, above the 10 asked for below.
        game.Controller.CheatNoClip = true;
        game.Wait(2);

        Assert.True(game.Runner.RunLength > 10f);
        Assert.All(game.Match.Generator.GeneratedChunks, chunk => Assert.NotNull(chunk.GetInChildren<ChunkSkin>()));
        // A camera or environment left behind by the first load would make two here.
        Assert.Single(Scenes.FindAll<Camera>());
        Assert.Single(Scenes.Loaded, scene => scene.Name == EnvironmentScene.Name);
    }

    [Fact]
    public void The_same_seed_and_gestures_give_the_same_run()
    {
        Assert.Equal(Play(seed: 3), Play(seed: 3));
        // Guards the line above: a trace that did not depend on the seed would pass there without
        // proving anything.
        Assert.NotEqual(Play(seed: 3), Play(seed: 4));

        static List<string> Play(int seed)
        {
            using var game = Harness.InLobby(seed);
            game.DropRunScreens();
            game.BeginRun();
            // The hand has a fixed seed of its own, so two plays make the same gestures and differ
            // in the road alone.
            var (hand, trace) = (new Random(1), new List<string>());
            for (var move = 0; move < 120; move++)
            {
                game.Swipe(new[] { TestRoad.Left, TestRoad.Right, TestRoad.Up, TestRoad.Down }[hand.Next(4)]);
                game.Wait(0.5);
                trace.Add($"{game.Runner.Transform.Position} {game.Runner.CurrentChunk!.Name} {game.Match.Score}");
                // Reviving keeps the trace going through all 120 moves, about a minute of play,
                // however often the runner crashes.
                if (game.Match.IsFinished)
                    game.Match.ReviveMatch();
            }

            return trace;
        }
    }
}
