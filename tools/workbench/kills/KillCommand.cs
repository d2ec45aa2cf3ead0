/*
 * Runs KillTrial.KillOnce the asked number of times on one data folder, prints each fault and a
 * line of totals, and returns 1 if there was any fault. The same command also starts the process
 * to be killed: KillTrial passes the hidden --victim option with a folder, which leads to
 * Victim.Live instead.
 */
using System.CommandLine;

namespace Zumbleroo.Workbench;

/// <summary>Kills a process of the game again and again while it saves and buys, and reports what that cost the player.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill", "Kills the game while it saves and buys, and checks its files.") { times, victim };
        command.SetAction(result => result.GetValue(victim) is { } folder ? Victim.Live(folder) : Kill(result.GetValue(times)));
        return command;
    }

    private static int Kill(int times)
    {
        using var trial = new KillTrial();
        // Every fifth kill falls in the boot, so the four before it have already measured how long
        // a boot takes.
        for (var kill = 0; kill < times; kill++)
            trial.KillOnce(duringBoot: kill % 5 == 4);

        trial.Faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"kills={times} mid_write={trial.KillsInMidWrite} mid_purchase={trial.KillsInMidPurchase} saves={trial.Saves} "
            + $"purchases={trial.Confirmed.Payments} granted_twice={trial.PacksGrantedTwice} faults={trial.Faults.Count}");
        return trial.Faults.Count == 0 ? 0 : 1;
    }
}
