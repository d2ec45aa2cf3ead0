/*
 * Plays whole games through a Harness, from the main menu into a run, to pin down what a pause
 * holds, ends and saves. Each test makes its own game, disposes of it at the end, and works it by
 * tapping named controls, pressing keys and letting game time pass in steps. The checks then read
 * the window on top, the match and the profile. IsPlaying is the shared test of whether a run is
 * really back in the player's hands.
 */
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Gdi;

namespace Zumbleroo.Tests.Playthroughs;

public sealed class PauseTests
{
    [Fact]
    public void A_pause_holds_the_runner_and_only_the_latest_count_lets_him_go()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Play();
        game.Tap("Pause");
        // Read while paused and compared after two resumes: a difference below 0.01 shows that the
        // runner stood still throughout.
        var length = game.Runner.RunLength;
        Assert.Empty(game.FindShown("SkipForCoins"));
        game.Tap("SettingsTab", "QuestsTab", "Resume");
        // Three seconds into a count of five, so a first count left alive would let the runner go
        // during the four-second wait below.
        game.Wait(3);

        game.Press(Key.Escape);
        game.AwaitWindow<PauseWindow>();
        game.Tap("Resume");
        game.Wait(4);
        Assert.Equal("1", game.TextOf("CounterNumber"));
        Assert.False(game.Controller.IsPlayerControlEnabled);
        Assert.InRange(game.Runner.RunLength - length, 0f, 0.01f);

        game.Wait(0.6);
        Assert.True(IsPlaying(game));
        Assert.Empty(game.FindShown("ReadyCounter"));
    }

    [Theory]
    [InlineData(Player.EState.StartRun)]
    [InlineData(Player.EState.Run)]
    public void A_pause_at_the_start_is_followed_by_one_count_and_none_over_the_running_hare(Player.EState pausedIn)
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.SkipOnboarding();
        game.Click("Play");
        var hud = game.AwaitWindow<Hud>();
        // In the Run case the runner already moves while the start's count still shows 2, so the
        // pause has a half-finished count to deal with.
        game.StepUntil(() => game.Runner.State == pausedIn && (pausedIn == Player.EState.StartRun || hud.StartTimer == 2));
        game.Tap("Pause", "Resume");

        // The resume's count takes five seconds, and the start's would follow within four.
        var startCountSeen = false;
        for (var waited = 0.0; waited < 9.0; waited += 0.1)
        {
            // Looking every tenth of a second and keeping any sighting catches a count that has
            // come and gone before the end.
            game.Wait(0.1);
            startCountSeen |= hud.StartTimer > 0;
        }

        Assert.True(IsPlaying(game));
        Assert.False(startCountSeen);
    }

    [Fact]
    public void Ending_a_run_needs_a_yes_and_pays_its_coins_but_records_no_score()
    {
        using var game = Harness.AtMainMenu(rich: true);
        var (coins, total) = (game.Coins, game.Profile.Stats.TotalScoreToday);
        game.Play();
        game.Match.AddScore(100, addCoin: true);
        // "No" must lead back to the pause window, or the second "Finish" would find nothing to
        // press.
        game.Tap("Pause", "Finish", "No", "Finish");

        // The back key is a no as well, and leaves no question behind.
        game.Press(Key.Escape);
        game.AwaitWindow<Hud>();
        game.Tap("Pause");
        Assert.Equal(Match.EState.Run, game.Match.State);

        game.Tap("Finish", "Yes");
        Assert.IsType<SummaryWindow>(game.TopWindow);
        game.GoHome();
        game.StepUntil(() => IsPlaying(game), seconds: 5);
        // The one coin is paid and a loss is counted, while the 100 points stay out of the day's
        // total.
        Assert.Equal((coins + 1, total, 1u), (game.Coins, game.Profile.Stats.TotalScoreToday, game.Profile.Stats.Loses));
    }

    [Fact]
    public void Ending_before_a_run_has_begun_only_closes_the_window()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Lobby.IsActive = false;
        ((Hud)game.TopWindow).Pause();
        game.Settle();
        game.Tap("Finish", "Yes");

        Assert.IsType<Hud>(game.TopWindow);
        Assert.Equal((Match.EState.Ready, 0u), (game.Match.State, game.Profile.Stats.Loses));
    }

    [Fact]
    public void Losing_the_focus_pauses_a_run_but_not_the_lobby()
    {
        using var game = Harness.AtMainMenu(rich: true);
        LoseFocus();
        Assert.False(game.RunScreens.HasOpenedUI);

        game.Play();
        LoseFocus();
        // The second loss comes with the pause window already open, and one "Resume" must still be
        // enough.
        LoseFocus();
        game.Tap("Resume");
        game.StepUntil(() => IsPlaying(game), seconds: 5);

        void LoseFocus()
        {
            App.SetPaused(true);
            App.SetPaused(false);
            game.Settle();
        }
    }

    [Fact]
    public void The_shortest_pause_loses_no_progress_of_a_mission()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Play();
        game.Match.AddMissionsCounter(EMission.PickCoinsWithMagnetInOneRun, 7);

        // Frames so short that the window has closed before the profile has answered.
        game.FrameTime = 0.002;
        game.Press(Key.Escape);
        game.StepUntil(() => game.TopWindow is PauseWindow);
        game.Press(Key.Escape);
        game.AwaitWindow<Hud>();

        // 7 + 2 must read 9/100; progress lost in the short pause would leave 2/100.
        game.Match.AddMissionsCounter(EMission.PickCoinsWithMagnetInOneRun, 2);
        game.Tap("Pause");
        Assert.Contains("9/100", game.VisibleTexts);
    }

    private static bool IsPlaying(Harness game) => Clock.TimeScale == 1f && game.Controller.IsPlayerControlEnabled;
}
