/*
 * Plays purchases and adverts through the lobby's windows and checks both what the player sees and
 * what the caller gets back. Buy and ShowAdvert open a window and return its pending result, and
 * the test then presses, clicks or makes the local store or advert network fail before awaiting
 * it. Fails adds the checks shared by failing purchases. The adverts are also checked for sound,
 * which must be muted during a show and return after it.
 */
using Tarvo.Audio;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Meta.View;
using static Tarvo.Integrations.ProcessIAPPurchaseWindow;

namespace Zumbleroo.Tests.Integrations;

public class PaymentWindowTests
{
    private const string CoinPack = "coins_1500";

    private static StandIns Local => PlatformServices.Local;

    [Fact]
    public void A_purchase_that_another_window_covers_for_a_while_is_made_once()
    {
        using var game = Harness.InLobby();
        var before = game.Profile.Resources.Soft;
        var result = Buy(game, CoinPack);
        game.Wait(0.2);
        // The advert opens 0.2 seconds into the purchase and is watched to its end, so the
        // checkout has to come up after the interruption.
        game.Await(ShowAdvert(game));
        AwaitCheckout(game);
        Assert.Contains("$0.99", game.TextOf("Checkout"));
        game.Click("Checkout/Pay");

        Assert.Equal(EState.Success, game.Await(result));
        // Leaves ten seconds in which a second checkout or a second grant would show itself.
        game.Wait(10);
        Assert.Null(Local.Store.Checkout);
        Assert.Equal(before + 1500, game.Profile.Resources.Soft);
    }

    [Fact]
    public void Each_way_a_purchase_fails_is_shown_and_closes_the_window_even_in_a_paused_game()
    {
        using var game = Harness.InLobby();
        // Game time all but stands still: six seconds of real time amount to 0.00006 scaled
        // seconds. A window that timed its closing by the scaled clock would stay open.
        Clock.TimeScale = 1e-5f;
        Fails(game, CoinPack, "Purchase cancelled", atCheckout: () => game.Press(Key.Escape));
        game.Log.ExpectError("UserCancelled");
        Fails(game, CoinPack, "Store Error: PaymentDeclined", () => Local.Store.Refuse(PurchaseFailure.PaymentDeclined));
        game.Log.ExpectError("PaymentDeclined");
        Fails(game, "unlisted", "Fail ProductNotAvailable");
        game.Log.ExpectError("Fail_ProductNotAvailable");
        Fails(game, "", "storeKey can not be empty");
        game.Log.ExpectError("storeKey can not be empty");
        Fails(game, RESTORE_PURCHASE_ID, "nothing to restore");
        // Comes last, because without a network the earlier cases could not reach their own
        // reasons.
        Local.Network.Reachability = Reachability.NotReachable;
        Fails(game, CoinPack, "No connection");
        Assert.Empty(Local.Store.Ledger);
    }

    [Fact]
    public void A_window_that_was_closed_early_buys_nothing_and_leaves_the_next_one_alone()
    {
        using var game = Harness.InLobby();
        var abandoned = Buy(game, CoinPack);
        game.Wait(0.3);
        game.Press(Key.Escape);
        // Closing the window early leaves the result at Pending, neither a success nor a failure.
        Assert.Equal(EState.Pending, game.Await(abandoned));

        var next = Buy(game, "double_coins");
        game.Wait(10);
        // After ten seconds the abandoned coin pack has had time to reach the store, yet the open
        // checkout must belong to the second purchase.
        Assert.Equal("double_coins", Local.Store.Checkout?.Id);
        game.Click("Checkout/Pay");
        Assert.Equal(EState.Success, game.Await(next));
        // The restore succeeds here because double_coins has just been paid for. With an empty
        // ledger the same request fails.
        Assert.Equal(EState.Success, game.Await(Buy(game, RESTORE_PURCHASE_ID)));
    }

    [Theory]
    [InlineData(30, AdsShowResult.Skipped)]
    [InlineData(8, AdsShowResult.Failed)]
    public void Every_outcome_of_an_advert_reaches_its_caller_and_the_sound_comes_back(int age, AdsShowResult skipped)
    {
        using var game = Harness.InLobby();
        IAds.Age = age;
        Clock.TimeScale = 1e-5f;
        var audio = game.Service<AudioManager>();

        // Escape does not cut the advert short: it still runs to its end and counts as finished.
        Ends(AdsShowResult.Finished, () => game.Press(Key.Escape));
        Assert.Equal(("Revive", age >= 13), Local.Adverts.LastShown);
        Ends(skipped, () => game.Click("Advert/Skip"));
        Assert.Equal($"{skipped == AdsShowResult.Skipped}", Local.Attribution.Events.Last().Values["skip"]);
        (Local.Adverts.FailsToShow, Local.Adverts.FailsToLoad) = (true, !IAds.IsChild);
        // For a child loading still works here and just the showing fails. For others both fail
        // already, and the result is Failed all the same.
        Ends(AdsShowResult.Failed);
        Local.Adverts.FailsToLoad = true;
        Ends(AdsShowResult.Unavailable);

        // The muted sound can be checked only while an advert is on screen, so the cases that
        // never get that far pass no action. The sound must be back in each case.
        void Ends(AdsShowResult expected, Action? whileShowing = null)
        {
            var result = ShowAdvert(game);
            if (whileShowing is not null)
            {
                game.Wait(1);
                Assert.True(audio.IsMuted);
                whileShowing();
            }

            Assert.Equal(expected, game.Await(result, seconds: 3));
            Assert.False(audio.IsMuted);
        }
    }

    [Fact]
    public void An_advert_that_throws_fails_and_gives_the_sound_back()
    {
        using var game = Harness.InLobby();
        ((Component)game.Service<IAds>()).DestroyNow();
        game.World.SetService<IAds>(new BrokenAds());

        Assert.Equal(AdsShowResult.Failed, game.Await(ShowAdvert(game)));
        Assert.False(game.Service<AudioManager>().IsMuted);
        game.Log.ExpectError("Out of order");
    }

    private static Task<EState> Buy(Harness game, string productId) =>
        game.Lobby.UI().ProcessIAPPurchaseWindow.OpenBuyWithResult(productId).WaitResult();

    private static Task<AdsShowResult> ShowAdvert(Harness game) => game.Lobby.UI().AdsWindow.ShowAdAuto("Revive").WaitResult();

    private static void AwaitCheckout(Harness game)
    {
        game.StepUntil(() => game.CanClick("Checkout/Pay"));
        game.Wait(0.4);
    }

    /// <summary>
    /// Without atCheckout the purchase has to fail before any checkout opens. The message is looked
    /// for first, while the window is still up, and then the window must close by itself within six
    /// seconds.
    /// </summary>
    private static void Fails(Harness game, string productId, string message, Action? atCheckout = null)
    {
        var result = Buy(game, productId);
        if (atCheckout is not null)
        {
            AwaitCheckout(game);
            atCheckout();
        }

        game.StepUntil(() => game.TextOf(nameof(ProcessIAPPurchaseWindow)).Contains(message));
        Assert.Empty(game.OverflowingTexts);
        Assert.Equal(EState.Fail, game.Await(result, seconds: 6));
    }

    private sealed class BrokenAds : IAds
    {
        public bool IsRewardVideoAvailable() => true;

        /// <summary>
        /// Throws during the call itself instead of returning a failed task, so the window gets no
        /// task to await.
        /// </summary>
        public Task<AdsShowResult> ShowRewardVideo(string id) => throw new InvalidOperationException("Out of order");

        public Task<AdsShowResult> ShowInterstitialVideo(string id) => ShowRewardVideo(id);
    }
}
