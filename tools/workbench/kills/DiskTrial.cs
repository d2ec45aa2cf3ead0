using System.Diagnostics;
using System.Text.Json;
using Tarvo.Services;
using TarvoGame.Gdi.Loot;

namespace Zumbleroo.Workbench;

/// <summary>
/// One player's data folder on a small disk of its own, which fills up at a random moment while a <see cref="DiskPlayer"/>
/// plays and buys on it, or in every other trial between a payment and its delivery. It stays full while the player runs,
/// opens a crate and buys a pack on it, and a random while longer, and then has room again.
/// </summary>
internal sealed class DiskTrial : IDisposable
{
    // Room for the game's files many times over, and little enough to fill at once.
    private const int DiskKilobytes = 2048;

    private const double FillWithinSeconds = 4, LongestFullSeconds = 6;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("zumbleroo-disk-");
    private readonly FullDisk _disk;
    private int _trials;

    public DiskTrial() => _disk = new FullDisk(_scratch.CreateSubdirectory("disk"), DiskKilobytes);

    public bool IsDiskMounted => _disk.IsMounted;

    /// <inheritdoc cref="FullDisk.CanFail"/>
    public bool CanDiskFail => _disk.CanFail;

    public List<string> Faults { get; } = [];

    /// <summary>The trials in which a run or a window could not be left, or the game stopped answering.</summary>
    public int Stuck { get; private set; }

    /// <summary>Coins or purchases that the player was shown and did not find later.</summary>
    public int Lost { get; private set; }

    /// <summary>Coins or money taken for something that the player was never shown.</summary>
    public int UnseenCharges { get; private set; }

    /// <summary>The writes of the game that the full disk refused over all trials, by the file's name.</summary>
    public SortedDictionary<string, int> RefusedWrites { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The trials in which the disk did not refuse a save of the profile, no payment was tried at the checkout on it, or the
    /// store's ledger did not have the write of a payment tried on it refused: the full disk did not meet what it was there
    /// to meet, or the game wrote past it.
    /// </summary>
    public int TrialsWithoutRefusal { get; private set; }

    /// <summary>The trials that tried a payment at the checkout on the full disk.</summary>
    public int TrialsBuyingFull { get; private set; }

    private string FullFlag => Path.Combine(_scratch.FullName, "full");

    private string RoomFlag => Path.Combine(_scratch.FullName, "room");

    public void PlayOnce()
    {
        _trials++;
        File.Delete(FullFlag);
        File.Delete(RoomFlag);
        var began = DateTime.UtcNow;
        if (Play() is not { } report)
            return;

        CountRefusals(report);

        var left = _disk.Data.EnumerateFiles($"*{SafeFile.TemporarySuffix}").Where(file => file.LastWriteTimeUtc >= began);
        foreach (var file in left)
            Complain($"A write left {file.Name} behind, of {file.Length} bytes.");

        try
        {
            Inspect(report);
        }
        catch (HarnessException failure)
        {
            Complain($"The next launch failed: {failure.Message}");
        }
    }

    public void Dispose()
    {
        _disk.Dispose();
        _scratch.Delete(recursive: true);
    }

    /// <summary>Null when the player gave no report.</summary>
    private DiskReport? Play()
    {
        string[] arguments =
        [
            typeof(DiskPlayer).Assembly.Location, "disk", "--player", _disk.Data.FullName, "--full", FullFlag,
            "--room", RoomFlag, "--seed", $"{_trials}", .. PaysBeforeTheFill ? ["--pay-first"] : Array.Empty<string>(),
            .. IsDiskMounted ? Array.Empty<string>() : ["--read-only"],
        ];
        using var player = new RunningProgram(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["TMPDIR"] = _scratch.FullName, ["TMP"] = _scratch.FullName },
        });
        try
        {
            player.WaitUntil(() => player.Output.Contains(DiskPlayer.Ready));
            var (clock, fillAt) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(Random.Shared.NextDouble() * FillWithinSeconds));
            player.WaitUntil(() => clock.Elapsed >= fillAt || player.Output.Contains(DiskPlayer.Paid));
            using (FillGate.Hold(FillGate.Of(FullFlag)))
            {
                _disk.Fill();
                File.Create(FullFlag).Dispose();
            }

            // The game frees what it could not finish writing, which must not leave room for the next file.
            player.WaitUntil(() => KeepsFull(() => player.Output.Any(IsDoneOnTheFullDisk)));
            var freeAt = clock.Elapsed + TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestFullSeconds);
            player.WaitUntil(() => KeepsFull(() => clock.Elapsed >= freeAt));
            _disk.Free();
            File.Create(RoomFlag).Dispose();

            // It prints a line after everything that it does.
            for (var heard = 0; !player.HasExited; heard = player.Output.Count)
                player.WaitUntil(() => player.HasExited || player.Output.Count > heard);
        }
        catch (HarnessException) when (!player.HasExited)
        {
            _disk.Free();
            Complain("The game stopped answering.", () => Stuck++);
            return null;
        }
        catch (HarnessException)
        {
            // It ended while the trial waited for it, which its exit and its last lines tell of.
            _disk.Free();
        }

        var (exitCode, lines) = (player.WaitForExit(), player.Output);
        foreach (var line in lines)
            Hear(line);
        if (exitCode == 0 && lines is [.., ['{', ..] last])
            return JsonSerializer.Deserialize<DiskReport>(last);

        Complain($"The player ended with {exitCode}: {string.Join(" | ", player.Errors.TakeLast(3))}");
        return null;
    }

    // Every other trial pays before the disk fills, so that a pack is delivered to a profile that cannot be saved.
    private bool PaysBeforeTheFill => _trials % 2 == 1;

    private static bool IsDoneOnTheFullDisk(string line) =>
        line == DiskPlayer.PlayedFull || line.StartsWith(DiskPlayer.Stuck, StringComparison.Ordinal);

    private bool KeepsFull(Func<bool> until)
    {
        _disk.Fill();
        return until();
    }

    private void Hear(string line)
    {
        if (line.StartsWith(DiskPlayer.Stuck, StringComparison.Ordinal))
            Complain(line, () => Stuck++);
        else if (line.StartsWith(DiskPlayer.Lost, StringComparison.Ordinal))
            Complain(line, () => Lost++);
        else if (line.StartsWith(DiskPlayer.Unseen, StringComparison.Ordinal))
            Complain(line, () => UnseenCharges++);
        else if (line.StartsWith(DiskPlayer.Fault, StringComparison.Ordinal))
            Complain(line);
    }

    /// <summary>
    /// Adds up the trial's refused writes, and fails a trial in which the full disk did not meet the profile's saves, met no
    /// payment at the checkout, or did not refuse the write of each payment that was tried on it to the store's ledger. A
    /// refused confirmation of an earlier payment is no refusal of a payment: a payment that the ledger took on the full disk
    /// would hide behind it.
    /// </summary>
    private void CountRefusals(DiskReport report)
    {
        foreach (var (file, refused) in report.RefusedWrites)
            RefusedWrites[file] = RefusedWrites.GetValueOrDefault(file) + refused;
        TrialsBuyingFull += report.PaymentsTriedFull > 0 ? 1 : 0;

        var (payments, refusedPayments) = (report.PaymentsTriedFull, report.PaymentWritesRefused);
        if (report.RefusedWrites.GetValueOrDefault(report.ProfileFile) == 0)
        {
            var refused = string.Join(", ", report.RefusedWrites.OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => $"{file.Key} {file.Value}").DefaultIfEmpty("nothing"));
            Complain($"The disk refused no save of the profile ({report.ProfileFile}); it refused {refused}.",
                () => TrialsWithoutRefusal++);
        }
        else if (payments == 0)
        {
            Complain("No payment was tried at the checkout on the full disk.", () => TrialsWithoutRefusal++);
        }
        else if (refusedPayments < payments)
        {
            Complain(
                $"{payments} payment{(payments == 1 ? " was" : "s were")} tried on the full disk, and it refused the write of "
                + $"{refusedPayments} of them to the store's ledger ({LocalStore.LedgerFile}).",
                () => TrialsWithoutRefusal++);
        }
    }

    private void Inspect(DiskReport report)
    {
        using var next = new Relaunch(_disk.Data);
        foreach (var fault in next.FilesNotLoaded)
            Complain(fault);
        if (next.Shortfall(report.Shown) is { } shortfall)
            Complain(shortfall, () => Lost++);

        var revives = next.Game.Profile.Resources.Revives;
        if (revives < report.Revives)
            Complain($"The player had {report.Revives} revives, and {revives} were loaded.", () => Lost++);
        if (revives > report.Revives + next.PendingAtStart.Sum(transaction => RevivesOf(next.Game, transaction)))
            Complain($"The player had {report.Revives} revives, and {revives} were loaded: a pack came twice.");

        // Each charge that the player did not see in its own purchase is shown only by a reward window of its own pack
        // while the next launch delivers it again; any other reward shows nothing of it.
        var packsShown = next.Shown.Select(reward => reward.Pack()).ToList();
        foreach (var transaction in report.Unshown)
        {
            var count = RevivesOf(next.Game, transaction);
            if (next.PendingAtStart.Contains(transaction)
                && packsShown.Remove(GameLoot.Of(EResource.MoneyHard, count).Pack()))
            {
                continue;
            }

            Complain($"A pack of {count} revives was paid for ({transaction}) and never shown.", () => UnseenCharges++);
        }
    }

    /// <summary>The revives of the pack that a transaction in the launch's ledger bought, or none for one not there.</summary>
    private static int RevivesOf(Harness game, string transaction) =>
        PlatformServices.Local.Store.Ledger.FirstOrDefault(entry => entry.TransactionId == transaction) is { } entry
            ? game.Info.ShopInfo.Revives.FirstOrDefault(pack => pack.InappId == entry.ProductId)?.Count ?? 0
            : 0;

    private void Complain(string fault, Action? count = null)
    {
        count?.Invoke();
        Faults.Add($"trial {_trials}: {fault}");
    }
}
