using Tarvo.Gdi.Loot;
using Tarvo.Services;
using TarvoGame.Meta.View;

namespace Zumbleroo.Workbench;

/// <summary>
/// The next launch on what a trial's process left in its data folder, booted on a copy so that the next process still meets
/// all that lies there. It waits until what was paid for has arrived.
/// </summary>
internal sealed class Relaunch : IDisposable
{
    private bool _wasShowingReward;

    public Relaunch(DirectoryInfo data)
    {
        Game = new Harness();
        foreach (var file in data.EnumerateFiles())
            file.CopyTo(Path.Combine(Game.DataFolder, file.Name));

        PendingAtStart = [.. Ledger.Where(entry => !entry.IsConfirmed).Select(entry => entry.TransactionId)];
        Game.Stepped += NoteRewardsShown;
        Game.BootToLobby();
        Game.StepUntil(() => Ledger.All(entry => entry.IsConfirmed), what: "what was paid for has arrived");
        Game.Stepped -= NoteRewardsShown;
    }

    public Harness Game { get; }

    /// <summary>The transactions that the store had not heard confirmed, which it delivers again at this launch.</summary>
    public IReadOnlyList<string> PendingAtStart { get; }

    /// <summary>The first reward of each reward window that came up while the purchases were delivered.</summary>
    public List<LootItem> Shown { get; } = [];

    public Progress Loaded => Progress.Of(Game);

    private static IReadOnlyList<LedgerEntry> Ledger => PlatformServices.Local.Store.Ledger;

    public IEnumerable<string> FilesNotLoaded =>
        Directory.EnumerateFiles(Game.DataFolder, "*.damaged*").Select(file => $"A file did not load: {Path.GetFileName(file)}");

    /// <summary>Null when the launch has at least what had been confirmed.</summary>
    public string? Shortfall(Progress confirmed) =>
        Loaded.Covers(confirmed) ? null : $"{confirmed} had been confirmed, but {Loaded} was loaded.";

    public void Dispose() => Game.Dispose();

    private void NoteRewardsShown()
    {
        var window = Game.IsBooted ? Game.TopWindow as GainedRewardWindow : null;
        if (window is not null && !_wasShowingReward)
            Shown.Add(window.Reward_01);
        _wasShowingReward = window is not null;
    }
}
