/*
 * Plays into a run, then shoots it once for each EdgeSmoothing value without stepping the game in
 * between, so that only the smoothing differs.
 */
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>One moment of a run under each kind of edge smoothing.</summary>
internal static class RendererShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.AtMainMenu(adjust: studio.Equip);
        game.BeginRun();
        game.Autopilot.RunFor(8);

        var usual = studio.Renderer.Smoothing;
        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            studio.Renderer.Smoothing = smoothing;
            studio.Shoot($"renderer-{smoothing}".ToLowerInvariant());
        }

        // The studio is shared with the groups that run after this one, so its setting is put
        // back.
        studio.Renderer.Smoothing = usual;
    }
}
