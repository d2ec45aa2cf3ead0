/*
 * Plays the same road at 30, 60 and 144 frames a second, and at 30 with uneven frames, and expects
 * the same outcome each time. RoadAt sets the frame timing and the speed on a fresh TestRoad; Lay
 * then puts the obstacles down and restarts the run, so a test calls RoadAt, Lay, the swipes and
 * RunTo in that order. One test hunts for a way through a wall, the other checks the coins, score
 * and time of a fixed course.
 */
using TarvoGame.Core;
using Zumbleroo.Content;
using static Zumbleroo.Tests.Gameplay.TestRoad;

namespace Zumbleroo.Tests.Gameplay;

/// <summary>The run must be the same game on a slow, a fast and a stuttering machine.</summary>
public sealed class FrameRateTests
{
    private const float TopSpeed = 14f;

    public static TheoryData<int, bool> Rates => new() { { 30, false }, { 60, false }, { 144, false }, { 30, true } };

    [Theory]
    [MemberData(nameof(Rates))]
    public void No_move_takes_the_runner_through_a_wall(int framesPerSecond, bool uneven)
    {
        // Each move is swiped so far before the wall that it ends, or crosses lanes, just about at the wall's face.
        (Func<SceneObject> Wall, float X, Vector2 Swipe, float Before)[] approaches =
        [
            (Obstacles.Wall, 0f, Down, 13f), (Obstacles.Wall, 0f, Up, 14f), (Obstacles.Wall, 2f, Right, 2f),
            (Obstacles.Moving, 0f, Down, 8f), (Obstacles.Moving, 0f, Up, 4f), (Obstacles.Moving, 2f, Right, 3f),
        ];
        using var road = RoadAt(framesPerSecond, uneven);
        var hasStumbled = false;
        road.Runner.Stumbled += (_, _, _) => hasStumbled = true;
        var slips = new List<string>();

        foreach (var (wall, x, swipe, before) in approaches)
        {
            // Thirteen wall positions, from 0 to 1.56 further on, meet a swipe made at a fixed
            // place. At 30 frames a second and a speed of 14 the runner covers about 0.47 a frame,
            // so steps of 0.13 try several positions within one frame's travel.
            for (var z = 0f; z < 1.6f; z += 0.13f)
            {
                Lay(road, wall().At(x, 0f, 20f + z));
                hasStumbled = false;
                road.SwipeAt(20f - before - 0.8f, swipe);
                road.RunTo(25f);
                // At 25 the wall is already behind, so a run that has neither ended nor stumbled
                // went through it.
                if (!road.Match.IsFinished && !hasStumbled)
                    slips.Add($"{wall().Name} at {z}, swiping {swipe}");
            }
        }

        Assert.True(slips.Count == 0, string.Join('\n', slips));
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_course_of_every_move_gives_the_same_coins_and_score(int framesPerSecond, bool uneven)
    {
        using var road = RoadAt(framesPerSecond, uneven);
        Lay(
            road,
            [
                Obstacles.Hurdle().At(0f, 0f, 12f), Obstacles.Arch().At(0f, 0f, 28f), Obstacles.Wall().At(0f, 0f, 42f),
                Obstacles.Ramp().At(2f, 0f, 45f), Obstacles.Roof(10).At(2f, 0f, 53f), Pickups.Coin().At(0f, 3.8f, 12.5f),
                .. Enumerable.Range(0, 4).Select(index => Pickups.Coin().At(2f, 3f, 50f + (index * 2f))),
            ]);
        road.Runner.Stumbled += (_, _, type) => Assert.Fail($"Stumbled: {type}");

        road.SwipeAt(5f, Up);
        road.SwipeAt(22f, Down);
        road.SwipeAt(35f, Right);
        road.RunTo(70f);

        // The 5 is the coin above the hurdle, reached by the jump, plus the four over the roof in
        // the right lane.
        Assert.Equal((Player.EState.Run, 2f, 5), (road.Runner.State, road.Position.X, road.Match.ScoreCoins));
        Assert.Equal(road.Runner.RunLength + 5f, road.Match.Score, 2.5f);
        // 70 units at 14 a second take 5 seconds on top of StartRunTime.
        Assert.Equal(Runners.StartRunTime + (road.Position.Z / TopSpeed), road.Match.RunTime.TotalSeconds, 0.1);
    }

    private static TestRoad RoadAt(int framesPerSecond, bool uneven)
    {
        var road = new TestRoad();
        (road.Game.FrameTime, road.Game.HasUnevenFrames) = (1.0 / framesPerSecond, uneven);
        // Set before Lay, whose restart begins the run that uses this speed.
        road.Generator.ChunkGroups[0].Speed = TopSpeed;
        return road;
    }

    private static void Lay(TestRoad road, params SceneObject[] content)
    {
        // The content shares the first part with a floor, and two bare floors follow it to run out
        // on.
        SceneObject[][] parts = [[ChunkShell.Floor(), .. content], [ChunkShell.Floor()], [ChunkShell.Floor()]];
        road.Generator.RunStartParts = [ChunkShell.Make("Course", parts, streams: false)];
        road.Restart();
    }
}
