using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>What a frame of a busy run costs to draw at 540 by 960, until the graphics card has finished it.</summary>
internal static class DrawBench
{
    public static void Run()
    {
        using var studio = new Studio((540, 960));
        using var rig = new Rig(adjust: studio.Equip);
        SampleRun.Create();
        studio.Renderer.IsDrawing = true;
        studio.Window.Show();

        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            studio.Renderer.Smoothing = smoothing;
            var counts = new List<DrawCounts>();
            var frames = Samples.Take(300, DrawFrame, between: () => counts.Add(studio.Renderer.Counts));

            var name = smoothing == EdgeSmoothing.None ? "draw" : $"draw_{smoothing}".ToLowerInvariant();
            Samples.Print($"{name}_ms", frames.MedianMs);
            Samples.Print($"{name}_p99_ms", frames.P99Ms);
            if (smoothing != EdgeSmoothing.None)
                continue;

            Samples.Print("draw_bytes", frames.MedianBytes);
            Samples.Print("draw_triangles", Math.Round(counts.Average(frame => frame.Triangles)));
            Samples.Print("draw_calls_most", counts.Max(frame => frame.Calls));
        }

        void DrawFrame()
        {
            rig.Step();
            studio.Window.WaitForDrawing();
        }
    }
}
