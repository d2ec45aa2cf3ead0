using System.Diagnostics;
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>
/// Every frame that pieces of play stepped through, with what each cost. A launch's process records its frames and writes
/// them, one a line; the bench reads those of many launches into one log and reports on them.
/// </summary>
internal sealed class FrameLog(double slowMs)
{
    private const string Mark = "frame";

    // Besides those over the limit, the slowest few are explained.
    private const int WorstExplained = 5;

    private readonly List<(string Piece, int Index, FrameCost Cost)> _frames = [];

    public bool IsEmpty => _frames.Count == 0;

    public int MostCalls => _frames.Max(frame => frame.Cost.Counts.Calls);

    public int MostTriangles => _frames.Max(frame => frame.Cost.Counts.Triangles);

    public int MedianTriangles => _frames.Select(frame => frame.Cost.Counts.Triangles).Order().ElementAt(_frames.Count / 2);

    /// <summary>The time that this share of the frames stays within.</summary>
    public double Milliseconds(double share) => At([.. _frames.Select(frame => frame.Cost.Milliseconds).Order()], share);

    /// <summary>Each piece of play's median, 99th percentile and worst, for the error stream.</summary>
    public IEnumerable<string> Pieces() => _frames.Select(frame => frame.Piece).Distinct().Select(piece =>
    {
        double[] frames = [.. _frames.Where(frame => frame.Piece == piece).Select(frame => frame.Cost.Milliseconds).Order()];
        return $"{piece}: {frames.Length} frames, {At(frames, 0.5):0.0} / {At(frames, 0.99):0.0} / {At(frames, 1):0.0} ms "
            + "at the median, 99th percentile and worst";
    });

    /// <summary>Where the time of every slow frame went, and of the slowest few, for the error stream.</summary>
    public IEnumerable<string> Explained()
    {
        var worst = _frames.OrderByDescending(frame => frame.Cost.Milliseconds).Take(WorstExplained).ToHashSet();
        return _frames.Where(frame => frame.Cost.Milliseconds > slowMs || worst.Contains(frame))
            .Select(frame => $"{frame.Piece}, frame {frame.Index}: {frame.Cost.Describe(slowMs)}");
    }

    /// <summary>How many of the slow frames were late because the machine took their core away.</summary>
    public (int Slow, int Machines) SlowFrames() => (
        _frames.Count(frame => frame.Cost.Milliseconds > slowMs),
        _frames.Count(frame => frame.Cost.Milliseconds > slowMs && frame.Cost.IsTheMachines(slowMs)));

    /// <summary>Draws and times every frame that <paramref name="play"/> steps, from the thread that draws.</summary>
    public void Record(Studio studio, Rig rig, string piece, Action play)
    {
        var first = _frames.Count;
        using var meter = new FrameMeter();
        studio.Renderer.IsDrawing = true;
        rig.Stepping += meter.Restart;
        rig.Stepped += Keep;
        play();
        rig.Stepped -= Keep;
        rig.Stepping -= meter.Restart;
        studio.Renderer.IsDrawing = false;

        void Keep()
        {
            var waitBegan = Stopwatch.GetTimestamp();
            studio.Window.WaitForDrawing();
            var milliseconds = (rig.LastFrameTook + Stopwatch.GetElapsedTime(waitBegan)).TotalMilliseconds;
            _frames.Add((piece, _frames.Count - first, meter.Take(milliseconds, studio.Renderer.Counts)));
        }
    }

    /// <summary>Writes the frames for <see cref="Read"/>.</summary>
    public void Write(TextWriter output)
    {
        foreach (var (piece, index, cost) in _frames)
            output.WriteLine($"{Mark} {piece} {index} {cost.ToLine()}");
    }

    /// <summary>Takes in the frames among the lines that <see cref="Write"/> wrote; returns whether there were any.</summary>
    public bool Read(IEnumerable<string> lines)
    {
        var count = _frames.Count;
        foreach (var line in lines)
        {
            var fields = line.Split(' ');
            if (fields is [Mark, var piece, var index, ..])
                _frames.Add((piece, int.Parse(index, System.Globalization.CultureInfo.InvariantCulture), FrameCost.Parse(fields.AsSpan(3))));
        }

        return _frames.Count > count;
    }

    // The time that this share of the sorted frames stays within; nothing for no frames.
    private static double At(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[(int)Math.Ceiling((sorted.Length - 1) * share)];
}
