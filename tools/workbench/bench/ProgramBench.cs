using System.Diagnostics;
using System.Globalization;

namespace Zumbleroo.Workbench;

/// <summary>The real program under a virtual screen: how soon it starts, the memory it takes, and how it rests.</summary>
internal static class ProgramBench
{
    // The splash is shown for 1.2 s and the loader for at least 1 s, however fast the machine is.
    private const double FixedWaitSeconds = 2.2;

    // Written as the loader makes way for the lobby.
    private const string Ready = "Match Loading Done";
    private const int Launches = 3;

    /// <param name="sitting">How long the tour plays, in real time.</param>
    /// <param name="timeline">Where the tour writes the memory's timeline, if anywhere.</param>
    /// <returns>False where the sitting was too short for the memory's growth to be measured.</returns>
    public static bool Run(TimeSpan sitting, string? timeline = null)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("The program is measured under a virtual screen, which exists on Linux only.");
            return true;
        }

        // With a sound device, the sounds are synthesised and kept.
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        using var screen = new VirtualScreen { ProgramFolder = VirtualScreen.ShippedFolder };
        screen.SeatReturningPlayer().Dispose();

        SecondsToLobby(screen);
        var boots = Enumerable.Range(0, Launches).Select(_ => SecondsToLobby(screen)).Order().ToArray();
        Samples.Print("boot_s", boots[Launches / 2]);
        Samples.Print("boot_fixed_waits_s", FixedWaitSeconds);
        PlayAndRest(screen);
        return sitting <= TimeSpan.Zero || Tour(screen, sitting, timeline);
    }

    // In a process of the workbench's, which takes the program's settings: the program itself cannot be steered so far.
    private static bool Tour(VirtualScreen screen, TimeSpan sitting, string? timeline)
    {
        var tour = screen.Start(
            Path.Combine(AppContext.BaseDirectory, "Zumbleroo.Workbench"),
            [
                ProgramTour.Name, "--minutes", sitting.TotalMinutes.ToString(CultureInfo.InvariantCulture),
                .. timeline is null ? Array.Empty<string>() : ["--timeline", timeline],
            ]);
        var exitCode = tour.WaitForExit(sitting + TimeSpan.FromMinutes(5));
        if (exitCode == ProgramTour.TooShort)
        {
            Console.Error.WriteLine(tour.Output.LastOrDefault() ?? "The sitting was too short to measure the memory's growth.");
            return false;
        }

        if (exitCode != 0)
            throw new HarnessException($"The tour failed:\n{string.Join('\n', tour.Errors)}");

        foreach (var line in tour.Output.Where(line => line.Contains('=', StringComparison.Ordinal)))
            Console.WriteLine(line);
        foreach (var line in tour.Errors)
            Console.Error.WriteLine(line);
        return true;
    }

    private static void PlayAndRest(VirtualScreen screen)
    {
        var game = screen.StartGame();
        var window = screen.WindowOf(game);
        using var process = Process.GetProcessById(game.Id);

        // Return starts a run, which blind swiping soon loses.
        screen.Send($"windowfocus {window}");
        for (var round = 0; round < 15; round++)
            screen.Send("key --delay 600 Return Left Up Right Down");
        process.Refresh();
        var peakMegabytes = Math.Round(process.PeakWorkingSet64 / 1e6);

        screen.Send($"windowunmap {window} sleep 3");
        var restingShare = ShareOfOneCore(process, TimeSpan.FromSeconds(5));
        game.Signal("TERM");
        game.WaitForExit();

        using var stored = screen.OpenWithoutWindow();
        if (stored.Profile.Stats.Loses == 0)
            throw new HarnessException("No run was played, so the memory of one was not measured.");

        Samples.Print("rss_program_runs_mb", peakMegabytes);
        Samples.Print("minimised_cpu_percent", 100 * restingShare);
    }

    private static double SecondsToLobby(VirtualScreen screen)
    {
        var watch = Stopwatch.StartNew();
        // As a player launches it, with the one line of its log that marks the lobby echoed.
        var game = screen.StartGame([("TARVO_LOG_ECHO", Ready)]);
        game.WaitUntil(() => game.Errors.Any(line => line.Contains(Ready, StringComparison.Ordinal)));
        var seconds = watch.Elapsed.TotalSeconds;

        game.Signal("TERM");
        game.WaitForExit();
        return seconds;
    }

    private static double ShareOfOneCore(Process process, TimeSpan span)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(span);
        return (process.TotalProcessorTime - before) / span;
    }
}
