using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>The real program under a virtual screen: how soon it starts, the memory it takes, and how it rests.</summary>
internal static class ProgramBench
{
    // The splash is shown for 1.2 s and the loader for at least 1 s, however fast the machine is.
    private const double FixedWaitSeconds = 2.2;

    // Written as the loader makes way for the lobby.
    private const string Ready = "Match Loading Done";
    private const int Launches = 3;

    public static void Run()
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("The program is measured under a virtual screen, which exists on Linux only.");
            return;
        }

        using var screen = new VirtualScreen { ProgramFolder = VirtualScreen.ShippedFolder };
        SecondsToLobby(screen);
        Samples.Print("boot_s", Enumerable.Range(0, Launches).Select(_ => SecondsToLobby(screen)).Order().ElementAt(Launches / 2));
        Samples.Print("boot_fixed_waits_s", FixedWaitSeconds);

        var game = screen.StartGame();
        var window = screen.WindowOf(game);
        using var process = Process.GetProcessById(game.Id);

        // Escape closes the daily bonus, Return starts a run, and the gestures get it through the lessons.
        screen.Send($"windowfocus {window} sleep 7 key Escape sleep 1 key Return");
        for (var round = 0; round < 12; round++)
            screen.Send("key --delay 600 Left Right Up Down space");
        process.Refresh();
        Samples.Print("rss_mb", Math.Round(process.PeakWorkingSet64 / 1e6));

        screen.Send($"windowunmap {window} sleep 3");
        Samples.Print("minimised_cpu_percent", 100 * ShareOfOneCore(process, TimeSpan.FromSeconds(5)));
    }

    private static double SecondsToLobby(VirtualScreen screen)
    {
        var watch = Stopwatch.StartNew();
        var game = screen.StartGame("--console");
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
