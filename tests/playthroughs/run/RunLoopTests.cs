/*
 * Follows a run from the lobby through crash, revive offer, rewards and summary to the next run or
 * back home. Most tests skip the running itself: AfterRun hands over a crashed game with a known
 * number of coins, GiveUp leads on to the summary, and the coins are compared before and after.
 * Restarts, some of them with the game killed, show what had reached the saved profile. The
 * recurring rule is that a run's coins are paid exactly once, whichever way the summary is left.
 */
using Tarvo.Services;
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Playthroughs;

/// <summary>The main road: lobby, run, the run's rewards, summary, and back.</summary>
public class RunLoopTests
{
    private static LocalAdverts Adverts => PlatformServices.Local.Adverts;

    [Fact]
    public void Coins_and_score_of_a_run_survive_a_restart()
    {
        using var game = Harness.AtMainMenu(seed: 7);
        var before = game.Coins;

        game.Play();
        Assert.False(game.Lobby.IsActive);
        game.Autopilot.RunUntil(() => game.Match.ScoreCoins >= 10);
        game.Step();
        Assert.Equal($"{game.Match.ScoreCoins}", game.TextOf("ScoreCoins"));

        var score = (uint)game.Match.Score;
        var earned = game.CrashAndLeave();
        Assert.True(game.CanClick("Play"));
        game.Restart(killed: true);

        // A few coins may still be picked up between the autopilot's stop and the crash, hence a
        // range instead of exactly 10.
        Assert.InRange(earned, 10, 12);
        Assert.Equal((before + earned, score, 1u), (game.Coins, game.Profile.Stats.BestScore, game.Profile.Stats.Loses));
    }

    [Fact]
    public void A_player_who_does_nothing_crashes_and_is_led_to_the_best_score()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        game.StepUntil(() => game.Match.IsFinished, seconds: 180);

        game.StepUntil(() => game.TopWindow is ReviveWindow);
        var offered = Clock.Time;
        Assert.Equal("5", game.TextOf("SecondsLeft"));
        game.StepUntil(() => game.TopWindow is not ReviveWindow);
        // The offer opens on 5 but stays for nearly six seconds, so the digit is not the time left
        // to the offer.
        Assert.InRange(Clock.Time - offered, 5.8, 5.95);

        game.AwaitWindow<BestScoreAchievedWindow>();
        game.StepUntil(() => Clock.TimeScale > 2f);
        game.Tap("Continue");
        Assert.IsType<SummaryWindow>(game.TopWindow);
        // The best score window speeds the clock up beyond 2; leaving it early must bring it back
        // to 1, or all that follows would run too fast.
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void Return_starts_a_run_only_from_the_bare_main_menu()
    {
        using var game = Harness.AtMainMenu();
        game.SkipOnboarding();
        game.Tap("OpenSettings");
        game.Press(Key.Return);
        Assert.Equal(Match.EState.Ready, game.Match.State);

        game.Tap("Close");
        game.Press(Key.Return);
        List<int> digits = [];
        // The timer is read at every step, and Distinct then folds the repeats: 0 before the
        // count, 3, 2, 1, and -1 once it is over.
        game.StepUntil(() =>
        {
            digits.Add(((Hud)game.TopWindow).StartTimer);
            return digits[^1] < 0;
        });
        Assert.Equal([0, 3, 2, 1, -1], digits.Distinct());

        var length = game.Runner.RunLength;
        game.Press(Key.Return);
        // Return during a run must neither stop it nor begin it again, so the distance only grows.
        Assert.True(game.Runner.RunLength > length);
    }

    [Fact]
    public void Only_a_whole_advert_triples_the_coins_and_playing_again_pays_them()
    {
        using var game = AfterRun(coins: 40);
        var before = game.Coins;
        game.GiveUp();

        game.Tap("TripleCoins");
        Adverts.Skip();
        // The skipped advert leaves the 40 as they were and the button usable, as the next tap
        // relies on it.
        Assert.Equal(40, game.AwaitWindow<SummaryWindow>().Cash);

        game.Tap("TripleCoins");
        game.AwaitWindow<SummaryWindow>();
        // 3 × 40 = 120, and the total already includes them before the summary is left.
        Assert.Equal(("120", $"{before + 120}"), (game.TextOf("Cash"), game.TextOf("TotalCoins")));
        Assert.False(game.CanClick("TripleCoins"));

        game.Tap("PlayAgain");
        Assert.IsType<Hud>(game.TopWindow);
        Assert.Equal((Match.EState.Run, before + 120), (game.Match.State, game.Coins));
    }

    [Theory]
    [InlineData("Home", "PlayAgain")]
    [InlineData("PlayAgain", "Home")]
    [InlineData("PlayAgain", "TripleCoins")]
    [InlineData("PlayAgain", "ShowAd")]
    public void The_summary_cannot_be_escaped_and_pays_once_whatever_is_pressed(string first, string second)
    {
        using var game = AfterRun(coins: 40);
        var before = game.Coins;
        game.GiveUp();
        game.Tap("OpenMissions");
        // More presses than the missions window needs to close, so the rest fall on the summary,
        // which has to stay.
        for (var presses = 0; presses < 3; presses++)
            game.Press(Key.Escape);
        game.AwaitWindow<SummaryWindow>();
        // Brings the advert offer onto the summary, since the "ShowAd" case needs its button
        // there.
        game.DrawOffer(summary => summary._coinsForAd);

        // Both buttons are pressed before the first has had its effect; only the first may decide
        // where the game goes.
        game.ClickAtOnce(first, second);
        game.StepUntil(() => !game.RunScreens.HasOpenedUI);
        game.Settle();

        Assert.Equal(before + 40, game.Coins);
        Assert.Equal(first == "Home", game.Lobby.IsActive);
        Assert.Equal(first == "Home" ? Match.EState.Ready : Match.EState.Run, game.Match.State);
    }

    [Fact]
    public void What_the_summary_sells_is_delivered_beside_the_coins_of_the_run()
    {
        using var game = AfterRun(coins: 40);
        var (kit, bubble) = (Offers.RunnersKit.Ref!.Price.Amount, 300);
        // Exactly enough for the two purchases, so whatever is left after them can only be the 40
        // coins of the run.
        game.Profile.ResourcesMut.Soft = kit + bubble;
        game.GiveUp();

        game.DrawOffer(summary => summary._otherOffers[0].SceneObject);
        game.Tap("OpenOffer", "Close");
        // Looked at and closed without buying, the offer must still be there to be drawn and
        // bought.
        game.DrawOffer(summary => summary._otherOffers[0].SceneObject);
        game.Tap("Buy_01", "Collect", "OpenBoosters", "UltimateLine/BuyOneSoft", "Collect", "Close");
        Assert.Equal(40, game.Coins);

        game.DrawOffer(summary => summary._coinsForAd);
        // Read before the advert, so the payment is held against what the player was shown.
        var promised = game.TopWindow.GetInChildren<ReviveCoinsForAdOffer>()!.RewardAmount;
        game.Tap("ShowAd");
        game.AwaitWindow<GainedRewardWindow>();
        game.Tap("Collect");
        game.GoHome();

        game.Restart(killed: true);
        Assert.Equal(promised + 40, game.Coins);
        Assert.True(game.Profile.Shop.OfferBought(Offers.RunnersKit.Ref!));
    }

    [Theory]
    [InlineData("SelectTab 1", false)]
    [InlineData("OpenBoosters", false)]
    [InlineData("Home", false)]
    [InlineData("SelectTab 1", true)]
    public void Closing_the_game_at_the_summary_pays_the_coins_once(string lastClick, bool killed)
    {
        using var game = AfterRun(coins: 40);
        var before = game.Coins;
        game.GiveUp();
        game.Tap(lastClick);
        // No click leads out of the summary properly in every case, so the payment may depend
        // neither on "Home" nor on an orderly exit.
        game.Restart(killed);

        Assert.Equal(before + 40, game.Coins);
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 120)]
    public void The_coins_in_the_summarys_header_are_the_coins_that_its_boosts_and_missions_can_spend(bool tripled, int earned)
    {
        const int Bubble = 300;
        using var game = AfterRun(coins: 40);
        // 270 coins are too few for a bubble at 300, so the purchase works only if the run's coins
        // count. With 40 earned, 310 - 300 leaves 10; tripled, 390 - 300 leaves 90.
        game.Profile.ResourcesMut.Soft = Bubble - 30;
        var bubbles = game.Profile.Resources.Ults;
        game.GiveUp();
        if (tripled)
        {
            game.Tap("TripleCoins");
            game.AwaitWindow<SummaryWindow>();
        }

        Assert.Equal($"{Bubble - 30 + earned}", game.TextOf("TotalCoins"));

        game.Tap("OpenBoosters", "UltimateLine/BuyOneSoft");
        game.AwaitWindow<GainedRewardWindow>();
        game.Tap("Collect", "Close", "OpenMissions");
        Assert.Equal($"{earned - 30}", game.TextOf("Money"));
        game.Press(Key.Escape);
        game.AwaitWindow<SummaryWindow>();
        Assert.Equal($"{earned - 30}", game.TextOf("TotalCoins"));

        game.GoHome();
        game.Restart(killed: true);
        Assert.Equal((earned - 30, bubbles + 1), (game.Coins, game.Profile.Resources.Ults));
    }

    [Fact]
    public void Each_key_opens_a_crate_and_the_fruit_hunt_after_them_can_still_be_multiplied()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        game.Match.AddLootBoxKey(2);
        // Putting every goal among the collected items completes the hunt without running for the
        // fruits.
        game.Profile.QuestsMut.FruitHunt.CollectedItems.AddRange(game.Profile.Quests.FruitHunt.QuestLine.Goals);
        game.Crash();
        game.Tap("GiveUp");

        for (var crate = 0; crate < 2; crate++)
        {
            game.AwaitWindow<GainedRewardWindow>();
            // A crate has to be opened first; its reward cannot be collected unseen.
            Assert.False(game.CanClick("Collect"));
            game.OpenCrate();
            game.Tap("Collect");
        }

        var window = game.AwaitWindow<GainedRewardWindow>();
        var (reward, factor, before) = (window.Reward_01.Value, window.xN, game.Coins);
        game.Tap("Multiply");
        game.AwaitWindow<GainedRewardWindow>();
        // The plain reward is already in the coins when the window shows, so only the rest is
        // added: 100 at a factor of 3 would bring 200 more.
        Assert.Equal(before + (reward * (factor - 1)), game.Coins);

        // Covered and shown again, it remembers.
        UIManagerExtCore.UI(game.RunScreens).SettingsWindow.Open();
        game.Settle();
        game.Tap("Close");
        Assert.Contains($"{reward * factor}", game.VisibleTexts);
        Assert.False(game.CanClick("Multiply"));
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(501, true)]
    public void Only_a_higher_score_is_a_new_best(int score, bool isCelebrated)
    {
        using var game = Harness.AtMainMenu();
        game.Profile.StatsMut._bestScore = 500;
        game.Play();
        // Set directly, to stand exactly on the old best of 500 or one above it; a tie is no new
        // best.
        game.Match.Score = score;
        game.Crash();
        game.Tap("GiveUp");

        game.StepUntil(() => game.TopWindow is SummaryWindow or BestScoreAchievedWindow);
        Assert.Equal(isCelebrated, game.TopWindow is BestScoreAchievedWindow);
    }

    /// <summary>
    /// Returns with the runner crashed and the run not yet given up. The caller has to dispose of
    /// the game.
    /// </summary>
    private static Harness AfterRun(int coins)
    {
        var game = Harness.AtMainMenu();
        game.Play();
        // Each turn adds one coin along with one point, so the loop stops exactly on the number
        // asked for.
        while (game.Match.ScoreCoins < coins)
            game.Match.AddScore(1, addCoin: true);
        game.Crash();
        return game;
    }
}
