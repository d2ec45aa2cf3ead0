using TarvoGame.Core;

namespace Zumbleroo.Workbench;

/// <summary>Every run chunk as the player meets it, at its lowest speed.</summary>
internal static class ChunkShots
{
    /// <summary>Just short of where the first obstacles may stand.</summary>
    private const float WayIn = 8f;

    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(adjust: studio.Equip);
        var trials = new ChunkTrials(game);
        foreach (var (chunk, speed) in trials.Cases.DistinctBy(entry => entry.Chunk))
        {
            trials.Lay(chunk, speed);
            game.Autopilot.RunUntil(() => game.Runner.Transform.Position.Z > RoadLayout.StartToOrigin + WayIn);
            studio.Shoot($"chunk-{chunk.Name}");
        }
    }
}
