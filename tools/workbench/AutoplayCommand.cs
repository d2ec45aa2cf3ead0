/*
 * Two ways of testing share one command: Play runs each seed in two stretches through PlayFor, and
 * TryChunks, chosen by --chunks, walks the cases of ChunkTrials. Both take their games from the
 * same Launch function, so the frame options apply to either. ReportErrors prints what a game
 * logged, and its count goes into the exit code of both.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>Lets the autopilot play without a window, and reports every death and every logged error.</summary>
internal static class AutoplayCommand
{
    /// <summary>About as long as a new player's run, whose coins the prices are set by.</summary>
    private const double EarlyRunSeconds = 75;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many roads to play.", DefaultValueFactory = _ => 3 };
        var minutes = new Option<double>("--minutes") { Description = "Game time on each.", DefaultValueFactory = _ => 3 };
        var late = new Option<double>("--late") { Description = "Seconds by which every gesture is delayed." };
        var chunks = new Option<bool>("--chunks") { Description = "Instead, try every chunk by every way in at every speed." };
        var rate = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 30 };
        var uneven = new Option<bool>("--uneven") { Description = "Vary the frames' lengths, as a busy machine does." };
        var command = new Command("autoplay", "Lets the autopilot play.") { seeds, minutes, late, chunks, rate, uneven };
        command.SetAction(result =>
        {
            // With --chunks the seeds, minutes and lateness are not read.
            return result.GetValue(chunks)
                ? TryChunks(Launch)
                : Play(Launch, result.GetValue(seeds), result.GetValue(minutes) * 60, result.GetValue(late));

            Harness Launch(int seed)
            {
                var game = Harness.InLobby(seed);
                (game.FrameTime, game.HasUnevenFrames) = (1.0 / result.GetValue(rate), result.GetValue(uneven));
                return game;
            }
        });
        return command;
    }

    private static int Play(Func<int, Harness> launch, int seeds, double seconds, double lateness)
    {
        var (deaths, errors, watch) = (0, 0, Stopwatch.StartNew());
        // Seeds count from 1, so a larger --seeds repeats the same roads and adds new ones.
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = launch(seed);
            game.BeginRun();
            game.Autopilot.Lateness = lateness;

            // The run is split only so that the coins can be read at the early mark: three minutes
            // are played as 75 s and then 105 s. For a run of 60 s the second stretch is -15 s,
            // whose end has already passed.
            deaths += PlayFor(game, Math.Min(seconds, EarlyRunSeconds));
            var earlyCoins = game.Match.ScoreCoins;
            deaths += PlayFor(game, seconds - EarlyRunSeconds);
            errors += ReportErrors(game);
            Console.WriteLine(
                $"seed {seed}: {game.Runner.RunLength:0} units, {game.Match.ScoreCoins} coins, "
                + $"{earlyCoins} of them in the first {EarlyRunSeconds} s");
        }

        // Game time asked for over real time, launches included: three seeds of 180 s done in 10 s
        // give 54.
        var speedup = seeds * seconds / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"seeds={seeds} deaths={deaths} errors={errors} speedup={speedup:0}");
        // Deaths are only reported; a logged error is what makes the command fail.
        return errors == 0 ? 0 : 1;
    }

    /// <summary>Revives after each death, and returns how many there were.</summary>
    private static int PlayFor(Harness game, double seconds)
    {
        // The end is set once, before the loop, so a death does not restart the stretch.
        var (deaths, end) = (0, game.Now + seconds);
        for (; !game.Autopilot.TryRunUntil(() => game.Now >= end, double.PositiveInfinity); deaths++)
        {
            // Printed before the revival, while the autopilot still stands where it died.
            Console.WriteLine($"seed {game.Seed}: died {game.Autopilot.Whereabouts()}");
            game.DropRunScreens();
            game.Match.ReviveMatch();
        }

        return deaths;
    }

    private static int TryChunks(Func<int, Harness> launch)
    {
        // All the trials share this one game, so its errors are gathered once, after the last of
        // them.
        using var game = launch(1);
        var trials = new ChunkTrials(game);
        var failures = 0;
        foreach (var failure in trials.Cases.SelectMany(entry => trials.Failures(entry.Chunk, entry.Speed)))
        {
            Console.WriteLine(failure);
            failures++;
        }

        var errors = ReportErrors(game);
        Console.WriteLine($"trials={trials.Count} failures={failures} errors={errors}");
        return failures + errors == 0 ? 0 : 1;
    }

    private static int ReportErrors(Harness game)
    {
        var errors = game.Log.TakeErrors();
        errors.ForEach(error => Console.WriteLine($"seed {game.Seed}: {error}"));
        return errors.Count;
    }
}
