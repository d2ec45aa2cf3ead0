/*
 * Plays one random session for each seed in turn and prints its outcome at once, then sums up over
 * all of them. A report can go wrong in two ways, by errors or by being stuck, and either makes
 * the exit code 1.
 */
using System.CommandLine;

namespace Zumbleroo.Workbench;

/// <summary>Lets the monkey loose on the game, and reports every error and every dead end with its seed.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many players to be.", DefaultValueFactory = _ => 5 };
        var minutes = new Option<double>("--minutes") { Description = "Game time for each.", DefaultValueFactory = _ => 20 };
        var first = new Option<int>("--first") { Description = "The seed to begin with.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Print every move." };
        var command = new Command("monkey", "Plays the whole game at random.") { seeds, minutes, first, trace };
        // The seeds are consecutive: --first 4 --seeds 3 plays 4, 5 and 6. Without --trace the
        // monkey gets null in place of a printer.
        command.SetAction(result => Play(
            Enumerable.Range(result.GetValue(first), result.GetValue(seeds)),
            TimeSpan.FromMinutes(result.GetValue(minutes)),
            result.GetValue(trace) ? Console.WriteLine : null));
        return command;
    }

    private static int Play(IEnumerable<int> seeds, TimeSpan length, Action<string>? trace)
    {
        var reports = new List<MonkeyReport>();
        foreach (var seed in seeds)
        {
            var report = Monkey.Play(seed, length, trace);
            reports.Add(report);
            Console.WriteLine($"seed {seed}: {report.Inputs} inputs, fingerprint {report.Fingerprint}");
            report.Errors.ForEach(error => Console.WriteLine($"seed {seed}: error {error}"));
            if (report.Stuck is not null)
                Console.WriteLine($"seed {seed}: stuck {report.Stuck}");
            // Matches a report with any error or a dead end. The line repeats the seed and the
            // length, since both are passed to the monkey.
            if (report is not { Errors: [], Stuck: null })
                Console.WriteLine($"seed {seed}: replay with --first {seed} --seeds 1 --minutes {length.TotalMinutes} --trace");
        }

        // Entries are cut at their first colon only, so "a:b:c" becomes kind "a" and name "b:c";
        // one without a colon would throw below. Sorting comes before grouping, which keeps that
        // order within each kind.
        var reached = reports.SelectMany(report => report.Reached).Distinct().Order().Select(entry => entry.Split(':', 2));
        foreach (var kind in reached.GroupBy(entry => entry[0], entry => entry[1]))
            Console.WriteLine($"reached {kind.Key} ({kind.Count()}): {string.Join(", ", kind)}");

        // Errors are counted one by one, but dead ends once a player.
        var (errors, stuck) = (reports.Sum(report => report.Errors.Count), reports.Count(report => report.Stuck is not null));
        Console.WriteLine($"seeds={reports.Count} inputs={reports.Sum(report => report.Inputs)} errors={errors} stuck={stuck}");
        return errors + stuck == 0 ? 0 : 1;
    }
}
