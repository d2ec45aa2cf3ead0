/*
 * Fills the generator with a start chunk, two transitions and the speed groups, each chunk built
 * on its own floor and landing from Clear.
 */
using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>The chunks that the road is made of.</summary>
internal static class RoadPlan
{
    public static void Fill(RuntimeGeneratorRunner generator)
    {
        generator.RunStartParts = [ChunkShell.Make("Start", [Clear()], EChunkVariant.Start)];
        generator.Transition1 = ChunkShell.Make("Forest edge", [[.. Clear(), Triggers.Portal().At(0f, 0f, 15f)]]);
        generator.Transition2 = ChunkShell.Make("City edge", [Clear()]);

        Func<SceneObject>[] kinds = [Obstacles.Hurdle, Obstacles.Arch, Obstacles.Wall, Obstacles.Breakable];
        // The lane comes from the index: 0, 1, 2 and 3 give -1, 0, 1 and -1, so the breakable wall
        // stands in the hurdle's lane.
        var chunks = kinds.Select((kind, i) => ChunkShell.Make($"Chunk {i}", [Lone(kind(), (i % 3) - 1)])).ToArray();
        // The five speeds share one array, so a change to a chunk shows at every speed.
        generator.ChunkGroups =
            [.. new[] { 7f, 8f, 10f, 12f, 14f }.Select(speed => new SpeedGroup { Speed = speed, Chunks = chunks })];
    }

    private static SceneObject[] Clear() => [ChunkShell.Floor(), Triggers.Landing().At(0f, 0f, -12f)];

    /// <summary>
    /// The coins keep to the middle lane, at z from -8 to 0, whichever lane the obstacle takes.
    /// </summary>
    private static SceneObject[] Lone(SceneObject obstacle, int lane) =>
    [
        .. Clear(),
        obstacle.At(lane * RoadLayout.LaneWidth, 0f, 10f),
        .. Enumerable.Range(0, 5).Select(i => Pickups.Coin().At(0f, Pickups.Height, -8f + (2f * i))),
        Pickups.BoostSpot().At(0f, Pickups.Height, 4f),
    ];
}
