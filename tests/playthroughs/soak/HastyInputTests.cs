/*
 * Sends clicks and keys while windows are changing, and checks that only the input meant for what
 * the player sees takes effect. PostClick, Press and ClickAtOnce act without the settling that Tap
 * adds, which is what puts input into those frames; AwaitWindow and the window counts then tell
 * which input won.
 */
using Tarvo.Services;
using TarvoGame.Core.UI;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Playthroughs;

/// <summary>Input in the few frames in which one window gives way to another.</summary>
public class HastyInputTests
{
    [Fact]
    public void The_back_key_does_not_close_a_purchase_that_is_not_on_screen_yet()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenShop");
        var pack = game.FindShown("Coins 1")[0];
        game.ScrollTo(pack);

        // Escape follows with no settling between, so it comes before the checkout is shown. The
        // payment below can only go through if the purchase survived it.
        game.PostClick(pack.WorldBounds.Center);
        game.Press(Key.Escape);

        game.PayInStore("coins_5000");
        game.AwaitWindow<ShopWindow>();
    }

    [Fact]
    public void Of_two_ways_to_pay_that_are_clicked_at_once_only_the_first_begins()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenShop", "OpenBoosters");

        // A reward for Speed shows that the first click won; the shop still on top after Collect
        // shows that Close was dropped too.
        game.ClickAtOnce("SpeedLine/BuyOneAd", "UltimateLine/BuyOneAd", "Close");

        Assert.Equal(EBoost.Speed.ToEntityType(), game.AwaitWindow<GainedRewardWindow>().Reward_01.EntityType);
        game.Tap("Collect");
        Assert.IsType<ShopWindow>(game.TopWindow);
    }

    [Fact]
    public void A_purchase_left_while_it_waits_for_its_turn_brings_up_no_checkout_later()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenShop", "Coins 1");
        game.PayInStore("coins_5000");
        game.AwaitWindow<ShopWindow>();

        // Bought again straight after the first purchase, so this one has to wait. Escape leaves
        // it during that wait, and the five seconds after give a late checkout time to appear.
        game.Click("Coins 1");
        game.Wait(1.5);
        game.Press(Key.Escape);
        game.Wait(5);

        Assert.Null(PlatformServices.Local.Store.Checkout);
        game.Log.ExpectError("PurchaseAsync: Cancel");
    }

    [Fact]
    public void A_window_that_has_given_way_opens_no_second_one()
    {
        using var game = Harness.AtMainMenu();

        game.ClickAtOnce("OpenShop", "OpenSkins");

        game.AwaitWindow<ShopWindow>();
        Assert.Equal(1, game.Lobby.CountAll);
    }

    [Fact]
    public void An_offer_that_comes_up_under_a_press_takes_no_click_from_it()
    {
        using var game = Harness.AtMainMenu();
        game.Profile.ResourcesMut.Soft = 4000;
        UIManagerExtMeta.UI(game.Lobby).OffersWindow.Open(Offers.RunnersKit.Ref!);
        game.StepUntil(() => game.FindShown("Buy_01") is [_, ..]);
        var buy = game.FindShown("Buy_01")[0].WorldBounds.Center;

        // Pressed before the offer's first picture reached the screen, and held as a slow click is.
        game.PointerDown(buy);
        game.Wait(0.5);
        game.PointerUp(buy);
        game.Settle();
        Assert.Equal((4000, false), (game.Coins, game.Profile.Shop.OfferBought(Offers.RunnersKit.Ref!)));
        Assert.IsType<OffersWindow>(game.LobbyWindow);

        // A fresh tap does buy, so the button itself works and only the earlier press was ignored.
        game.Tap("Buy_01");
        game.AwaitWindow<GainedRewardWindow>();
    }

    [Fact]
    public void No_click_on_the_summary_leaves_a_window_over_the_next_run()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        // Tries the late click 0 to 7 frames after PlayAgain, each time on a new summary.
        for (var frames = 0; frames < 8; frames++)
        {
            game.Crash();
            game.GiveUp();
            // Taken before PlayAgain, while the button is still shown to be found.
            var boosters = game.FindShown("OpenBoosters")[0].WorldBounds.Center;

            game.Click("PlayAgain");
            game.Step(frames);
            game.PostClick(boosters);

            for (; game.Runner.RunLength <= 0f; game.Step())
                Assert.True(game.RunScreens.CurrentWindow is SummaryWindow or Hud, $"A click {frames} frames later got through.");
        }
    }
}
