using System.Diagnostics;
using System.Text.Json;
using Tarvo.Services;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;

namespace Zumbleroo.Workbench;

/// <summary>
/// The process that is killed: the whole game without a window, writing through to the disk. It earns coins, counts in a
/// preference and buys packs of revives, all at once, and prints its <see cref="Progress"/> whenever that has been stored.
/// </summary>
internal static class Victim
{
    // Long frames leave little time between one write and the next.
    private const double FrameSeconds = 0.5;

    // It must not outlive a killer that has itself been ended.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);

    public static int Live(string folder)
    {
        using var game = Harness.InLobby(adjust: options => options with { DataFolder = folder, FlushesToDisk = true });
        game.FrameTime = FrameSeconds;
        var (earning, buying) = (Task.CompletedTask, Task.CompletedTask);
        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife; game.Step())
        {
            if (earning.IsCompleted)
                earning = game.Api.Shop.BuyLootItem(new Price(ECurrency.MoneySoft, 0), GameLoot.Coins(1));
            if (buying.IsCompleted && PlatformServices.Local.Store.Ledger.All(entry => entry.IsConfirmed))
                buying = game.Lobby.BuyInStore(PackOf(game).InappId);

            PlatformServices.Local.Store.Pay();
            Preferences.SetInt(Progress.CounterKey, Preferences.GetInt(Progress.CounterKey) + 1);
            Preferences.Save();

            // The profile is saved in the frame that changes it, so between frames all three figures are on the disk.
            Console.WriteLine(JsonSerializer.Serialize(Progress.Of(game)));
            game.Log.AssertClean();
        }

        return 1;
    }

    public static SimpleItemInfoBase PackOf(Harness game) => game.Info.ShopInfo.Revives[0];
}
