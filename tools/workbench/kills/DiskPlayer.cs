using System.Diagnostics;
using System.Text.Json;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Core.UI;
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;
using TarvoGame.Meta.View.Shop;
using static Tarvo.Integrations.ProcessIAPPurchaseWindow;

namespace Zumbleroo.Workbench;

/// <summary>
/// The process whose disk fills up: the whole game without a window, writing through to the disk, played through its
/// screens. It runs, ends runs, opens Forest Crates and buys packs of revives in turn, and says on its output what went
/// wrong for the player. Once a flag file says that the disk is full, it plays each of the three once more, and says so;
/// once another says that the disk has room again, it plays a little more, buys a pack that must go through, ends in good
/// order and prints a <see cref="DiskReport"/>.
/// </summary>
internal sealed class DiskPlayer
{
    /// <summary>What the player says when the game has started.</summary>
    public const string Ready = "ready";

    /// <summary>What it says when it has paid for a pack and waits for the disk to fill before the pack is delivered.</summary>
    public const string Paid = "paid, waiting for the disk to fill";

    /// <summary>What it says when it has run, opened a crate and bought a pack on the full disk.</summary>
    public const string PlayedFull = "played on the full disk";

    /// <summary>The start of a line about something that went wrong for the player.</summary>
    public const string Stuck = "stuck: ", Lost = "lost: ", Unseen = "unseen: ", Fault = "fault: ";

    // Game time, far more than anything takes that a player's input should bring about.
    private const double PatienceSeconds = 30;

    // It plays on this long once there is room again, so that the game may store what it could not before.
    private const int EpisodesWithRoom = 3;

    // It must not outlive a driver that has itself been ended.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(3);

    private readonly Harness _game;
    private readonly Random _random;
    private readonly string _folder, _fullFlag, _roomFlag, _gate;
    private readonly bool _isReadOnly;
    private readonly List<Action> _owed = [];
    private readonly List<string> _unshown = [];
    private int _paid, _paymentsTriedFull, _paymentWritesRefused;
    private bool _paysBeforeTheFill;
    private bool _hasPlayedFull;

    private DiskPlayer(Harness game, int seed, string folder, string fullFlag, string roomFlag, bool paysBeforeTheFill,
        bool isReadOnly)
    {
        (_game, _random, _paysBeforeTheFill, _isReadOnly) = (game, new Random(seed), paysBeforeTheFill, isReadOnly);
        (_folder, _fullFlag, _roomFlag, _gate) = (Path.GetFullPath(folder), fullFlag, roomFlag, FillGate.Of(fullFlag));
    }

    // The owed episodes all come before the driver may make room, so their payments meet the full disk for certain.
    private bool IsOwedOnTheFullDisk => _owed.Count > 0;

    /// <summary>
    /// True when the disk may have been full at some moment since the room flag was last seen missing: the driver fills the
    /// disk and sets the full flag behind the gate, and makes room before it sets the room flag. Behind the gate, a disk that
    /// was filled before this call has its flag.
    /// </summary>
    private bool MayHaveBeenFull(bool hadRoom)
    {
        using var gate = FillGate.Hold(_gate);
        return !hadRoom && File.Exists(_fullFlag);
    }

    /// <param name="paysBeforeTheFill">
    /// Whether it starts with a payment that the ledger holds, and waits for the disk to fill before the pack is delivered.
    /// </param>
    /// <param name="isReadOnly">Whether the folder is made read-only in place of a full disk.</param>
    public static int Live(string folder, string fullFlag, string roomFlag, int seed, bool paysBeforeTheFill, bool isReadOnly)
    {
        using var game = Harness.AtMainMenu(adjust: options => options with { DataFolder = folder, FlushesToDisk = true });
        if (game.Coins < game.Info.ShopInfo.RareCrate.Price.Amount * 100)
            game.MakeRich();
        Console.WriteLine(Ready);

        var player = new DiskPlayer(game, seed, folder, fullFlag, roomFlag, paysBeforeTheFill, isReadOnly);
        string? stuck = null;
        for (var (life, withRoom) = (Stopwatch.StartNew(), 0); withRoom < EpisodesWithRoom && life.Elapsed < LongestLife;)
        {
            player.TellFaults();
            if (File.Exists(roomFlag))
                withRoom++;
            if (stuck is not null)
            {
                // A game that cannot be left still runs; what it holds must reach the disk once there is room.
                game.Wait(1);
                continue;
            }

            try
            {
                player.PlayOnce();
            }
            catch (HarnessException failure)
            {
                stuck = $"{failure.Message.Split('\n')[0]} (in {game.TopWindow.Name})";
                Console.WriteLine(Stuck + stuck);
            }
        }

        try
        {
            // The purchase that must go through once there is room is owed all the same when the room never came.
            if (stuck is null && !File.Exists(roomFlag))
                Console.WriteLine($"{Stuck}the disk had no room again within {LongestLife.TotalMinutes} minutes to buy with");
            else if (stuck is null)
                player.BuyWithRoom();
        }
        catch (HarnessException failure)
        {
            Console.WriteLine($"{Stuck}{failure.Message.Split('\n')[0]} (in {game.TopWindow.Name})");
        }

        // Once there is room, the game saves on its own what the full disk refused it.
        if (File.Exists(roomFlag) && Preferences.IsBehind)
            Console.WriteLine($"{Fault}with room on the disk, the game had not saved its settings ({Preferences.Trouble}).");
        player.TellFaults();
        player.CountOn();
        var report = new DiskReport(
            Progress.Of(game), game.Profile.Resources.Revives, player._paid, player._unshown,
            new Dictionary<string, int>(SafeFile.RefusedWritesByName), Path.GetFileName(game.Profile.SaveFileName),
            player._paymentsTriedFull, player._paymentWritesRefused);
        game.Quit();
        foreach (var error in game.Log.TakeErrors())
            Console.WriteLine($"{Fault}with room on the disk, the quit logged: {error.ToPlainLine()}");
        Console.WriteLine(JsonSerializer.Serialize(report));
        return 0;
    }

    private void PlayOnce()
    {
        CountOn();

        // Once the disk is full, each of the three comes once, in an order of chance: the fill must meet all of them.
        var isFull = File.Exists(_fullFlag);
        if (isFull && _owed is [] && !_hasPlayedFull)
        {
            Action[] episodes = [Run, OpenCrate, BuyPack];
            _random.Shuffle(episodes);
            _owed.AddRange(episodes);
        }

        // Packs are bought now and then, as a player does, and runs are most of the game.
        Action episode = _owed is [var owed, ..] ? owed : _paysBeforeTheFill ? BuyPack : _random.Next(10) switch
        {
            < 5 => Run,
            < 8 => OpenCrate,
            _ => BuyPack,
        };
        episode();
        new WayHome(_game).Walk();

        // A sign of life for the driver.
        Console.WriteLine($"{episode.Method.Name} done");
        if (_owed.Count > 0 && isFull)
        {
            _owed.RemoveAt(0);
            _hasPlayedFull = _owed is [];
            if (_hasPlayedFull)
                Console.WriteLine(PlayedFull);
        }
    }

    /// <summary>A run that ends against a wall or from the pause window, and whose coins the summary shows.</summary>
    private void Run()
    {
        _game.Play();
        _game.Wait(_random.NextDouble() * 4);
        if (_random.Next(2) == 0)
        {
            _game.Crash();
        }
        else
        {
            _game.Tap("Pause", "Finish", "Yes");
            Await(() => _game.TopWindow is ReviveWindow or SummaryWindow, "the run ends after Pause, Finish, Yes");
        }

        var summary = _game.TopWindow as SummaryWindow ?? _game.GiveUp();
        var shown = summary.TotalCoins;
        _game.GoHome();
        if (_game.Coins < shown)
            Console.WriteLine($"{Lost}the summary showed {shown} coins, but the player has {_game.Coins}.");
    }

    private void OpenCrate()
    {
        _game.Tap("OpenShop");
        var (coins, stocks) = (_game.Coins, RecordJson.Write(_game.Profile.Resources));
        _game.Click(nameof(RareCrate));
        if (TryAwait(() => _game.TopWindow is GainedRewardWindow))
        {
            _game.OpenCrate();
            _game.Tap("Collect");
        }
        else if (RecordJson.Write(_game.Profile.Resources) != stocks)
        {
            Console.WriteLine($"{Unseen}a Forest Crate showed nothing, and the coins went from {coins} to {_game.Coins}.");
        }
    }

    /// <summary>
    /// Once there is room again, what was paid for is delivered and confirmed within the game's retries of its saves, and then
    /// a purchase of the same pack goes through and shows it.
    /// </summary>
    private void BuyWithRoom()
    {
        if (!TryAwait(() => PlatformServices.Local.Store.Ledger.All(entry => entry.IsConfirmed)))
            Console.WriteLine($"{Fault}with room on the disk, what was paid for was not confirmed within {PatienceSeconds} s.");
        else
            BuyPack(mustGoThrough: true);
        new WayHome(_game).Walk();
        Console.WriteLine($"{nameof(BuyWithRoom)} done");
    }

    /// <summary>
    /// Buys the first pack of revives, or on the full disk the first that the store does not hold unconfirmed, which it would
    /// refuse before the checkout. Each payment that the ledger takes is a charge, and is shown only by the reward window of
    /// that very pack in this purchase; one that is not is named in the report, for the next launch to show.
    /// </summary>
    private void BuyPack() => BuyPack(mustGoThrough: false);

    /// <param name="mustGoThrough">Whether anything but a payment that shows its pack is a fault.</param>
    private void BuyPack(bool mustGoThrough)
    {
        _game.Tap("OpenShop");
        var (ledger, isOwedOnTheFullDisk) = (PlatformServices.Local.Store.Ledger, IsOwedOnTheFullDisk);
        var packs = _game.Info.ShopInfo.Revives;
        var index = isOwedOnTheFullDisk ? Math.Max(Array.FindIndex(packs, pack => !IsHeld(pack.InappId)), 0) : 0;
        var (paidBefore, packLoot) = (ledger.Count, GameLoot.Of(EResource.MoneyHard, packs[index].Count).Pack());
        var (hadRoom, wasHeld) = (File.Exists(_roomFlag), ledger.Any(entry => !entry.IsConfirmed));
        _game.Click($"{nameof(Revives)} {index}");

        // A purchase that the store still holds is refused before the checkout.
        if (!TryAwait(() => PlatformServices.Local.Store.Checkout is not null || Refusal() is not null))
        {
            if (mustGoThrough)
                Console.WriteLine($"{Fault}with room on the disk, a purchase of a pack came to no checkout.");
            return;
        }

        var isAtCheckout = PlatformServices.Local.Store.Checkout is not null;
        if (isAtCheckout && _paysBeforeTheFill)
        {
            PayBeforeTheFill(paidBefore);
        }
        else if (isAtCheckout)
        {
            _game.Settle();
            if (PlatformServices.Local.Store.Checkout?.Id is var sold && sold != packs[index].InappId)
                throw new HarnessException($"The checkout sells {sold}, not {packs[index].InappId}");

            var isPaymentRefused = Pay();
            _paymentsTriedFull += isOwedOnTheFullDisk ? 1 : 0;
            _paymentWritesRefused += isOwedOnTheFullDisk && isPaymentRefused ? 1 : 0;
        }

        var shown = TryAwait(() => Refusal() is not null
            || _game.TopWindow is GainedRewardWindow { Reward_01: var reward } && reward.Pack() == packLoot);
        var refusal = Refusal();
        _paid += ledger.Count - paidBefore;
        for (var entry = paidBefore; entry < ledger.Count; entry++)
        {
            if (!shown || refusal is not null)
                _unshown.Add(ledger[entry].TransactionId);
        }

        // The store's refusals that the full disk brings about are expected while it may be full, and that a purchase is still
        // being saved while one is, as when room has come back moments before the game's next save; any other is a fault.
        var logged = refusal switch
        {
            EKnownMessages.NotCharged => nameof(PurchaseFailure.PurchasingUnavailable),
            EKnownMessages.StillSaving => nameof(PurchaseFailure.DuplicateTransaction),
            _ => null,
        };
        if (logged is not null && ledger.Count == paidBefore)
            Accept(logged);

        var failure = (refusal, ledger.Count - paidBefore, shown) switch
        {
            (not null, 0, _) when logged is not null && MayHaveBeenFull(hadRoom) => null,
            (EKnownMessages.StillSaving, 0, _) when wasHeld && !mustGoThrough => null,
            (not null, 0, _) when logged is not null => $"was refused ({refusal})",
            (not null, _, _) when mustGoThrough => $"ended in {refusal}",
            (null, 0, _) when mustGoThrough => "was not paid",
            (null, _, false) when mustGoThrough => "was paid and its pack not shown",
            _ => null,
        };
        if (failure is not null)
            Console.WriteLine($"{Fault}with room on the disk, a purchase of a pack {failure}.");
    }

    /// <summary>
    /// Pays as the checkout's button does and, once the ledger holds the payment, holds the game still until the disk is
    /// full, so that the pack is delivered to a profile that cannot be saved.
    /// </summary>
    private void PayBeforeTheFill(int paidBefore)
    {
        _paysBeforeTheFill = false;
        _game.Settle();
        Pay();
        if (PlatformServices.Local.Store.Ledger.Count == paidBefore)
            return;

        Console.WriteLine(Paid);
        for (var waited = Stopwatch.StartNew(); !File.Exists(_fullFlag) && waited.Elapsed < LongestLife;)
            Thread.Sleep(10);
    }

    /// <summary>
    /// Pays as the checkout's button does. True when the ledger refused the write of the payment itself: only the payment
    /// writes the ledger within this call, the confirmations of earlier ones come in frames of their own.
    /// </summary>
    private static bool Pay()
    {
        var refused = SafeFile.RefusedWritesByName.GetValueOrDefault(LocalStore.LedgerFile);
        PlatformServices.Local.Store.Pay();
        return SafeFile.RefusedWritesByName.GetValueOrDefault(LocalStore.LedgerFile) > refused;
    }

    /// <summary>Whether the store holds a payment for the product that it has not heard confirmed, and so sells none.</summary>
    private static bool IsHeld(string productId) =>
        PlatformServices.Local.Store.Ledger.Any(entry => entry.ProductId == productId && !entry.IsConfirmed);

    /// <summary>The purchase window's message once it has said that the purchase failed.</summary>
    private EKnownMessages? Refusal() =>
        _game.LobbyWindow is ProcessIAPPurchaseWindow { State: EState.Fail } window ? window.Msg : null;

    // The store's refusal and the purchase window's outcome are both logged by the time the window shows it.
    private void Accept(string fragment) => _game.Log.ExpectError(fragment);

    /// <summary>
    /// Only the refusals of the full disk are expected: an exception of the file system about a file in the data folder, for
    /// want of room (or, on a read-only folder, of leave). Every other error that the game logged is a fault.
    /// </summary>
    private void TellFaults()
    {
        foreach (var error in _game.Log.TakeErrors())
        {
            if (!IsRefusalOfTheDisk(error))
                Console.WriteLine($"{Fault}{error.ToPlainLine()}");
        }
    }

    private bool IsRefusalOfTheDisk(LogEntry error) =>
        error.Exception is { } refusal && SafeFile.IsFileError(refusal)
        && (_isReadOnly ? refusal is UnauthorizedAccessException : SafeFile.TroubleOf(refusal) is SaveTrouble.NoRoom)
        && refusal.Message.Contains(_folder, StringComparison.Ordinal);

    /// <summary>
    /// Counts on in the settings, as a player changes one now and then, and saves them, but only while the disk has room for
    /// certain: behind the gate, before it has been filled or once the room flag is up. While it may be full, the game's own
    /// saves take the count to the disk, so every write of the settings that the disk refuses is one of the game's, and the
    /// trial's own never meets the full disk.
    /// </summary>
    private void CountOn()
    {
        Preferences.SetInt(Progress.CounterKey, Preferences.GetInt(Progress.CounterKey) + 1);
        using var gate = FillGate.Hold(_gate);
        if (File.Exists(_fullFlag) && !File.Exists(_roomFlag))
            return;

        Preferences.Save();
        if (Preferences.IsBehind)
            Console.WriteLine($"{Fault}with room on the disk, the settings could not be saved ({Preferences.Trouble}).");
    }

    private bool TryAwait(Func<bool> condition)
    {
        for (var deadline = _game.Now + PatienceSeconds; !condition(); _game.Step())
        {
            if (_game.Now > deadline)
                return false;
        }

        _game.Settle();
        return true;
    }

    private void Await(Func<bool> condition, string what)
    {
        if (!TryAwait(condition))
            throw new HarnessException($"Never so: {what}");
    }
}
