using System.Diagnostics;
using System.Text.Json;
using Tarvo.Services;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using TarvoGame.Meta.View.Shop;

namespace Zumbleroo.Workbench;

/// <summary>
/// The process whose disk fills up: the whole game without a window, writing through to the disk, played through its
/// screens. It runs, ends runs, opens Forest Crates and buys packs of revives in turn, and says on its output what went
/// wrong for the player. Once a flag file says that the disk has room again, it plays a little more, ends in good order
/// and prints a <see cref="DiskReport"/>.
/// </summary>
internal sealed class DiskPlayer
{
    /// <summary>What the player says when the game has started.</summary>
    public const string Ready = "ready";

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
    private int _paid;
    private int _paidShown;

    private DiskPlayer(Harness game, int seed) => (_game, _random) = (game, new Random(seed));

    public static int Live(string folder, string roomFlag, int seed)
    {
        using var game = Harness.AtMainMenu(adjust: options => options with { DataFolder = folder, FlushesToDisk = true });
        if (game.Coins < game.Info.ShopInfo.RareCrate.Price.Amount * 100)
            game.MakeRich();
        Console.WriteLine(Ready);

        var player = new DiskPlayer(game, seed);

        // The errors of failing writes are expected; a wait that runs out then says what never came.
        game.Stepped += () => game.Log.TakeErrors();
        string? stuck = null;
        for (var (life, withRoom) = (Stopwatch.StartNew(), 0); withRoom < EpisodesWithRoom && life.Elapsed < LongestLife;)
        {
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

        Preferences.Save();
        var report = new DiskReport(Progress.Of(game), game.Profile.Resources.Revives, player._paid, player._paidShown);
        game.Quit();
        foreach (var error in game.Log.TakeErrors())
            Console.WriteLine($"{Fault}with room on the disk, the quit logged: {error.Message.Split('\n')[0]}");
        Console.WriteLine(JsonSerializer.Serialize(report));
        return 0;
    }

    private void PlayOnce()
    {
        Preferences.SetInt(Progress.CounterKey, Preferences.GetInt(Progress.CounterKey) + 1);
        Preferences.Save();

        // Packs are bought now and then, as a player does, and runs are most of the game.
        Action episode = _random.Next(10) switch
        {
            < 5 => Run,
            < 8 => OpenCrate,
            _ => BuyPack,
        };
        episode();
        new WayHome(_game).Walk();

        // A sign of life for the driver.
        Console.WriteLine($"{episode.Method.Name} done");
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

    private void BuyPack()
    {
        _game.Tap("OpenShop");
        var (ledger, pack) = (PlatformServices.Local.Store.Ledger, Victim.PackOf(_game));
        var paidBefore = ledger.Count;
        _game.Click($"{nameof(Revives)} 0");

        // A purchase that the store still holds is refused before the checkout.
        if (!TryAwait(() => PlatformServices.Local.Store.Checkout is not null))
            return;

        _game.PayInStore(pack.InappId);
        var shown = TryAwait(() => _game.TopWindow is GainedRewardWindow { Reward_01.Value: var count } && count == pack.Count);
        _paid += ledger.Count - paidBefore;
        if (shown)
            _paidShown++;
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
