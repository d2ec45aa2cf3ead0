/*
 * Plays the game without a screen to show that its road can be run and that runs start, end and
 * resume properly. Some tests let ChunkTrials judge or lay single chunks, built from shipped maps
 * or from small ones by ChunkMapTests.MapText. Others play whole runs, where the autopilot steers
 * and StepUntil only lets time pass until something is true. Positions along a laid chunk are
 * given from its start, with RoadLayout.StartToOrigin added to get the place in the world.
 */
using TarvoGame.Core;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Levels;

/// <summary>The short form of what <c>workbench autoplay</c> proves at length.</summary>
public sealed class FairnessTests
{
    [Fact]
    public void A_late_hand_gets_through_every_chunk_at_its_top_speed_by_every_way_in()
    {
        using var game = Harness.InLobby();
        var trials = new ChunkTrials(game);

        // DistinctBy keeps the first case it meets of each chunk, so the reversal makes that the
        // last one listed, which is taken as its top speed.
        Assert.Empty(trials.Cases.Reverse().DistinctBy(entry => entry.Chunk)
            .SelectMany(entry => trials.Failures(entry.Chunk, entry.Speed)).ToList());
    }

    /// <summary>
    /// In turn: walls across all lanes, a free lane that jumps from the first to the third with one
    /// row between, and a pit of six rows across the whole road. Without these cases, trials that
    /// never found a failure would pass the test above.
    /// </summary>
    [Theory]
    [InlineData("10: W W W")]
    [InlineData("10: . W W; 12: W W .")]
    [InlineData("10: _ _ _; 11: _ _ _; 12: _ _ _; 13: _ _ _; 14: _ _ _; 15: _ _ _")]
    public void The_trials_find_an_unfair_chunk(string changes)
    {
        using var game = Harness.InLobby();
        var chunk = ChunkBuilder.Build(ChunkMapReader.Read("unfair.chunk", ChunkMapTests.MapText(changes)));

        Assert.NotEmpty(new ChunkTrials(game).Failures(chunk, 10f));
    }

    [Fact]
    public void A_new_player_is_taught_every_gesture_earns_a_fair_purse_and_runs_on_to_the_top_speed()
    {
        using var game = Harness.InLobby(seed: 2);
        List<Player.MobActionQueue.EAction> taught = [];
        // Listening begins before the match does, so that no gesture of the lessons is missed.
        game.Controller.InputActionReceived += taught.Add;
        game.Match.StartMatch();

        // Too eager: this swipe must not lead the runner out of the lane that the lessons start from.
        game.StepUntil(() => game.Runner.RunLength > 2f);
        game.Swipe(Vector2.UnitX);
        game.Autopilot.RunUntil(() => game.Controller.IsPlayerControlEnabled);
        Assert.Equal("Right Left Right Jump Roll Ult", string.Join(' ', taught));
        Assert.Equal((0, 26), (game.Runner.Track, game.Match.ScoreCoins));

        game.Autopilot.RunUntil(() => game.Match.RunTime.TotalSeconds > 75);
        Assert.InRange(game.Match.ScoreCoins, 130, 230);
        Assert.True(game.Profile.Stats.IsOnboardingCompleted);

        // Being a hare again matters as much as the speed: the last minute is to be run on foot,
        // not in another form.
        game.Autopilot.RunUntil(() => game.Runner is { RunSpeed: 14f, MobType: EHeroType.Hare });
        game.Autopilot.RunFor(60);
    }

    [Fact]
    public void The_roll_is_learnt_also_by_one_who_jumped_instead_with_control_on()
    {
        using var game = Harness.InLobby();
        game.Match.StartMatch();
        game.Autopilot.RunUntil(() => game.Runner.State == Player.EState.Jumping);
        game.StepUntil(() => Clock.TimeScale == 0f);

        // Control is switched on by hand while the lesson holds time still, so the wrong swipe,
        // up, gets through before the right one, down.
        game.Controller.IsPlayerControlEnabled = true;
        game.Swipe(Vector2.UnitY);
        game.Wait(0.5);
        game.Swipe(-Vector2.UnitY);

        game.Autopilot.RunUntil(() => game.Profile.Stats.IsOnboardingCompleted, seconds: 30);
        // A lesson that was not properly closed would leave time standing at 0.
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void Wherever_a_run_ends_or_a_flight_begins_the_runner_comes_back_to_a_road_it_can_run_on()
    {
        using var game = Harness.InLobby(seed: 3);
        game.DropRunScreens();
        game.BeginRun();
        (game.Autopilot.Lateness, game.Autopilot.WantsBoosts) = (ChunkTrials.Lateness, false);
        // The run before each flight grows from 2 to 6.2 seconds, so flights begin at different
        // places. The first three rounds fly by the speed bonus, the other twelve by the pickable.
        for (var round = 0; round < 15; round++)
        {
            game.StepUntil(() => game.Match.IsFinished, seconds: 120);
            game.Match.ReviveMatch();
            game.Wait(0.5);
            game.Autopilot.RunFor(2 + (round * 0.3));

            if (round < 3)
                game.Controller.FlySpeedBonus(game.Runner.CurrentChunk!.Speed + 1f);
            else
                game.Controller.FlyPickable();

            // Landing is complete only when the runner is a hare again and runs; the autopilot
            // then has to manage on the road it came down to.
            game.StepUntil(() => game.Runner is { MobType: EHeroType.Hare, State: Player.EState.Run }, seconds: 90);
            game.Autopilot.RunFor(2);
        }

        Assert.False(game.Log.Contains("Cannot find proper landing"));
    }

    [Fact]
    public void A_cart_that_stood_over_the_landing_when_the_run_ended_does_not_end_it_again()
    {
        using var game = Harness.InLobby();
        var trials = new ChunkTrials(game);
        var chunk = ChunkBuilder.Build(ChunkMapReader.Read("cart.chunk", ChunkMapTests.MapText("15: . M .")));
        // The run is ended at places 0.4 apart, so that the cart is caught at different points of
        // its way. The chunk is laid afresh for each.
        for (var endsAt = 12f; endsAt < 20f; endsAt += 0.4f)
        {
            trials.Lay(chunk, 12f);
            game.StepUntil(() => game.Runner.Transform.Position.Z > RoadLayout.StartToOrigin + endsAt);
            game.Match.FinishMatch(Player.EFinishType.Stand);
            game.Step();

            game.Match.ReviveMatch();
            game.Wait(0.5);

            Assert.False(game.Match.IsFinished, $"Revived from {endsAt}.");
        }
    }

    /// <summary>
    /// The ramp runs from 18 to 24 and the roofs from 24 to 36. A bear that ends at 15 must be on
    /// the ground at 34, one that ends at 24 on top of the roofs.
    /// </summary>
    [Theory]
    [InlineData(15f, 0f)]
    [InlineData(24f, Obstacles.RoofHeight)]
    public void A_bear_whose_time_ends_before_or_on_the_roofs_leaves_all_or_none_of_them(float endsAt, float height)
    {
        using var game = Harness.InLobby();
        var rampAndRoofs = Enumerable.Range(10, 9).Select(row => $"{row}: . {(row < 13 ? '/' : 'R')} .");
        var text = ChunkMapTests.MapText(string.Join(';', rampAndRoofs), parts: 2);
        new ChunkTrials(game).Lay(ChunkBuilder.Build(ChunkMapReader.Read("roofs.chunk", text)), 12f);
        game.Controller.BearForm();
        game.StepUntil(() => game.Runner.Transform.Position.Z > RoadLayout.StartToOrigin + endsAt);

        // Ends the bear's time here instead of waiting for it to run out.
        game.Runner.Require<TarvoGame.MightyPlayer>().Duration = 0f;
        // A crash also ends the wait, so that it shows in the checks below.
        game.StepUntil(() => game.Runner.Transform.Position.Z > RoadLayout.StartToOrigin + 34f || game.Match.IsFinished);

        Assert.Equal((EHeroType.Hare, Player.EState.Run), (game.Runner.MobType, game.Runner.State));
        Assert.Equal(height, game.Runner.Transform.Position.Y, 0.01f);
    }
}
