using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>
/// What a whole frame costs at 540 by 960 until the graphics card has finished it, drawn as a player's launch on this
/// machine draws it: at the grade of smoothing that the game starts at here, at the display's rate, with the heap and the
/// collector that the program sets up. Nothing is rehearsed: the run and each window are drawn in a launch of their own, in
/// a process that has done nothing but boot to the lobby, so the figures hold the first sight of every place, form, effect
/// and window. Slow frames, and the slowest few, are explained on the error stream. As a first launch on a machine, each
/// launch finds the driver's shader cache empty and compiles all that it draws; otherwise the driver keeps its cache as it
/// is, which earlier launches have filled. Either way the bench tells how many shaders each launch added to the cache.
/// </summary>
internal static class FrameBench
{
    public const double SlowMs = 33;

    // A run plays for about two minutes; a window's launch for some seconds.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>With <paramref name="only"/> named, just those window visits are drawn, and the run where it names "run".</summary>
    public static void Run(IReadOnlyCollection<string> only, bool firstLaunch)
    {
        var caches = firstLaunch ? Directory.CreateTempSubdirectory("zumbleroo-first-launch-").FullName : null;
        try
        {
            Run(only, caches);
        }
        finally
        {
            if (caches is not null)
                Directory.Delete(caches, recursive: true);
        }
    }

    private static void Run(IReadOnlyCollection<string> only, string? caches)
    {
        var compiled = 0;
        if (only.Count == 0 || only.Contains(FrameLaunch.RunPiece))
        {
            var run = new FrameLog(SlowMs);
            compiled += Launch(FrameLaunch.RunPiece, run, caches);
            Report(run, "");
            Samples.Print("draws", run.MostCalls);
            Samples.Print("triangles", run.MedianTriangles);
            Samples.Print("triangles_most", run.MostTriangles);
        }

        // A player may open any window first, in a process that has only just launched.
        var windows = new FrameLog(SlowMs);
        foreach (var visit in WindowVisits.All.Where(visit => only.Count == 0 || only.Contains(visit.Name)))
            compiled += Launch(visit.Name, windows, caches);
        if (!windows.IsEmpty)
        {
            Report(windows, "_windows");
            Samples.Print("draws_windows", windows.MostCalls);
            if (only.Count == 0)
                compiled += Launch(FrameLaunch.GradesPiece, new FrameLog(SlowMs), caches);
        }

        Samples.Print("shaders_cached", compiled);
    }

    private static void Report(FrameLog log, string kind)
    {
        foreach (var line in log.Pieces().Concat(log.Explained()))
            Console.Error.WriteLine(line);
        Samples.Print($"frame{kind}_median_ms", log.Milliseconds(0.5));
        Samples.Print($"frame{kind}_p99_ms", log.Milliseconds(0.99));
        Samples.Print($"frame{kind}_worst_ms", log.Milliseconds(1));
        var (slow, machines) = log.SlowFrames();
        Samples.Print($"frame{kind}_slow", slow);
        Samples.Print($"frame{kind}_slow_machines", machines);
    }

    // A process of its own with the program's runtime settings, which the workbench is built with: no variable of the
    // runtime's that this one was started with may change them. With a folder for caches, its driver's shader cache is an
    // empty one of its own there, removed after it. Returns how many shaders the launch added to the cache.
    private static int Launch(string piece, FrameLog log, string? caches)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Zumbleroo.Workbench"), [FrameLaunch.Name, piece]);
        foreach (var name in start.Environment.Keys.Where(IsRuntimeSetting).ToArray())
            start.Environment.Remove(name);

        var cache = caches is null ? DriverCache.AsSet(start.Environment) : DriverCache.Empty(caches, start.Environment);
        try
        {
            var before = cache.Count();
            using (var launch = new RunningProgram(start))
            {
                if (launch.WaitForExit(Patience) != 0)
                    throw new HarnessException($"The launch for {piece} failed:\n{string.Join('\n', launch.Output.Concat(launch.Errors))}");
                if (!log.Read(launch.Output) && piece != FrameLaunch.GradesPiece)
                    throw new HarnessException($"The launch for {piece} drew no frame.");

                foreach (var line in launch.Output.Where(line => line.Contains('=', StringComparison.Ordinal)))
                    Console.WriteLine(line);
                foreach (var line in launch.Errors)
                    Console.Error.WriteLine($"{piece}: {line}");
            }

            // Other programs of the machine may share the cache, and an old entry may have made room for a new one.
            var added = Math.Max(cache.Count() - before, 0);
            Samples.Print($"shaders_cached_{piece}", added);
            if (cache.Path is null)
                Console.Error.WriteLine($"{piece}: the driver keeps no shader cache that can be counted, so what it compiled is not known");
            return added;
        }
        finally
        {
            cache.Remove();
        }
    }

    private static bool IsRuntimeSetting(string name) =>
        (name.StartsWith("DOTNET_", StringComparison.OrdinalIgnoreCase) || name.StartsWith("COMPlus_", StringComparison.OrdinalIgnoreCase))
        && !name.StartsWith("DOTNET_ROOT", StringComparison.OrdinalIgnoreCase);
}
