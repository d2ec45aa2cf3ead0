using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;

namespace Zumbleroo.Testing;

/// <summary>
/// Proves the run chunks fair: a late autopilot without boosts must get through each, at each of its speeds and by each way
/// in, without so much as a stumble. It takes the game's road over for good.
/// </summary>
public sealed class ChunkTrials
{
    public const double Lateness = 0.1;

    /// <summary>How long a player who was just put on the road does nothing at all.</summary>
    private const double DazedAfterRevive = 0.5, DazedAfterFlight = 0.2;

    private readonly Harness _game;
    private readonly SpeedGroup[] _groups;
    private bool _hasStumbled;

    public ChunkTrials(Harness game)
    {
        (_game, _groups) = (game, game.Match.Generator.ChunkGroups);
        game.DropRunScreens();
        game.BeginRun();
        game.Autopilot.Lateness = Lateness;
        game.Match.Generator.UniqueChunksCount = 0;
        game.Runner.Stumbled += (_, _, _) => _hasStumbled = true;
    }

    public int Count { get; private set; }

    /// <summary>Every chunk with every speed that it is used at.</summary>
    public IEnumerable<(Chunk Chunk, float Speed)> Cases =>
        _groups.SelectMany(group => group.Chunks.Select(chunk => (chunk, group.Speed)));

    /// <summary>Describes each way in that went wrong: from a lane, by a revive, or as an owl coming down.</summary>
    public IEnumerable<string> Failures(Chunk chunk, float speed)
    {
        var start = Vector3.Forward * RoadLayout.StartToOrigin;
        var flyHeight = _game.Info.GetComponent<FlyModeInfo>(_game.Info.BonusesInfo.FlyModeBuff)!.FlyHeight;
        var descent = new Vector3(0f, flyHeight, -speed * PlayerController.DescentTime);
        var landings = chunk.StreamParts.Prepend<Component?>(chunk)
            .SelectMany(part => part!.GetAllInChildren<Landing>(includeInactive: true))
            .Select(marker => marker.Transform.Position + start + Chunk.StartToOriginOffset);

        var waysIn = InEveryLane(start).Select(at => ("entered", at, 0d))
            .Concat(landings.Select(at => ("revived", at, DazedAfterRevive)))
            .Concat(landings.SelectMany(at => InEveryLane(at + descent)).Select(at => ("flown in", at, DazedAfterFlight)));
        foreach (var (how, at, dazed) in waysIn)
        {
            Lay(chunk, speed);
            if (!GetsThrough(at, dazed, start.Z + chunk.Length))
                yield return $"{how} at {at - start}: {(_hasStumbled ? "stumbled" : "lost")} {_game.Autopilot.Whereabouts()}";
        }
    }

    /// <summary>Starts a run on a road of nothing but this chunk.</summary>
    public void Lay(Chunk chunk, float speed)
    {
        _game.Match.Generator.ChunkGroups = [new SpeedGroup { Speed = speed, Chunks = [chunk] }];
        _game.Match.ResetMatch();
        _game.BeginRun();

        // No boost appears near the last one.
        _game.Match.GetRunLimitedManager<BoostItemRunManager>().LastSpawnedItemPosition = Vector3.Forward * chunk.Length;
    }

    private static IEnumerable<Vector3> InEveryLane(Vector3 point) =>
        NavTrigger.EnabledTracks.Select(lane => point with { X = lane * RoadLayout.LaneWidth });

    private bool GetsThrough(Vector3 wayIn, double dazed, float endZ)
    {
        var runner = _game.Runner;
        (Count, _hasStumbled) = (Count + 1, false);

        // The road is laid only as the runner nears it, so the runner waits a moment for a far part.
        runner.Warp(wayIn with { Y = 0f });
        runner.Transform.Position = wayIn;
        runner.Stop();
        _game.Step(4);
        runner.Revive();
        if (wayIn.Y > 0f)
            runner.Fall();

        _game.StepUntil(() => runner.State == Player.EState.Run || _game.Match.IsFinished);
        _game.Wait(dazed);

        // A little beyond the end, where a fall into the last pit would show.
        _game.Autopilot.TryRunUntil(() => _hasStumbled || runner.Transform.Position.Z > endZ + (runner.RunSpeed / 2f));
        var end = runner.Transform.Position;
        return !_hasStumbled && !_game.Match.IsFinished && end.Z > endZ && end.Y > -1f;
    }
}
