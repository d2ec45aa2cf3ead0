using System.Diagnostics;
using System.Text.Json;

namespace Zumbleroo.Workbench;

/// <summary>
/// One player's data folder on a small disk of its own, which fills up at a random moment while a <see cref="DiskPlayer"/>
/// plays and buys on it, and has room again a little later.
/// </summary>
internal sealed class DiskTrial : IDisposable
{
    // Room for the game's files many times over, and little enough to fill at once.
    private const int DiskKilobytes = 2048;

    private const double FillWithinSeconds = 4, LongestFullSeconds = 6;

    // A disk that is nearly full takes some files and refuses larger ones.
    private const int MostPagesLeft = 3;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("zumbleroo-disk-");
    private readonly FullDisk _disk;
    private int _trials;

    public DiskTrial() => _disk = new FullDisk(_scratch.CreateSubdirectory("disk"), DiskKilobytes);

    public bool IsDiskMounted => _disk.IsMounted;

    public List<string> Faults { get; } = [];

    /// <summary>The trials in which a run or a window could not be left, or the game stopped answering.</summary>
    public int Stuck { get; private set; }

    /// <summary>Coins or purchases that the player was shown and did not find later.</summary>
    public int Lost { get; private set; }

    /// <summary>Coins or money taken for something that the player was never shown.</summary>
    public int UnseenCharges { get; private set; }

    private string RoomFlag => Path.Combine(_scratch.FullName, "room");

    public void PlayOnce()
    {
        _trials++;
        File.Delete(RoomFlag);
        var began = DateTime.UtcNow;
        if (Play() is not { } report)
            return;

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
            typeof(DiskPlayer).Assembly.Location, "disk", "--player", _disk.Data.FullName, "--room", RoomFlag,
            "--seed", $"{_trials}",
        ];
        using var player = new RunningProgram(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["TMPDIR"] = _scratch.FullName, ["TMP"] = _scratch.FullName },
        });
        try
        {
            player.WaitUntil(() => player.Output.Contains(DiskPlayer.Ready));
            Thread.Sleep(TimeSpan.FromSeconds(Random.Shared.NextDouble() * FillWithinSeconds));
            _disk.Fill(pagesLeft: Random.Shared.Next(MostPagesLeft + 1));
            Thread.Sleep(TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestFullSeconds));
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

        var (exitCode, lines) = (player.WaitForExit(), player.Output);
        foreach (var line in lines)
            Hear(line);
        if (exitCode == 0 && lines is [.., ['{', ..] last])
            return JsonSerializer.Deserialize<DiskReport>(last);

        Complain($"The player ended with {exitCode}: {string.Join(" | ", player.Errors.TakeLast(3))}");
        return null;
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

    private void Inspect(DiskReport report)
    {
        using var next = new Relaunch(_disk.Data);
        foreach (var fault in next.FilesNotLoaded)
            Complain(fault);
        if (next.Shortfall(report.Shown) is { } shortfall)
            Complain(shortfall, () => Lost++);

        var (revives, pack) = (next.Game.Profile.Resources.Revives, Victim.PackOf(next.Game).Count);
        if (revives < report.Revives)
            Complain($"The player had {report.Revives} revives, and {revives} were loaded.", () => Lost++);
        if (revives > report.Revives + (pack * next.PendingAtStart))
            Complain($"The player had {report.Revives} revives, and {revives} were loaded: a pack came twice.");

        var unseen = report.Paid - report.PaidShown - next.RewardsShown;
        for (var pay = 0; pay < unseen; pay++)
            Complain($"A pack of {pack} revives was paid for and its reward never shown.", () => UnseenCharges++);
    }

    private void Complain(string fault, Action? count = null)
    {
        count?.Invoke();
        Faults.Add($"trial {_trials}: {fault}");
    }
}
