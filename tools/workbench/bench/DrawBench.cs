/*
 * Plays one run on a visible window and samples its frames under each kind of edge smoothing in
 * turn. The run goes on from one kind to the next, so they are measured on successive stretches of
 * road.
 */
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>What a frame of a run through the forest costs to draw at 540 by 960, until the graphics card has finished it.</summary>
internal static class DrawBench
{
    public static void Run()
    {
        // Declared before the game, so it is disposed after the game that it equips.
        using var studio = new Studio((540, 960));
        using var game = Harness.AtMainMenu(adjust: studio.Equip);
        game.BeginRun();
        studio.Renderer.IsDrawing = true;
        studio.Window.Show();

        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            studio.Renderer.Smoothing = smoothing;
            var counts = new List<DrawCounts>();
            // Counting and steering are kept out of DrawFrame, which holds only the step and the
            // wait.
            var frames = Samples.Take(600, DrawFrame, between: () =>
            {
                counts.Add(studio.Renderer.Counts);
                game.Autopilot.Steer();
            });

            var name = smoothing == EdgeSmoothing.None ? "draw" : $"draw_{smoothing}".ToLowerInvariant();
            Samples.Print($"{name}_ms", frames.MedianMs);
            Samples.Print($"{name}_p99_ms", frames.P99Ms);
            // Bytes, triangles and calls are printed for the unsmoothed pass alone.
            if (smoothing != EdgeSmoothing.None)
                continue;

            Samples.Print("draw_bytes", frames.MedianBytes);
            Samples.Print("draw_triangles", Math.Round(counts.Average(frame => frame.Triangles)));
            Samples.Print("draw_triangles_most", counts.Max(frame => frame.Triangles));
            Samples.Print("draw_calls_most", counts.Max(frame => frame.Calls));
        }

        void DrawFrame()
        {
            game.Step();
            studio.Window.WaitForDrawing();
        }
    }
}
