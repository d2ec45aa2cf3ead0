/*
 * Checks the main menu: its buttons, the score multiplier, the advert for revives, the timing of
 * offers and the cost of rebinding. Most tests start at the menu with popups out of the way, while
 * the offer test starts in the lobby to see the first visit. OffersShown reads which offers come
 * up by closing them one after another, so a call also uses them up. Resume stands for a player
 * who leaves the app and comes back.
 */
using Tarvo.Services;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class MainMenuTests
{
    [Theory]
    [InlineData("OpenQuests", typeof(QuestsWindow))]
    [InlineData("OpenDailies", typeof(QuestsWindow))]
    [InlineData("OpenSkins", typeof(SkinsWindow))]
    [InlineData("MoreCoins", typeof(ShopWindow))]
    [InlineData("OpenSettings", typeof(SettingsWindow))]
    [InlineData("RunnersKit", typeof(OffersWindow))]
    public void A_button_opens_its_window_and_the_back_key_returns(string button, Type window)
    {
        using var game = Harness.AtMainMenu();

        game.Tap(button);
        Assert.IsType(window, game.LobbyWindow);
        game.Press(Key.Escape);
        game.Settle();

        Assert.IsType<MainMenu>(game.LobbyWindow);
    }

    [Fact]
    public void The_multiplier_has_the_reminders_bonus_only_after_a_tap_on_the_reminder()
    {
        using var game = Harness.AtMainMenu(rich: true);
        var reminder = game.Info.LocalNotificationsSettings.RunX10;
        var data = reminder.CustomData;
        // Neither the reminder nor the launch has any data now. Two missing values must not pass
        // for a match and grant the bonus.
        reminder.CustomData = null!;
        game.Step();
        Assert.Equal("×29 (+5)", game.TextOf("Multiplier"));

        game.Relaunch();
        // The notice has to be set after the relaunch and before the boot, so that it is there
        // when the lobby starts. Its data matches the reminder and adds 10: 29 becomes 39.
        PlatformServices.Local.Notifications.OpenedBy = new PostedNotice(1, "", new Notice { Data = data });
        game.BootToLobby();
        game.ClosePopups();
        Assert.Equal("×39 (+5)", game.TextOf("Multiplier"));
    }

    [Fact]
    public void An_advert_pays_its_revive_once_however_often_it_is_asked_for()
    {
        using var game = Harness.AtMainMenu();
        var revives = game.Profile.Resources.Revives;
        var offer = game.LobbyWindow.GetInChildren<ReviveCoinsForAdOffer>()!;

        // The click starts the advert, and the direct call asks again before it has ended. The
        // count may grow by RevivesForAd once.
        game.Click("ShowAd");
        offer.ShowAd();
        game.AwaitWindow<GainedRewardWindow>();
        game.ClosePopups();

        Assert.Equal("Lobby_Offer", PlatformServices.Local.Adverts.LastShown.Placement);
        Assert.Equal($"{revives + game.Info.ShopInfo.RevivesForAd}", game.TextOf("Revive"));
    }

    [Fact]
    public void The_offers_wait_for_the_first_return_and_then_for_their_delay()
    {
        using var game = Harness.InLobby();
        game.AwaitWindow<DailyBonusWindow>();
        game.Tap("Close");
        game.Wait(1);
        Assert.Empty(OffersShown(game));

        // Switching the lobby off and on stands for coming back from a run, which is what the
        // offers wait for.
        game.Lobby.IsActive = false;
        game.Lobby.IsActive = true;
        Assert.Equal([1, 2, 11], OffersShown(game));

        // The three offers have just been shown, so their delay holds them back on this return.
        Resume(game);
        Assert.Empty(OffersShown(game));

        // By now the first offer has run out, and buying one part of the double offer closes both.
        game.WallClock.Advance(TimeSpan.FromHours(73));
        game.Await(game.Api.Shop.BuyOfferInApp(OfferInfo.DoubleOfferSecond));
        Resume(game);
        // Offer 1 has expired and 11 went with the purchase, which leaves 2.
        Assert.Equal([2], OffersShown(game));
    }

    [Fact]
    public void Closing_the_quests_brings_an_offer_when_one_is_due_but_covering_them_does_not()
    {
        using var game = Harness.AtMainMenu();
        // The clock moves by exactly the delay, so an offer is due from here on. Opening the
        // settings covers the quests without closing them, and that must not bring it.
        game.WallClock.Advance(TimeSpan.FromMinutes(game.Info.ShopInfo.OfferDelayQuests));
        game.Tap("OpenTopScore", "OpenSettings");
        game.Press(Key.Escape);
        Assert.Equal(QuestsWindow.ETab.TopScore, game.AwaitWindow<QuestsWindow>().OpenedTab);
        // A count of one means that only the quests are open, with no offer waiting beneath or
        // above.
        Assert.Equal(1, game.Lobby.CountAll);

        game.Tap("Close");
        Assert.Single(OffersShown(game));

        // The offer just shown starts the delay again, so closing the quests a second time brings
        // none.
        game.Tap("OpenQuests", "Close");
        Assert.Empty(OffersShown(game));
    }

    [Fact]
    public void The_menu_rebinds_every_frame_without_allocating()
    {
        using var game = Harness.AtMainMenu(rich: true);
        var menu = game.LobbyWindow;

        // The counter covers the current thread only, and the menu has been bound before, so
        // first-time allocations are already behind it. Nothing else may stand between the two
        // readings, since even a small allocation would fail the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        menu.RebindAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Resume(Harness game)
    {
        App.SetPaused(true);
        App.SetPaused(false);
        game.Step();
    }

    /// <summary>
    /// Settling first lets a pending offer open. Tapping Close then brings the next one, so the
    /// list is in the order of showing. The loop ends at the first window that is not an offer, and
    /// an empty list means none was shown.
    /// </summary>
    private static List<int> OffersShown(Harness game)
    {
        List<int> elements = [];
        for (game.Settle(); game.LobbyWindow is OffersWindow { HistoryData: OfferInfo offer }; game.Tap("Close"))
            elements.Add(offer.Id.Element);
        return elements;
    }
}
