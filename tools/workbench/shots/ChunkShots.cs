using TarvoGame.Core;

namespace Zumbleroo.Workbench;

/// <summary>Every lesson where it waits, and every run chunk as the player meets it at its lowest speed.</summary>
internal static class ChunkShots
{
    /// <summary>Just short of where the first obstacles may stand.</summary>
    private const float WayIn = 8f;

    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(adjust: studio.Equip);
        game.Lobby.SceneObject.SetActive(false);
        game.Match.StartMatch();
        for (var lesson = 1; game.Autopilot.TryRunUntil(() => Clock.TimeScale == 0f, seconds: 8); lesson++)
        {
            game.Wait(0.5);
            studio.Shoot($"lesson-{lesson}");
            game.Autopilot.RunUntil(() => Clock.TimeScale > 0f);
        }

        var trials = new ChunkTrials(game);
        foreach (var (chunk, speed) in trials.Cases.DistinctBy(entry => entry.Chunk))
        {
            trials.Lay(chunk, speed);
            game.Autopilot.RunUntil(() => game.Runner.Transform.Position.Z > RoadLayout.StartToOrigin + WayIn);
            studio.Shoot($"chunk-{chunk.Name}");
        }
    }
}
