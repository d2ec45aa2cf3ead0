/*
 * Gives one command two roles, told apart by the hidden --player option. Without it, Fill takes a
 * DiskTrial through the asked number of launches, then prints its faults and a line of totals.
 * With it, the process is itself the game being played, in DiskPlayer.Live, and the other hidden
 * options carry its flag files, seed and modes.
 */
using System.CommandLine;

namespace Zumbleroo.Workbench;

/// <summary>Fills the game's disk while it plays and buys, makes room again, and reports what that cost the player.</summary>
internal static class DiskCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many launches.", DefaultValueFactory = _ => 30 };
        var player = new Option<string>("--player") { Hidden = true };
        var full = new Option<string>("--full") { Hidden = true };
        var room = new Option<string>("--room") { Hidden = true };
        var seed = new Option<int>("--seed") { Hidden = true };
        var payFirst = new Option<bool>("--pay-first") { Hidden = true };
        var readOnly = new Option<bool>("--read-only") { Hidden = true };
        var command = new Command("disk", "Fills the disk while the game plays and buys, and checks its files.")
        {
            times, player, full, room, seed, payFirst, readOnly,
        };
        // An absent --player reads as null, which selects Fill. --full and --room have no default
        // either, so they must come with --player: the null check is only silenced here.
        command.SetAction(result => result.GetValue(player) is { } folder
            ? DiskPlayer.Live(
                folder, result.GetValue(full)!, result.GetValue(room)!, result.GetValue(seed), result.GetValue(payFirst),
                result.GetValue(readOnly))
            : Fill(result.GetValue(times)));
        return command;
    }

    private static int Fill(int times)
    {
        using var trial = new DiskTrial();
        if (!trial.CanDiskFail)
        {
            Console.WriteLine(
                "The disk cannot be made to fail here: no small disk can be mounted, and this user writes to a read-only "
                + "folder all the same. Run it where a tmpfs can be mounted, or as a user who is not the administrator.");
            // 2 means that nothing was tried, as distinct from 1 for faults found and 0 for none.
            return 2;
        }

        if (!trial.IsDiskMounted)
            Console.WriteLine("No disk could be mounted: the data folder is made read-only instead.");
        for (var launch = 0; launch < times; launch++)
            trial.PlayOnce();

        // Without a payment tried on the full disk, nothing showed that the store's ledger refuses one.
        if (trial.TrialsBuyingFull == 0)
            trial.Faults.Add("No trial tried a payment at the checkout on the full disk.");
        // Comes after the check above, so that its fault is listed and counted as well.
        trial.Faults.ForEach(Console.WriteLine);
        // Sorted by file name for a steady order: refusals of 2 and 3 for files a and b print as
        // refused_writes=5 (a=2 b=3).
        var byFile = string.Join(' ', trial.RefusedWrites.OrderBy(file => file.Key).Select(file => $"{file.Key}={file.Value}"));
        Console.WriteLine(
            $"trials={times} stuck={trial.Stuck} lost={trial.Lost} unseen_charges={trial.UnseenCharges} "
            + $"faults={trial.Faults.Count} refused_writes={trial.RefusedWrites.Values.Sum()} ({byFile}) "
            + $"trials_buying_full={trial.TrialsBuyingFull} trials_without_refusal={trial.TrialsWithoutRefusal}");
        // Only the list of faults decides the exit code; the other totals are just printed here.
        return trial.Faults.Count == 0 ? 0 : 1;
    }
}
