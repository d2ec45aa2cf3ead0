namespace Tarvo.Utils;

/// <summary>The shared random source; any thread may draw from it.</summary>
public static class RandomManager
{
    private static readonly Lock Gate = new();
    private static Random? _rnd;

    static RandomManager() => App.OnLaunch(() => _rnd = null);

    // Seeded at the first draw, so that a launch's seed gives the same draws whatever ran earlier in the process.
    private static Random Source => _rnd ??= new Random(EngineRandom.NextSeed());

    public static int Next(int max) => Next(0, max);

    public static int Next(int min, int max)
    {
        lock (Gate)
            return Source.Next(min, max);
    }

    /// <summary>0 to 1; rounding can give exactly 1.</summary>
    public static float NextFloat()
    {
        lock (Gate)
            return (float)Source.NextDouble();
    }
}
