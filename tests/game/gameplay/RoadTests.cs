/*
 * Checks how the road is put together: seamless chunks, rising speed, the change from forest to
 * city, the choice of the next chunk, validation and the cloning tools. The first tests run or
 * step a TestRoad and inspect the generator's live chunks. Later ones call SelectNextChunk,
 * Validate or Wrap directly, so they need no run in progress.
 */
using TarvoGame.Core;
using TarvoGame.Gdi;
using static Zumbleroo.Tests.Gameplay.TestRoad;

namespace Zumbleroo.Tests.Gameplay;

public sealed class RoadTests
{
    [Fact]
    public void A_long_road_has_no_gap_or_overlap_speeds_up_by_groups_and_turns_into_the_city_once()
    {
        using var road = new TestRoad();
        road.UseChunks([.. Enumerable.Range(0, 6).Select(index => Empty($"Streamed {index}", parts: 2 + (index % 2)))]);
        var (speeds, skins, cityAtScore) = (new SortedSet<float>(), new List<ESkin> { ESkin.Forest }, 0);

        while (road.Position.Z < 2500f)
        {
            road.Game.Step();
            var chunks = road.Generator.GeneratedChunks;
            Assert.All(chunks.Zip(chunks.Skip(1)), pair => Assert.Equal(pair.First.Finish, pair.Second.Start));
            // In every frame the road must reach at least 10 behind the runner and 49 ahead, while
            // the next check allows no more than five chunks to exist at once.
            Assert.True(chunks[0].Start.Z <= road.Position.Z - 10f && chunks[^1].Finish.Z >= road.Position.Z + 49f);
            Assert.Equal((Player.EState.Run, true), (road.Runner.State, chunks.Count <= 5));

            var current = road.Runner.CurrentChunk!;
            speeds.Add(current.Speed);
            // A skin is noted when it differs from the last one noted, so a fall back to the
            // forest would add a third entry and fail below.
            if (current.Skin != skins[^1])
            {
                skins.Add(current.Skin);
                cityAtScore = road.Match.Score;
            }
        }

        var info = road.Game.Info.Get<MatchesGdInfoSection>();
        Assert.Equal([7f, 8f, 10f, 12f, 14f], speeds);
        Assert.Equal([ESkin.Forest, ESkin.City], skins);
        // The city begins under the runner up to 125 points after the score is reached, since the
        // road already laid ahead has to be run first.
        Assert.InRange(cityAtScore - info.ScoreToNextSkin(1f), 0, 125);
        Assert.Equal((14f, 1f + info.ScoreMultBonusOnNextSkin), (road.Runner.RunSpeed, road.Match.ConstScoreMult));

        // The skin belongs to the run, so a new run must begin in the forest again.
        road.Restart();
        Assert.Equal(ESkin.Forest, road.Generator.Skin);
    }

    [Fact]
    public void The_way_to_the_city_waits_for_the_end_of_a_streaming_chunk()
    {
        using var road = new TestRoad();
        road.UseChunks([.. Enumerable.Range(0, 5).Select(index => Empty($"Long {index}", parts: 4))]);
        road.Game.StepUntil(() => road.Generator.GeneratedChunks.Count == 2);
        var streaming = road.Generator.GeneratedChunks[1];

        // Puts the score far past the threshold at once, just after the long chunk has appeared.
        road.Match.Score = 100_000;
        road.Game.StepUntil(() => road.Generator.Skin == ESkin.City);

        // The chunk before the newest one must start where the whole length of the long chunk
        // ends, so the change did not cut it short.
        Assert.Equal(streaming.Start.Z + streaming.Length, road.Generator.GeneratedChunks[^2].Start.Z);
    }

    [Fact]
    public void The_next_chunk_obeys_the_current_ones_lists_and_differs_from_the_last_three()
    {
        using var road = new TestRoad();
        var factory = road.Generator.Require<AsyncGenerator>();
        var chunks = new[] { 3, 1, 1, 1, 2 }.Select((parts, index) => Empty($"{(char)('A' + index)}", parts)).ToArray();
        foreach (var chunk in chunks)
            chunk.Id = chunk.InstanceId;
        var (group, current) = (new SpeedGroup { Chunks = chunks }, chunks[3]);

        // The chunks have 3, 1, 1, 1 and 2 parts. B, C and D are the last three and drop out,
        // which leaves A and E; of these E is the shorter.
        Assert.Equal("AE", Choices());
        Assert.Equal("E", Choices(shortest: true));

        current._disallowedNext = [chunks[4]];
        Assert.Equal("A", Choices());

        current._disallowedNext = [chunks[0], chunks[4]];
        // With A and E forbidden as well nothing is left, so the rule about the last three gives
        // way and an error is logged.
        Assert.Equal("BCD", Choices());
        road.Game.Log.ExpectError("There is no compatible chunks for last 3");

        current._allowedNext = [chunks[2]];
        // C is one of the last three, yet the list of allowed chunks still yields it.
        Assert.Equal("C", Choices());

        // The choice is random, so forty draws are reduced to their distinct names in order, which
        // shows the set of possible choices.
        string Choices(bool shortest = false) => string.Concat(
            Enumerable.Range(0, 40).Select(
                _ => factory.SelectNextChunk(group, chunks[..4], current, shortest).Name).Distinct().Order());
    }

    [Fact]
    public void Validation_fits_a_chunk_to_whole_parts_and_reports_one_in_the_wrong_group()
    {
        using var rig = new Rig();
        var chunk = Empty("Slow");
        (chunk._length, chunk._speedMax) = (100, 8f);
        var generator = new RuntimeGeneratorRunner { ChunkGroups = [new() { Speed = 10f, Chunks = [chunk] }] };

        chunk.Validate();
        generator.Validate();

        var box = chunk.Navigation.Require<BoxCollider>();
        // The length of 100 is cut to 90. A box 90 long centred at 30 runs from -15 to 75.
        Assert.Equal((90f, 90f, 30f), (chunk.Length, box.Size.Z, box.Center.Z));
        // The only group has none to hand over to, so it lasts without end.
        Assert.Equal(float.PositiveInfinity, generator.ChunkGroups[0].RunTime);
        rig.Log.ExpectError("speed is 10 but chunk Slow has different speed range 6-8");
    }

    [Fact]
    public void The_cloning_tools_lay_copies_along_their_curves()
    {
        using var rig = new Rig();
        var line = new LDToolClonnedGroup { ClonesCount = 3, ClonesStep = 2f, CurveY = Curve.Linear((0f, 0f), (4f, 2f)) };
        var bend = new LDToolClonnedGroupCurve
        {
            Curve = Curve.Linear((0f, 0f), (5f, 1f), (10f, 2f)),
            Direction = LDToolClonnedGroupCurve.EDirection.Left,
        };

        // Copies stand 2 apart, at z 0, 2 and 4, where the line from (0, 0) to (4, 2) gives
        // heights 0, 1 and 2.
        Assert.Equal([Vector3.Zero, new(0f, 1f, 2f), new(0f, 2f, 4f)], Places(line));
        // A copy stands at each key of the curve; the key's time becomes z and its value a shift
        // to the left, so (5, 1) gives (-1, 0, 5).
        Assert.Equal([Vector3.Zero, new(-1f, 0f, 5f), new(-2f, 0f, 10f)], Places(bend));

        static IEnumerable<Vector3> Places(LDToolCloner tool) =>
            tool.Wrap(new SceneObject("Coin")).Transform.Children.ToArray().Select(child => child.LocalPosition);
    }
}
