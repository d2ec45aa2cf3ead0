using System.Diagnostics;
using System.Runtime;
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>Draws and times every frame that a piece of play steps through.</summary>
internal sealed class FrameLog(double slowMs)
{
    private readonly List<(double Milliseconds, DrawCounts Counts)> _frames = [];
    private readonly List<(string Name, int First, int End)> _pieces = [];

    public bool IsEmpty => _frames.Count == 0;

    public int MostCalls => _frames.Max(frame => frame.Counts.Calls);

    public int MostTriangles => _frames.Max(frame => frame.Counts.Triangles);

    public int MedianTriangles => _frames.Select(frame => frame.Counts.Triangles).Order().ElementAt(_frames.Count / 2);

    /// <summary>The time that this share of the frames stays within.</summary>
    public double Milliseconds(double share) => At([.. _frames.Select(frame => frame.Milliseconds).Order()], share);

    /// <summary>Each piece of play's median, 99th percentile and worst, for the error stream.</summary>
    public IEnumerable<string> Pieces() => _pieces.Select(piece =>
    {
        double[] frames = [.. _frames[piece.First..piece.End].Select(frame => frame.Milliseconds).Order()];
        return $"{piece.Name}: {frames.Length} frames, {At(frames, 0.5):0.0} / {At(frames, 0.99):0.0} / {At(frames, 1):0.0} ms "
            + "at the median, 99th percentile and worst";
    });

    public void Record(Studio studio, Rig rig, string name, Action play)
    {
        var first = _frames.Count;
        var (compiling, collecting) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        var (collections, elder) = (GC.CollectionCount(0), GC.CollectionCount(1));
        studio.Renderer.IsDrawing = true;
        rig.Stepped += Keep;
        play();
        rig.Stepped -= Keep;
        studio.Renderer.IsDrawing = false;
        _pieces.Add((name, first, _frames.Count));

        void Keep()
        {
            var waitBegan = Stopwatch.GetTimestamp();
            studio.Window.WaitForDrawing();
            var milliseconds = (rig.LastFrameTook + Stopwatch.GetElapsedTime(waitBegan)).TotalMilliseconds;
            var (compiled, collected) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
            var (collected0, collected1) = (GC.CollectionCount(0), GC.CollectionCount(1));
            if (milliseconds > slowMs)
            {
                // Two costs that no timing inside the game sees, and how deep the collections went.
                var depth = collected1 > elder ? ", reaching the older generations" : collected0 > collections ? ", the youngest" : "";
                Console.Error.WriteLine($"{name}, frame {_frames.Count - first}: {milliseconds:0} ms, of which compiling "
                    + $"{(compiled - compiling).TotalMilliseconds:0} ms and collecting garbage "
                    + $"{(collected - collecting).TotalMilliseconds:0} ms{depth}");
            }

            (compiling, collecting, collections, elder) = (compiled, collected, collected0, collected1);
            _frames.Add((milliseconds, studio.Renderer.Counts));
        }
    }

    // The time that this share of the sorted frames stays within; nothing for no frames.
    private static double At(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[(int)Math.Ceiling((sorted.Length - 1) * share)];
}
