/*
 * Checks what ends a run, what only makes the runner stumble, and what a revive or the bubble does
 * about it. Most tests lay obstacles at known places on a TestRoad, swipe at a chosen distance,
 * run past the spot and read the state of the match and the runner. Swipe places are tuned to the
 * obstacle positions, so moving one means retuning the other.
 */
using Tarvo.Services;
using TarvoGame.Core;
using Zumbleroo.Content;
using static Zumbleroo.Tests.Gameplay.TestRoad;

namespace Zumbleroo.Tests.Gameplay;

public sealed class HitTests
{
    /// <summary>
    /// Holds factories instead of objects, so that every case lays an obstacle of its own.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Kinds = new()
    {
        ["hurdle"] = Obstacles.Hurdle,
        ["arch"] = Obstacles.Arch,
        ["wall"] = Obstacles.Wall,
        ["breakable"] = Obstacles.Breakable,
        ["moving"] = Obstacles.Moving,
    };

    /// <summary>
    /// The obstacle stands at 20, x and y give the swipe's direction, and a swipeAt of 0 means no
    /// swipe. The wall rows show the timing: a side swipe at 16.5 clears it, at 17.75 clips it for
    /// a stumble, and at 18.25 is too late and crashes.
    /// </summary>
    [Theory]
    [InlineData("hurdle", 0, 0, 0f, "stumble")]
    [InlineData("hurdle", 0, 1, 16.5f, "clear")]
    [InlineData("hurdle", 0, -1, 16.5f, "stumble")]
    [InlineData("arch", 0, 0, 0f, "crash")]
    [InlineData("arch", 0, -1, 16.5f, "clear")]
    [InlineData("arch", 0, 1, 18f, "crash")]
    [InlineData("wall", 0, 0, 0f, "crash")]
    [InlineData("wall", 1, 0, 16.5f, "clear")]
    [InlineData("wall", 1, 0, 17.75f, "stumble")]
    [InlineData("wall", 1, 0, 18.25f, "crash")]
    [InlineData("breakable", 0, 0, 0f, "crash")]
    [InlineData("moving", 0, 0, 0f, "crash")]
    [InlineData("moving", -1, 0, 14f, "clear")]
    public void An_obstacle_is_met_as_its_kind_and_the_players_timing_decide(
        string kind, int x, int y, float swipeAt, string outcome)
    {
        using var road = new TestRoad(Kinds[kind]().At(0f, 0f, 20f));
        var stumbles = 0;
        road.Runner.Stumbled += (_, _, _) => stumbles++;

        if (swipeAt > 0f)
            road.SwipeAt(swipeAt, new Vector2(x, y));
        road.RunTo(30f);

        // The end of the run is asked first, so a run that stumbled and then crashed counts as a
        // crash.
        Assert.Equal(outcome, road.Match.IsFinished ? "crash" : stumbles > 0 ? "stumble" : "clear");
        Assert.Equal(outcome == "crash" ? Player.EState.LoserBump : Player.EState.Run, road.Runner.State);
    }

    [Fact]
    public void No_jump_slips_through_an_oncoming_obstacle()
    {
        using var road = new TestRoad();
        // The swipe stays at 8.7 while the obstacle starts up to 0.4 further on in steps of 0.04,
        // so the two meet at slightly different moments of the jump and of the frame.
        for (var offset = 0f; offset < 0.4f; offset += 0.04f)
        {
            road.Generator.RunStartParts =
                [ChunkShell.Make("Lane", [[ChunkShell.Floor(), Obstacles.Moving().At(0f, 0f, 12f + offset)]])];
            road.Restart();
            road.SwipeAt(8.7f, Up);
            road.RunTo(14f);
            Assert.True(road.Match.IsFinished, $"Slipped through at an offset of {offset}.");
        }
    }

    [Fact]
    public void The_roads_edge_and_an_obstacles_side_throw_the_runner_back_and_the_second_stumble_ends_the_run()
    {
        using var road = new TestRoad(Obstacles.Roof(30).At(0f, 0f, 25f));
        road.Swipe(Right);

        // The runner is already in the right lane at 2, so this swipe meets the road's edge and X
        // must return to 2.
        road.SwipeAt(12f, Right);
        road.RunTo(16f);
        Assert.Equal((2f, Player.EInteraction.Stumble), (road.Position.X, road.Runner.InteractionState));

        // Ten units after the first knock, the roof's side throws the runner back to 2 and the run
        // still goes on. The next knock, from 26, follows much sooner and ends it.
        road.SwipeAt(22f, Left);
        road.RunTo(26f);
        Assert.Equal((2f, false), (road.Position.X, road.Match.IsFinished));

        road.Swipe(Left);
        road.RunTo(30f);
        Assert.Equal((Player.EFinishType.Lay, Player.EState.LoserLay), (road.Match.FinishType, road.Runner.State));
    }

    [Fact]
    public void A_fall_ends_the_run_once_and_the_fallen_runner_neither_travels_nor_spends()
    {
        using var road = new TestRoad(pit: (40f, 46f));
        // The pit at 40 ends the run long before 100, so RunTo has to return for a finished match
        // too.
        road.RunTo(100f);
        var (z, score, ults) = (road.Position.Z, road.Match.Score, road.Match.UltsLeft);
        Assert.Equal((Player.EFinishType.Fall, Player.EState.Fall), (road.Match.FinishType, road.Runner.State));

        // Gestures made while fallen must spend no ultimate and leave Z alone. They must not be
        // saved up either: X is still 0 after the revive, which a stored swipe to the right would
        // have changed.
        road.Game.DoubleTap();
        road.Swipe(Down);
        road.Swipe(Right);
        road.Game.Wait(3);
        Assert.Equal((z, ults), (road.Position.Z, road.Match.UltsLeft));
        var camera = road.Controller.Camera.Transform;
        Assert.True(camera.Position is { Y: > 4f, Z: < 37f }, $"the camera has passed the pit: {camera.Position}");
        // Three more seconds of falling must not report the failure a second time.
        Assert.Single(PlatformServices.Local.Analytics.Events, sent => sent.Name == "LevelFail");

        road.Match.ReviveMatch();
        road.Game.Step(3);
        // The score may grow by the few frames just run, but not by the distance that the revive
        // skips.
        Assert.InRange(road.Match.Score - score, 0, 1);
        Assert.InRange(road.Position.Z - camera.Position.Z, 6f, 7f);
        Assert.Equal((Player.EState.Run, 0f), (road.Runner.State, road.Position.X));
    }

    [Fact]
    public void A_revive_goes_on_from_the_next_landing_with_nothing_left_of_the_old_danger()
    {
        using var road = new TestRoad(Obstacles.Wall().At(0f, 0f, 30f));
        road.Controller.EnableMagnet();
        road.Controller.EnableJumper();

        // Too late: the crash is on record when the run ends for another reason.
        road.RunTo(28.3f);
        road.Controller.Strafe(1f);
        road.Match.FinishMatch(Player.EFinishType.Manual);
        road.Game.Step();
        road.Match.ReviveMatch();
        Assert.Equal(new Vector3(0f, 0f, 48f), road.Position);
        // A crash left over from before the revive would end the run within this second, and the
        // state below would no longer be Run.
        road.Game.Wait(1);

        Assert.Equal((Match.EState.Run, 1), (road.Match.State, road.Match.RevivesInMatch));
        Assert.Equal((0f, 0f), (road.Controller.MagnetTimer, road.Controller.JumperTimer));
    }

    [Fact]
    public void The_bubble_costs_an_ultimate_takes_one_crash_and_clears_the_way()
    {
        using var road = new TestRoad(
            Obstacles.Wall().At(0f, 0f, 50f), Obstacles.Wall().At(0f, 0f, 53f), Obstacles.Wall().At(0f, 0f, 65f));
        var ults = road.Match.UltsLeft;
        // A double tap right at the start must cost nothing and leave no timer running.
        road.Game.DoubleTap();
        road.RunTo(40f);
        Assert.Equal((0f, ults), (road.Controller.UltimateTimer, road.Match.UltsLeft));

        // Asking twice must still cost one ultimate, hence ults - 1 below.
        road.Game.DoubleTap();
        road.Game.DoubleTap();
        // The bubble takes the crash at 50 and is gone, yet the wall at 53 does no harm because
        // the way was cleared. The wall at 65 lies beyond that and ends the run.
        road.RunTo(55f);
        Assert.Equal((false, ults - 1), (road.Match.IsFinished, road.Match.UltsLeft));
        Assert.Equal((0f, false), (road.Controller.UltimateTimer, road.Controller.UltimateAllowed));

        road.RunTo(70f);
        Assert.True(road.Match.IsFinished);
    }
}
