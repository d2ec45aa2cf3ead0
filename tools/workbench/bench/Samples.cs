using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>The time and the allocation of many runs of one piece of work.</summary>
internal sealed class Samples
{
    private readonly double[] _milliseconds;
    private readonly long[] _bytes;

    private Samples(int count) => (_milliseconds, _bytes) = (new double[count], new long[count]);

    public double MedianMs => _milliseconds[_milliseconds.Length / 2];

    public double P99Ms => _milliseconds[(int)(_milliseconds.Length * 0.99)];

    public long MedianBytes => _bytes[_bytes.Length / 2];

    public double MeanBytes => _bytes.Average();

    /// <summary>
    /// Runs the work until the compiler has settled, then measures it. <paramref name="between"/> runs after each, unmeasured.
    /// </summary>
    public static Samples Take(int count, Action work, Action? between = null, double warmUpSeconds = 1)
    {
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < warmUpSeconds;)
        {
            work();
            between?.Invoke();
        }

        var samples = new Samples(count);
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            work();
            samples._milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            samples._bytes[i] = GC.GetAllocatedBytesForCurrentThread() - bytes;
            between?.Invoke();
        }

        Array.Sort(samples._milliseconds);
        Array.Sort(samples._bytes);
        return samples;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name}={value:0.####}");
}
