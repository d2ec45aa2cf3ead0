/*
 * Goes through the shop's tiles: packs for real money, crates, the daily gift, adverts, boosts and
 * the quick buy that opens on a shortfall. Most tests start from InShop, press a tile, finish the
 * payment in the store or the advert, and compare the profile with what the tile promised. Collect
 * takes a reward and makes sure that the shop is back on top. Where a second press has to be
 * forced, the tile's Clicked is called directly, past the button on the screen.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using TarvoGame.Meta.View.Shop;
using Zumbleroo.Content;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Tests.Playthroughs;

public class ShopTests
{
    [Theory]
    [InlineData("de", "1.500")]
    [InlineData("en", "1,500")]
    [InlineData("ru", "1\u00A0500")]
    public void Numbers_have_their_thousands_set_apart_as_the_language_does_in_offers_and_on_tiles_alike(
        string language, string grouped)
    {
        // The language belongs to the device, so it is set before the game starts.
        using var game = Harness.AtMainMenu(adjust: usual => usual with { Device = usual.Device with { LanguageCode = language } });
        game.ShowOffer(Offers.RunnersKit);
        Assert.Contains(grouped, game.VisibleTexts);

        game.Tap("Close", "OpenShop");
        // The tiles with large numbers lie further down, and only texts in view are found.
        game.Scroll(game.FindShown("Scroll")[0].WorldBounds.Center, -4f);
        game.Settle();
        Assert.Contains(grouped, game.VisibleTexts);
    }

    [Fact]
    public void Packs_deliver_what_their_tiles_show_and_a_cancelled_one_nothing()
    {
        using var game = InShop();
        var (coins, revives) = (game.Profile.Resources.Soft, game.Profile.Resources.Revives);

        game.Tap("Coins 1");
        game.PayInStore("coins_5000");
        game.AwaitWindow<ShopWindow>();
        Assert.Equal($"{coins + 5000:N0}", game.TextOf("HeadBar/Coins"));

        game.Tap("Revives 4");
        game.StepUntil(() => game.CanClick("CheckoutPanel/Cancel"));
        game.Settle();
        game.Tap("CheckoutPanel/Cancel");
        game.AwaitWindow<ShopWindow>();
        // A cancelled purchase writes these two errors to the log; naming them marks them as
        // expected.
        game.Log.ExpectError("OnPurchaseFailed");
        game.Log.ExpectError("Cancel");
        Assert.IsType<ShopWindow>(game.LobbyWindow);

        // The same tile must sell again after the cancelled try, and the 90 at the end show that
        // only this second one delivered.
        game.Tap("Revives 4");
        game.PayInStore("revives_90");
        Assert.Equal(90, game.AwaitWindow<GainedRewardWindow>().Reward_01.Value);

        game.Restart(killed: true);
        Assert.Equal((coins + 5000, revives + 90), (game.Profile.Resources.Soft, game.Profile.Resources.Revives));
    }

    [Theory]
    [InlineData(nameof(StarterPack), "starter_pack")]
    [InlineData(nameof(PermanentScoreBoost), "permanent_score_boost")]
    [InlineData(nameof(DoubleCoinsPermanent), "double_coins")]
    public void What_is_bought_once_is_never_sold_again(string tile, string product)
    {
        using var game = InShop();
        game.Tap($"Buy{tile}");
        game.PayInStore(product);
        game.AwaitWindow<ShopWindow>();

        game.Restart();
        game.ClosePopups();
        game.Tap("OpenShop");
        // Only the buy button goes; the tile itself is still shown, as the next step finds it.
        Assert.Empty(game.FindShown($"Buy{tile}"));
        // Calls the tile without its button, which must open no purchase.
        game.FindShown(tile).Single().Require<ShopItemBase>().Clicked();
        game.Settle();
        Assert.IsType<ShopWindow>(game.LobbyWindow);
    }

    [Fact]
    public void A_crate_pressed_twice_is_paid_once_and_a_refused_one_is_not_shown_as_won()
    {
        using var game = InShop();
        game.Profile.ResourcesMut.Revives = 7;
        var crate = game.LobbyWindow.GetInChildren<CurrencyCrate>()!;

        game.Click(nameof(CurrencyCrate));
        // A second press before the first has been dealt with. 7 - 3 = 4 revives below means that
        // the crate was paid once.
        crate.Clicked();
        Assert.Contains(game.AwaitWindow<GainedRewardWindow>().Reward_01, game.Info.ShopInfo.CurrencyCrate.Reward);
        game.Press(Key.Escape);
        game.AwaitWindow<ShopWindow>();
        Assert.Equal(4, game.Profile.Resources.Revives);

        // The money goes between the tile's look at it and the profile's.
        game.Api.Shop.UseRevives(4).Forget();
        // Sent in the same frame as the spending above, which is not awaited, so the tile can
        // still believe that it has four revives.
        crate.Clicked();
        game.Settle();
        Assert.IsType<ShopWindow>(game.LobbyWindow);

        game.Tap(nameof(CurrencyCrate));
        // What is missing decides what is offered: revives for this crate, coins for the rare one.
        Assert.False(game.AwaitWindow<ShopPopup_QuickBuy>().IsCoins);
        game.Profile.ResourcesMut.Soft = 299;
        game.Tap("Close", nameof(RareCrate));
        Assert.True(game.AwaitWindow<ShopPopup_QuickBuy>().IsCoins);
    }

    [Fact]
    public void Every_crate_opens_as_the_crate_on_its_tile()
    {
        using var game = InShop();
        game.Profile.ResourcesMut.Soft = game.Profile.ResourcesMut.Revives = 1_000;
        // Reads every crate out of ShopInfo by reflection, so a crate added there without a tile
        // of its own fails the comparison. Titles are sorted because the two orders need not
        // agree.
        var designed = typeof(ShopInfo).GetFields().Where(field => field.FieldType == typeof(RandomCrateInfo))
            .Select(field => ((RandomCrateInfo)field.GetValue(game.Info.ShopInfo)!).Title);
        var tiles = game.LobbyWindow.GetAllInChildren<Crate>();
        Assert.Equal(designed.Order(), tiles.Select(tile => tile.Title).Order());

        Assert.All(tiles, tile =>
        {
            // Remembered before the purchase, then looked for again on the shut crate and, with
            // "Open" in front, on the opened one.
            var bought = IconOn(tile.SceneObject, "Goods");
            game.Tap(tile.GetType().Name);
            var window = game.AwaitWindow<GainedRewardWindow>().SceneObject;
            Assert.Equal(bought, IconOn(window, "Shut"));
            game.OpenCrate();
            Assert.Equal($"Open{bought}", IconOn(window, "Open"));
            game.Tap("Collect");
            game.AwaitWindow<ShopWindow>();
        });

        static string IconOn(SceneObject place, string name)
        {
            // Hidden pictures are searched too, as the shut and the open crate need not be visible
            // together. Single fails if the name is missing or occurs twice.
            var shown = place.GetAllInChildren<Picture>(includeInactive: true).Single(picture => picture.Name == name).ShownSprite;
            return Icons.All.Single(icon => icon.Value == shown).Key;
        }
    }

    [Fact]
    public void The_gift_is_free_then_for_an_advert_then_locked_until_its_time()
    {
        using var game = InShop();
        var gift = game.LobbyWindow.GetInChildren<DailyGift>()!;
        Assert.Equal("00h 00m", gift.TimerToRefresh);

        game.Click("TakeGift");
        // The second press must take no second gift: one free one is used, 2 are left, and the
        // advert is next.
        gift.Clicked();
        Collect(game);
        Assert.Equal((DailyGift.EState.Adware, 2), (gift.State, game.Profile.Stats.DailyGiftsFreeCount));

        game.Tap("TakeGift");
        Collect(game);
        Assert.Equal("Shop_DailyGift", PlatformServices.Local.Adverts.LastShown.Placement);
        Assert.False(game.CanClick("TakeGift"));

        // With 2 h 59 min 30 s to go the tile shows 03h 00m: it rounds up to the full minute,
        // where the offers' clock rounds down.
        game.WallClock.UtcNow = (DateTime)game.Profile.Stats.DailyGiftNextTime - new TimeSpan(2, 59, 30);
        Assert.Equal("03h 00m", gift.TimerToRefresh);

        // After the day's last free gift, the one for an advert puts the next off until the morning.
        game.WallClock.Advance(TimeSpan.FromHours(3));
        // One free gift left, so the pair taken below is the last of the day.
        game.Profile.StatsMut._dailyGiftsFreeCount = 1;
        game.Settle();
        game.Tap("TakeGift");
        Collect(game);
        game.Tap("TakeGift");
        Collect(game);
        game.Restart(killed: true);
        // The next gift waits for four in the morning, local time, of the following day; the
        // profile's time has to be converted before comparing.
        Assert.Equal(Clock.Now.Date.AddDays(1).AddHours(4), Clock.ToLocal(game.Profile.Stats.DailyGiftNextTime));
    }

    [Theory]
    [InlineData(nameof(FreeCoinsForAds), 0, 1)]
    [InlineData(nameof(CurrencyForAds), 1, 0)]
    public void An_advert_tile_pays_only_for_a_whole_advert_while_its_count_lasts(string tile, int coinsLeft, int dipsLeft)
    {
        using var game = InShop();
        (game.Profile.StatsMut._freeCoinsForAdsCount, game.Profile.StatsMut._currencyForAdsCount) = (1, 1);

        // Skipping gives no reward and uses up neither count.
        game.Tap(tile, "AdvertPanel/Skip");
        game.AwaitWindow<ShopWindow>();
        Assert.Equal((1, 1), Counts());

        game.Tap(tile);
        Collect(game);
        // Only the count of the pressed tile drops to 0; the other keeps its 1.
        Assert.Equal((coinsLeft, dipsLeft), Counts());

        // With its count at 0 the tile opens no advert and no reward.
        game.Tap(tile);
        Assert.IsType<ShopWindow>(game.LobbyWindow);

        (int, int) Counts() => (game.Profile.Stats.FreeCoinsForAdsCount, game.Profile.Stats.CurrencyForAdsCount);
    }

    [Fact]
    public void A_boost_is_sold_for_coins_or_an_advert_and_a_shortfall_offers_coins()
    {
        using var game = InShop();
        // 350 pays for one boost at 300 and leaves 50, too little for another.
        game.Profile.ResourcesMut.Soft = 350;
        game.Tap("OpenBoosters", "UltimateLine/BuyOneSoft");
        Collect(game);
        game.Tap("UltimateLine/BuyOneAd");
        Collect(game);
        Assert.Equal(("×5", 50), (game.TextOf("UltimateLine/Stock"), game.Profile.Resources.Soft));
        Assert.Equal("ShopBoost", PlatformServices.Local.Adverts.LastShown.Placement);

        // The press with 50 coins in hand leads to the quick buy, which asks for the missing 300 -
        // 50 = 250.
        game.FindShown("UltimateLine").Single().Require<ShopWindowBoostLine>().BuyOneReal();
        var popup = game.AwaitWindow<ShopPopup_QuickBuy>();
        Assert.Equal((true, 250), (popup.IsCoins, popup.AdditionalNeed));
    }

    [Fact]
    public void Quick_buy_prices_the_packs_that_it_sells_at_every_opening()
    {
        using var game = Harness.AtMainMenu();
        (bool IsCoins, int Need, string Packs)[] openings =
        [
            (true, 1500, "1500 $0.99, 5000 $2.99"),
            (true, 1501, "5000 $2.99, 9000 $4.99"),
            (true, 99_000, "20000 $9.99, 45000 $19.99"),
            (false, 4, "10 $2.99, 18 $4.99"),
        ];

        foreach (var (isCoins, need, packs) in openings)
        {
            // The need is added to what the player holds, so the shortfall is exactly the number
            // in the table. A pack of 1500 covers 1500, while 1501 moves on to the next; 99,000 is
            // beyond every pack and gets the two largest.
            game.ShowShortfall(isCoins, need + (isCoins ? game.Profile.Resources.Soft : game.Profile.Resources.Revives));
            var shown = game.LobbyWindow.GetAllInChildren<CurrencyPack>().Select(pack => $"{pack.Amount} {pack.PriceString}");
            Assert.Equal(packs, string.Join(", ", shown));
            game.Tap("Close");
        }
    }

    [Fact]
    public void Escape_leaves_the_shop_from_any_tab_and_during_a_purchase()
    {
        using var game = InShop();
        Assert.Single(game.FindShown("OpenBigShop/Chosen"));
        game.Tap("OpenBoosters");
        // Compares all marks in view with the one on the boosters' tab: the shop's own tab must
        // have lost its mark.
        Assert.Equal(game.FindShown("Chosen"), game.FindShown("OpenBoosters/Chosen"));
        game.Press(Key.Escape);
        game.AwaitWindow<MainMenu>();

        game.Tap("OpenShop");
        game.Click("Coins 0");
        game.StepUntil(() => game.LobbyWindow is ProcessIAPPurchaseWindow);
        // Leaves while the payment is still open, which must lead back to the shop and not out of
        // it.
        game.Press(Key.Escape);
        game.AwaitWindow<ShopWindow>();

        // The tile has not been left waiting for the abandoned purchase.
        game.Tap("Coins 0");
        game.PayInStore("coins_1500");
        game.AwaitWindow<ShopWindow>();
        // The abandoned purchase has left no entry; only the finished one is in the ledger.
        Assert.Single(PlatformServices.Local.Store.Ledger);
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    private static Harness InShop()
    {
        var game = Harness.AtMainMenu();
        game.Tap("OpenShop");
        return game;
    }

    private static void Collect(Harness game)
    {
        game.AwaitWindow<GainedRewardWindow>();
        game.Tap("Collect");
        // Fits only rewards won in the shop, since it insists that closing them leads back there.
        Assert.IsType<ShopWindow>(game.LobbyWindow);
    }
}
