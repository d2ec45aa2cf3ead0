using System.Diagnostics;
using System.Text.Json;
using Tarvo.Services;

namespace Zumbleroo.Workbench;

/// <summary>One player's data folder, on which a <see cref="Victim"/> is started and killed time after time.</summary>
internal sealed class KillTrial : IDisposable
{
    private const int LongestPlayMilliseconds = 600;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("zumbleroo-kills-");
    private TimeSpan _bootTime;
    private int _kills;

    public List<string> Faults { get; } = [];

    /// <summary>The most that a victim has said was stored.</summary>
    public Progress Confirmed { get; private set; }

    /// <summary>The confirmed writes of the profile and the preferences.</summary>
    public int Saves { get; private set; }

    public int KillsInMidWrite { get; private set; }

    /// <summary>The kills between a payment and its confirmation.</summary>
    public int KillsInMidPurchase { get; private set; }

    /// <summary>
    /// A kill after the goods are saved and before the store hears of it has them delivered again, which must grant nothing.
    /// </summary>
    public int PacksGrantedTwice { get; private set; }

    private DirectoryInfo Data => _scratch.CreateSubdirectory("data");

    public void KillOnce(bool duringBoot)
    {
        _kills++;
        var began = DateTime.UtcNow;
        RunAndKill(duringBoot);
        if (Data.EnumerateFiles($"*{SafeFile.TemporarySuffix}").Any(file => file.LastWriteTimeUtc >= began))
            KillsInMidWrite++;

        try
        {
            Inspect();
        }
        catch (HarnessException failure)
        {
            Complain(failure.Message);
        }
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private void RunAndKill(bool duringBoot)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, "kill", "--victim", Data.FullName])
        {
            RedirectStandardOutput = true,

            // A killed process leaves its temporary files behind.
            Environment = { ["TMPDIR"] = _scratch.FullName, ["TMP"] = _scratch.FullName },
        };
        var life = Stopwatch.StartNew();
        using var victim = Process.Start(start)!;
        if (!duringBoot)
        {
            Hear(victim.StandardOutput.ReadLine());
            _bootTime = life.Elapsed;
        }

        var output = victim.StandardOutput.ReadToEndAsync();
        var wait = (duringBoot ? _bootTime : TimeSpan.FromMilliseconds(LongestPlayMilliseconds)) * Random.Shared.NextDouble();
        if (victim.WaitForExit(wait))
            Complain($"The game ended by itself with {victim.ExitCode}.");
        victim.Kill();
        victim.WaitForExit();

        // What follows the last line break may have been cut short.
        foreach (var line in output.Result.Split('\n')[..^1])
            Hear(line);
    }

    private void Hear(string? line)
    {
        if (line is null)
            return;

        var progress = JsonSerializer.Deserialize<Progress>(line);
        Saves += progress.Coins == Confirmed.Coins ? 1 : 2;
        Confirmed = progress;
    }

    private void Inspect()
    {
        using var next = new Relaunch(Data);
        if (next.PendingAtStart.Count > 0)
            KillsInMidPurchase++;

        foreach (var fault in next.FilesNotLoaded)
            Complain(fault);
        if (next.Shortfall(Confirmed) is { } shortfall)
            Complain(shortfall);

        var game = next.Game;
        var paid = PlatformServices.Local.Store.Ledger.Count;
        var packs = (game.Profile.Resources.Revives - game.Info.ProfileFreshData.Revives) / Victim.PackOf(game).Count;
        PacksGrantedTwice = Math.Max(packs - paid, 0);
        if (packs != paid)
            Complain($"{paid} packs were paid for, but the player has {packs}.");
    }

    private void Complain(string fault) => Faults.Add($"kill {_kills}: {fault}");
}
