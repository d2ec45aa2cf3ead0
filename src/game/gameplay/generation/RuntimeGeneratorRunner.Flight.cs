using TarvoGame.Core.Items;
using TarvoGame.Gdi;

namespace TarvoGame.Core;

public sealed partial class RuntimeGeneratorRunner
{
    private const float FirstFlyCoinAhead = 15f;
    private const float FlyCoinSpacing = 2f;
    private const float FlyCoinCurveSpacing = 1.5f;
    private const float FlyCurveEnd = 0.9f;
    private const float LandingClearance = 25f;

    private float _flyStart;
    private float _flyFinish;

    /// <summary>Shortens a group that a speed boost flies over. The last group has no end to shorten.</summary>
    public void FlyChunkGroup(SpeedGroup chunkGroup)
    {
        if (chunkGroup != ChunkGroups[^1])
            chunkGroup.IsFlyMode = true;
    }

    /// <summary>Hides the items under a flight that starts here, and lays its coins in the air.</summary>
    public void GenerateFlyModeRewards(float flyDistance, float height)
    {
        _flyStart = Runner.Transform.Position.Z;
        _flyFinish = _flyStart + flyDistance + LandingClearance;
        DisableItems(null, _flyStart, _flyFinish);
        ProcessFlyItemsGenerating(flyDistance, height, _autoGeneratingCancel?.Token ?? default).Forget();
    }

    /// <summary>Hides the items between two z values in one chunk, or with null in all.</summary>
    public void DisableItems(Chunk? chunk, float fromDistance, float toDistance)
    {
        foreach (var item in (chunk?.Items ?? GeneratedChunks.SelectMany(laid => laid.Items)).OfType<BaseItem>())
        {
            var z = item.Transform.Position.Z;
            if (!item.IsCached && z > fromDistance && z < toDistance)
                item.OnPutToPool();
        }
    }

    public IReadOnlyList<BaseItem> GenerateBunchOfItems(BaseItem template, int count, Vector3 position) =>
        [.. Enumerable.Range(0, count).Select(_ => _generator.GenerateItem(template, position))];

    private static int GetNextLine(int oldLine, Random rnd) => oldLine switch
    {
        0 => rnd.Next(2) == 0 ? 1 : -1,
        1 or -1 => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(oldLine)),
    };

    private async Task ProcessFlyItemsGenerating(float distance, float height, CancellationToken cancellation)
    {
        var from = Runner.Transform.Position.Z;
        foreach (var point in FlyCoinPath(from + FirstFlyCoinAhead))
        {
            if (point.Z >= from + distance)
                break;

            _generator.GenerateItem(FlyCoinTemplate, point with { Y = height });
            await Frame.Next(cancellation);
        }
    }

    /// <summary>Straight lines without end, joined by lane changes that follow the runner's own strafe curve.</summary>
    private IEnumerable<Vector3> FlyCoinPath(float z)
    {
        var rnd = new Random(EngineRandom.NextSeed());
        var lineLength = Game.Info.GetComponent<FlyModeInfo>(Game.Info.BonusesInfo.FlyModeBuff)!.CoinsLineCount;

        // A swipe off the road's edge selects a lane that does not exist for a moment.
        var line = Math.Clamp(Runner.Track, -1, 1);
        var x = line * RoadLayout.LaneWidth;
        while (true)
        {
            for (var left = rnd.Next(lineLength.Min, lineLength.Max + 1); left > 0; left--, z += FlyCoinSpacing)
                yield return new Vector3(x, 0f, z);

            var oldX = x;
            line = GetNextLine(line, rnd);
            for (float t = 0f, blend = 0f; t < FlyCurveEnd && blend < FlyCurveEnd; z += FlyCoinCurveSpacing)
            {
                yield return new Vector3(x, 0f, z);
                t = Maths.Clamp01(t + (Runner.StrafePerUnit * FlyCoinCurveSpacing));
                blend = Runner.StrafeCurve.Evaluate(t);
                x = Maths.Lerp(oldX, line * RoadLayout.LaneWidth, blend);
            }

            x = line * RoadLayout.LaneWidth;
        }
    }
}
