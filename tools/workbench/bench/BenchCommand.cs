/*
 * Maps each benchmark's name to a function that tells whether it could measure. The command's
 * action first copies the options into static fields, then runs the chosen benchmarks one after
 * another in this process. The functions read those fields only when called, so the fields must be
 * set before the loop.
 */
using System.CommandLine;

namespace Zumbleroo.Workbench;

/// <summary>Runs the benchmarks and prints one <c>name=value</c> a line.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Empty when --visits is not given.
    /// </summary>
    private static string[] _visits = [];

    // Each is false where it could not measure what it prints; most throw instead.
    private static readonly Dictionary<string, Func<bool>> Benchmarks = new()
    {
        // First, while nothing in this process has been drawn or compiled yet.
        ["frame"] = Always(() => FrameBench.Run(_visits, _firstLaunch)),
        ["engine"] = Always(EngineBench.Run),
        ["run"] = Always(RunBench.Run),
        ["foundation"] = Always(FoundationBench.Run),
        ["design"] = Always(DesignDataBench.Run),
        ["binding"] = Always(BindingBench.Run),
        ["program"] = () => ProgramBench.Run(TimeSpan.FromMinutes(_sittingMinutes), _timeline),
    };

    /// <summary>
    /// Declared below the table that mentions it, which does no harm: the table's function reads
    /// the field when it runs, not when the table is built.
    /// </summary>
    private static double _sittingMinutes;

    private static bool _firstLaunch;

    private static string? _timeline;

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The benchmarks to run; all of them by default." };
        // The table's keys are the only names accepted, so the lookup in the loop cannot miss, and
        // a new benchmark needs only its entry there.
        names.AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long program's tour plays in real time; its memory's growth is taken from a quarter of that on, or from the minute after the tour's first pass if later; 0 leaves the tour out.",
            DefaultValueFactory = _ => 20,
        };

        var visits = new Option<string[]>("--visits")
        {
            Description = "Frame draws only these window visits, by name, and the run only if \"run\" is among them: for a look at a few first sights.",
            AllowMultipleArgumentsPerToken = true,
        };

        var firstLaunch = new Option<bool>("--first-launch")
        {
            Description = "Frame draws each launch as the first on a machine: the driver's shader cache empty, in a folder of the launch's own.",
        };

        var timeline = new Option<string?>("--timeline")
        {
            Description = "Program's tour writes the memory's timeline to this file: a line a minute, with what the tour does in between.",
        };

        var command = new Command("bench", "Measures speed and allocation. Use a Release build.")
        {
            names, minutes, visits, firstLaunch, timeline,
        };
        command.SetAction(result =>
        {
            _sittingMinutes = result.GetValue(minutes);
            _visits = result.GetValue(visits) ?? [];
            _firstLaunch = result.GetValue(firstLaunch);
            // Made absolute at once, so that a later change of the working directory cannot move
            // the file.
            _timeline = result.GetValue(timeline) is { } path ? Path.GetFullPath(path) : null;
            // Names given by the user run in the order given, and one given twice runs twice.
            foreach (var name in result.GetValue(names) is { Length: > 0 } chosen ? chosen : [.. Benchmarks.Keys])
            {
                // The first benchmark that could not measure ends the command with 1, and those
                // after it do not run.
                if (!Benchmarks[name]())
                    return 1;
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// Adapts a benchmark without a result to the table; an exception still passes through and
    /// stops the rest.
    /// </summary>
    private static Func<bool> Always(Action benchmark) => () =>
    {
        benchmark();
        return true;
    };
}
