using System.Diagnostics;

namespace TarvoGame.Core;

/// <summary>A running timer for the road's timing log.</summary>
internal readonly struct Lap
{
    private readonly long _start;

    private Lap(long start) => _start = start;

    public long Milliseconds => (long)Stopwatch.GetElapsedTime(_start).TotalMilliseconds;

    public static Lap Start() => new(Stopwatch.GetTimestamp());
}
