/*
 * Tests the timed offers: paying, delivery, their clock, and when they appear by themselves. Most
 * tests open a chosen offer with ShowOffer and read the profile or OfferDeal.Available afterwards;
 * the last lets offers come up on closing a window. Time is moved by setting the game's wall
 * clock, never by waiting.
 */
using TarvoGame.Meta.View;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Playthroughs;

public class OfferTests
{
    [Fact]
    public void An_offer_pressed_twice_is_paid_once_and_is_gone_for_good()
    {
        using var game = Harness.AtMainMenu();
        game.ShowOffer(Offers.RunnersKit);
        game.Tap("Buy_01");
        // The kit costs 1500, so a new player with 100 coins is 1,400 short.
        Assert.Equal("1,400", game.TextOf("Need"));
        game.Tap("Close");

        game.Profile.ResourcesMut.Soft = 4000;
        var window = (OffersWindow)game.LobbyWindow;
        game.Click("Buy_01");
        // Ten further calls, one in each frame, go past the button while the purchase is under
        // way. 4000 - 1500 = 2500 below shows a single payment.
        for (var press = 0; press < 10; press++, game.Step())
            window.Buy_01();
        var reward = game.AwaitWindow<GainedRewardWindow>();
        Assert.Equal(Offers.RunnersKit.Ref!.Loot, [reward.Reward_01, reward.Reward_02, reward.Reward_03, reward.Reward_04]);
        game.Tap("Collect");
        Assert.IsType<MainMenu>(game.LobbyWindow);

        game.Restart(killed: true);
        Assert.Equal((2500, 5), (game.Profile.Resources.Soft, game.Profile.Resources.Revives));
        Assert.DoesNotContain(Offers.RunnersKit.Ref, OfferDeal.Available(game.Lobby.Game));
    }

    [Theory]
    [InlineData("Buy_01", 2500)]
    [InlineData("Buy_02", 10_000)]
    public void Either_half_of_the_double_offer_closes_both(string button, int gain)
    {
        using var game = Harness.AtMainMenu(rich: true);
        var coins = game.Profile.Resources.Soft;
        game.ShowOffer(Offers.DoubleSecond);

        game.Tap(button);
        // Only the second half is paid with real money, so it needs the store's step.
        if (button == "Buy_02")
            game.PayInStore("offer_big_bundle");
        game.AwaitWindow<GainedRewardWindow>();
        game.Tap("Collect");

        Assert.IsType<MainMenu>(game.LobbyWindow);
        Assert.Equal(coins + gain, game.Profile.Resources.Soft);
        // Both halves must have left the list, though only one was bought.
        Assert.Equal([Offers.RunnersKit.Ref, Offers.ClockworkHare.Ref], OfferDeal.Available(game.Lobby.Game));
    }

    [Fact]
    public void The_window_keeps_nothing_of_the_offer_before_and_its_clock_runs()
    {
        using var game = Harness.AtMainMenu();
        game.ShowOffer(Offers.DoubleFirst);
        game.Tap("Close");
        game.ShowOffer(Offers.ClockworkHare);
        Assert.Empty(game.FindShown("Reward_03"));
        Assert.False(game.CanClick("Buy_02"));

        var end = game.Profile.Stats.OffersReceivedTime.AddHours(Offers.ClockworkHare.Ref!.TimeLimit);
        foreach (var (minutesLeft, text) in ((int, string)[])[(26 * 60, "1d 02h"), ((24 * 60) - 1, "23h 59m"), (-5, "00h 00m")])
        {
            // The extra half minute keeps each reading clear of a minute's edge: 23 h 59.5 min
            // shows 23h 59m. The last case lies 4.5 minutes past the end and must show zeros, not
            // a negative time.
            game.WallClock.UtcNow = end.AddMinutes(-minutesLeft - 0.5);
            game.Step();
            Assert.Contains($"Ends in {text}", game.VisibleTexts);
        }
    }

    [Theory]
    [InlineData("OpenShop")]
    [InlineData("OpenSkins")]
    public void Closing_a_window_brings_up_an_offer_once_per_delay_while_any_is_in_time(string opener)
    {
        using var game = Harness.AtMainMenu();
        // The hours add up from call to call: nothing at 23, an offer at 24.1, nothing 23.9 hours
        // after that one, and nothing 61 days on, when no offer is in time any more.
        Assert.False(ClosingBringsOffer(afterHours: 23));
        Assert.True(ClosingBringsOffer(afterHours: 1.1));
        Assert.False(ClosingBringsOffer(afterHours: 23.9));
        Assert.False(ClosingBringsOffer(afterHours: 61 * 24));

        bool ClosingBringsOffer(double afterHours)
        {
            game.WallClock.Advance(TimeSpan.FromHours(afterHours));

            // Being covered by another window is no closing.
            game.Tap(opener, "OpenSettings", "Close");
            Assert.Equal(1, game.Lobby.CountAll);
            game.Tap("Close");
            var isShown = game.LobbyWindow is OffersWindow;
            // Clears an offer that came up, so that the next call starts from the bare main menu.
            game.ClosePopups();
            return isShown;
        }
    }
}
