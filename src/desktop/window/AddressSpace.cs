using System.Globalization;

namespace Tarvo.Desktop;

/// <summary>
/// Fits the game into a limit on its address space (what <c>ulimit -v</c> sets), or refuses it in one sentence where it
/// cannot fit. Past the limit an allocation fails deep in the software renderer or the runtime, which end the process by
/// a signal that nothing can catch, or wait for ever on a thread that could not be made.
/// </summary>
public static class AddressSpace
{
    // Measured with the software renderer on fifteen cores: from here on the game maps some 650 MB more by the lobby and
    // 850 MB by a run (the renderer's compiler, code and threads, the pictures), besides the C heap's arenas. What the
    // runtime reserves for its code and its collector is taken by then.
    private const long NeededLater = 1L << 30;

    // Each thread that allocates while another does is given a C heap arena of its own, and each reserves this much,
    // whether it is used or not: left alone, some forty in a game on a machine with many cores, over 2.5 GB. The library
    // makes no more than eight for each core.
    private const long ArenaBytes = 64L << 20;
    private const int FewestArenas = 2;
    private const int MostArenasForEachCore = 8;

    private const double Gigabyte = 1 << 30;

    /// <summary>
    /// Called first, as the arenas that the library has made by then stay: the runtime's own threads have made a few.
    /// Does nothing where there is no limit.
    /// </summary>
    /// <exception cref="StartupException">Too little of the address space is left for the game.</exception>
    public static void Fit()
    {
        if (!OperatingSystem.IsLinux() || SoftLimit() is not { } limit || Used() is not { } used)
            return;

        var room = limit - used - NeededLater;
        if (room < FewestArenas * ArenaBytes)
        {
            var needed = Math.Ceiling((limit + (FewestArenas * ArenaBytes) - room) / Gigabyte * 2) / 2;
            throw new StartupException(string.Create(CultureInfo.InvariantCulture,
                $"The game needs an address space of at least {needed:0.#} GB, and this one is limited to {limit / Gigabyte:0.#} GB (ulimit -v)."));
        }

        NativeHeap.LimitArenas((int)Math.Min(room / ArenaBytes, (long)MostArenasForEachCore * Environment.ProcessorCount));
    }

    /// <summary>In bytes; none where it is unlimited.</summary>
    private static long? SoftLimit() =>
        ProcessTables.Limit("Max address space") is { Soft: var soft } && soft <= long.MaxValue ? (long)soft : null;

    private static long? Used() => ProcessTables.Status("VmSize:") * 1024;
}
