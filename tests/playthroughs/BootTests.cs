/*
 * Starts the game up to the lobby and checks what must be in place there and what survives
 * leaving, unloading or restarting. The harness runs the game itself, so the tests act through its
 * services and state switches, step until the change is through, and then read the world, the
 * lobby, the log and the data folder.
 */
using Runner.GameWorld.Services;
using Tarvo.Gdi;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Gdi;
using TarvoGame.Meta;

namespace Zumbleroo.Tests.Playthroughs;

public class BootTests
{
    [Fact]
    public void The_game_boots_to_the_lobby_with_its_services_and_again_after_a_restart()
    {
        using var game = Harness.InLobby();
        game.Restart();

        Assert.True(game.View.GameStateMeta.IsActive);
        // Counted by the lobby of the second launch, which began again from nothing.
        Assert.Equal(1, game.Lobby.MetaEnterCount);
        Assert.Equal((255, 1f), (game.World.Stage, game.World.OverallProgress));
        Assert.NotEmpty(game.Info.ShopInfo.Coins);
        Assert.NotNull(game.World.GetService<AppsFlyerIntegration>());
        Assert.NotNull(game.World.GetService<IAds>());
    }

    [Theory]
    [InlineData("cache.cfg", true)]
    [InlineData(Preferences.FileName, true)]
    [InlineData("store-ledger.json", true)]
    [InlineData("notifications.json", true)]
    [InlineData("_GDInfo.json", true)]
    public void A_pipe_or_a_folder_in_a_data_files_place_is_never_opened_and_is_kept_as_an_unreadable_file_is(
        string name, bool isKept)
    {
        using var game = Harness.InLobby();
        var path = Path.Combine(game.DataFolder, name);
        foreach (var isPipe in new[] { true, false })
        {
            // The game is shut before the file is replaced, or its own saving could write to the
            // path during the swap.
            game.Quit();
            File.Delete(path);
            using var pipe = isPipe ? new NamedPipe(path) : null;
            if (!isPipe)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "");

            game.Restart();
            game.Quit();

            // Opening a named pipe with nobody at the other end can block for good, which would
            // hang the boot.
            Assert.False(pipe?.WasOpened ?? false);
            Assert.All(game.Log.TakeErrors(), error => Assert.Contains(name, error.ToString()));
            var kept = Directory.GetFileSystemEntries(game.DataFolder, $"{name}.damaged*");
            // The kept entries add up over both passes of the loop: the pipe leaves one and the
            // folder a second, so their names must not clash.
            Assert.Equal(isKept ? (isPipe ? 1 : 2) : 0, kept.Length);
            Assert.Equal(!isKept && !isPipe, Directory.Exists(path));
        }
    }

    [Fact]
    public void The_store_knows_every_product_by_the_time_the_lobby_shows()
    {
        using var game = Harness.InLobby();
        var (shop, products) =
            (game.Info.ShopInfo, InAppPurchaseService.Products(game.Info).ToDictionary(product => product.StoreKey));
        var offer = game.Info.GetAll<OfferInfo>().First(candidate => candidate.InappId != "");

        Assert.All(products.Keys, key => Assert.NotNull(game.Service<IAPPurchaser>().GetProductById(key)));
        Assert.Equal((ProductKind.Consumable, EntityType.None), KindOf(shop.StarterPack.InappId));
        Assert.Equal((ProductKind.NonConsumable, EntityType.None), KindOf(shop.UnlimitedDoubleCoins.InappId));
        // The product of an offer carries the offer's id, while the two shop products above carry
        // None.
        Assert.Equal((ProductKind.Consumable, offer.Id), KindOf(offer.InappId));

        (ProductKind, EntityType) KindOf(string key) => (products[key].Type, products[key].ProductId);
    }

    [Fact]
    public void Leaving_the_lobby_stops_its_music_and_plans_reminders_and_an_unloaded_lobby_comes_back_when_asked()
    {
        using var game = Harness.InLobby();
        var state = game.Service<Runner_MetaGameState_Service>();

        state.IsActive = false;
        Assert.False(game.Lobby.BaseMusic.IsPlaying);
        Assert.NotEmpty(game.Service<MobileNotifications.GameNotificationsManager>().PendingNotifications);

        state.IsActive = true;
        Assert.Equal((true, 2), (game.Lobby.BaseMusic.IsPlaying, game.Lobby.MetaEnterCount));

        game.Await(state.UnloadGameState());
        Assert.False(state.IsLoaded);
        state.IsActive = true;
        game.StepUntil(() => state.IsActive);
        // The reloaded lobby counts from the start and stands at 1, where leaving and coming back
        // without unloading had made it 2.
        Assert.Equal(1, game.Lobby.MetaEnterCount);
    }
}
