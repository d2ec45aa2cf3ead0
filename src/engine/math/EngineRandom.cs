namespace Tarvo.Engine;

/// <summary>The main thread's random numbers, and the seeds of every other random source.</summary>
public static class EngineRandom
{
    private static Random _source = Seeded();

    static EngineRandom() => App.OnLaunch(() => _source = Seeded());

    /// <summary>0 to 1.</summary>
    public static float Value => _source.NextSingle();

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its minimum.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    /// <summary>A seed for a generator of one's own, which the launch's seed then fixes too.</summary>
    public static int NextSeed() => _source.Next();

    private static Random Seeded() => App.Options.Seed is { } seed ? new Random(seed) : new Random();
}
