/*
 * Follows the game through its Stepped event and writes into the report what was met and what went
 * wrong. Look adds up the time, sifts the log and checks the profile in every frame, even during
 * boot; windows and lasting states are looked at only once the game is booted. Quit takes down the
 * player's belongings, and the first frame of a later launch that has a profile compares them.
 * What is wrong goes through Complain, which drops repeats.
 */
using Tarvo.Services;
using Tarvo.UI;
using TarvoGame.Core;
using TarvoGame.Profile;
using static Tarvo.Integrations.IAPPurchaser;

namespace Zumbleroo.Testing;

/// <summary>Looks at the game after every frame of the monkey's play, and notes what it meets and what is wrong.</summary>
internal sealed partial class Watchdog
{
    // The game logs every purchase that comes to nothing as an error. With these reasons nothing is wrong with it.
    private static readonly string[] FairErrors =
    [
        nameof(PurchaseFailure.UserCancelled),
        nameof(PurchaseFailure.PaymentDeclined),
        nameof(PurchaseFailure.DuplicateTransaction),
        $"PurchaseAsync: {EPurchaseResultStatus.Cancel}",
        nameof(EPurchaseResultStatus.Fail_Waiting3Sec),
        nameof(EPurchaseResultStatus.Fail_AnotherPurchaseInProgress),
    ];

    private readonly Harness _game;
    private readonly MonkeyReport _report;
    /// <summary>
    /// Kept for all launches, so an error that comes back after a restart is not listed again.
    /// </summary>
    private readonly HashSet<string> _reported = [];
    /// <summary>
    /// Null when there is nothing to compare: before the first quit, and once the comparison is
    /// done.
    /// </summary>
    private string? _belongingsAtQuit;

    public Watchdog(Harness game, MonkeyReport report)
    {
        (_game, _report) = (game, report);
        game.Stepped += Look;
    }

    /// <summary>The game time of all launches together.</summary>
    public double Seconds { get; private set; }

    public string Situation => App.IsRunning && _game.IsBooted
        ? $"[{_game.TopWindow.Name}, {_game.Match.State}, {_game.Runner.MobType} {_game.Runner.State} "
            + $"at {_game.Runner.RunLength:0.0}, time x{Clock.TimeScale:0.##}]"
        : "[booting]";

    /// <summary>Ends the launch, and remembers what the next one has to find.</summary>
    public void Quit(bool killed)
    {
        // Fetched while the game still runs but read only after the quit, so that what quitting
        // changes in it is counted.
        var profile = _game.FindService<PlayerProfileActor>();
        _game.Quit(killed);
        // Without a profile the older note stands, and the next launch that has one is held to it.
        if (profile is not null)
            _belongingsAtQuit = Belongings(profile);

        Array.Clear(_lasted);
        // Picks up errors logged while quitting, as no frame follows to do it.
        ReadLog();
        foreach (var file in Directory.EnumerateFiles(_game.DataFolder, "*.damaged*"))
            Complain($"A stored file did not load: {Path.GetFileName(file)}");
    }

    /// <summary>
    /// An empty ledger meets the condition as well, since All is true of no entries.
    /// </summary>
    public void AwaitPaidGoods() => _game.StepUntil(
        () => PlatformServices.Local.Store.Ledger.All(entry => entry.IsConfirmed), seconds: 60, "what was paid for has arrived");

    /// <summary>
    /// Compared as text, so any difference in these four shows; changes elsewhere in the profile do
    /// not.
    /// </summary>
    private static string Belongings(PlayerProfileActor profile) =>
        RecordJson.Write(profile.Resources) + RecordJson.Write(profile.Characters) + RecordJson.Write(profile.Shop)
        + profile.Stats.BestScore;

    private void Look()
    {
        // Added first, so that complaints of this frame carry the time at its end.
        Seconds += _game.FrameTime;
        ReadLog();
        if (_game.FindService<PlayerProfileActor>() is { } profile)
            CheckProfile(profile);
        if (!_game.IsBooted)
            return;

        NoteWhatIsMet();
        CheckStates();
    }

    private void ReadLog()
    {
        foreach (var error in _game.Log.TakeErrors())
        {
            // One of the fair reasons anywhere in the message is enough, in exact case.
            if (!FairErrors.Any(fair => error.Message.Contains(fair, StringComparison.Ordinal)))
                Complain(error.ToString());
        }
    }

    private void CheckProfile(PlayerProfileActor profile)
    {
        if (_belongingsAtQuit is { } left && Belongings(profile) != left)
            Complain($"The player left with {left} and came back to {Belongings(profile)}");
        // Cleared after one comparison, because from here on play may change the belongings.
        _belongingsAtQuit = null;

        if (profile.Resources is not { Soft: >= 0, Revives: >= 0, Ults: >= 0, BoostSpeed: >= 0, BoostScore: >= 0 })
            Complain("A balance is negative.");
    }

    private void NoteWhatIsMet()
    {
        var (services, runner) = (PlatformServices.Local, _game.Runner);
        Meet("window", _game.TopWindow.Name);
        Meet("window", _game.TopWindow.Get<TabsUIManager>()?.CurrentViewWindow?.Name);
        // Looks at the newest entry alone; an empty ledger or an unconfirmed entry gives null,
        // which Meet passes over.
        Meet("product", services.Store.Ledger is [.., { IsConfirmed: true } entry] ? entry.ProductId : null);
        Meet("advert", services.Adverts.LastShown.Placement);
        Meet("form", runner.MobType);
        Meet("state", runner.State);
        Meet("finish", _game.Match.State == Match.EState.Finish ? _game.Match.FinishType : null);
    }

    private void Meet(string kind, object? name)
    {
        if (name is not null)
            _report.Reached.Add($"{kind}:{name}");
    }

    private void Complain(string error)
    {
        // The bare text is the key, without time and situation: the same error at 3 s and at 9 s
        // gives one entry, marked 3 s.
        if (_reported.Add(error))
            _report.Errors.Add($"at {Seconds:0.00} s: {error} {Situation}");
    }
}
