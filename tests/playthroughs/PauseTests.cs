/*
 * Plays through pausing with a harness that drives the game by taps, key presses and simulated
 * time. Each test starts in the main menu, reaches a pause by button, back key, lost focus or a
 * direct call, then leaves it by resuming or finishing. The checks read the top window, the match
 * and the profile, so they cover what the player sees as well as what is kept.
 */
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Gdi;

namespace Zumbleroo.Tests.Playthroughs;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees the coins or losses of another.
    /// </summary>
    private readonly Harness _game = Harness.AtMainMenu(rich: true);

    /// <summary>
    /// Both must hold: time at full speed and control handed back to the player.
    /// </summary>
    private bool IsPlaying => Clock.TimeScale == 1f && _game.Controller.IsPlayerControlEnabled;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pause_holds_the_runner_and_only_the_latest_count_lets_him_go()
    {
        _game.Play();
        _game.Tap("Pause");
        var length = _game.Runner.RunLength;
        Assert.Empty(_game.FindShown("SkipForCoins"));
        _game.Tap("SettingsTab", "QuestsTab", "Resume");
        _game.Wait(3);

        // Pauses again 3 seconds into the first count. Were that count still running, it would
        // free the runner during the 4-second wait below.
        _game.Press(Key.Escape);
        _game.AwaitWindow<PauseWindow>();
        _game.Tap("Resume");
        _game.Wait(4);
        Assert.Equal("1", _game.TextOf("CounterNumber"));
        Assert.False(_game.Controller.IsPlayerControlEnabled);
        Assert.InRange(_game.Runner.RunLength - length, 0f, 0.01f);

        _game.Wait(0.6);
        Assert.True(IsPlaying);
        Assert.Empty(_game.FindShown("ReadyCounter"));
    }

    [Fact]
    public void Ending_a_run_needs_a_yes_and_pays_its_coins_but_records_no_score()
    {
        var (coins, total) = (_game.Coins, _game.Profile.Stats.TotalScoreToday);
        _game.Play();
        _game.Match.AddScore(100, addCoin: true);
        _game.Tap("Pause", "Finish", "No", "Finish");

        // The back key is a no as well, and leaves no question behind.
        _game.Press(Key.Escape);
        _game.AwaitWindow<Hud>();
        _game.Tap("Pause");
        Assert.Equal(Match.EState.Run, _game.Match.State);

        _game.Tap("Finish", "Yes");
        Assert.IsType<SummaryWindow>(_game.TopWindow);
        _game.GoHome();
        _game.StepUntil(() => IsPlaying, seconds: 5);
        // The 100 points added above bring exactly one coin and a loss, while today's total stays
        // as it was.
        Assert.Equal((coins + 1, total, 1u), (_game.Coins, _game.Profile.Stats.TotalScoreToday, _game.Profile.Stats.Loses));
    }

    [Fact]
    public void Ending_before_a_run_has_begun_only_closes_the_window()
    {
        _game.Lobby.IsActive = false;
        ((Hud)_game.TopWindow).Pause();
        _game.Settle();
        _game.Tap("Finish", "Yes");

        Assert.IsType<Hud>(_game.TopWindow);
        Assert.Equal((Match.EState.Ready, 0u), (_game.Match.State, _game.Profile.Stats.Loses));
    }

    [Fact]
    public void Losing_the_focus_pauses_a_run_but_not_the_lobby()
    {
        LoseFocus();
        Assert.False(_game.RunScreens.HasOpenedUI);

        _game.Play();
        LoseFocus();
        // The second loss comes while already paused, and a single Resume must still be enough.
        LoseFocus();
        _game.Tap("Resume");
        _game.StepUntil(() => IsPlaying, seconds: 5);

        void LoseFocus()
        {
            App.SetPaused(true);
            App.SetPaused(false);
            _game.Settle();
        }
    }

    [Fact]
    public void The_shortest_pause_loses_no_progress_of_a_mission()
    {
        _game.Play();
        _game.Match.AddMissionsCounter(EMission.PickCoinsWithMagnetInOneRun, 7);
        _game.Press(Key.Escape);
        // Stops at the first step that shows the window, without settling, so that the next Escape
        // closes it at once.
        _game.StepUntil(() => _game.TopWindow is PauseWindow);
        _game.Press(Key.Escape);
        _game.AwaitWindow<Hud>();

        _game.Match.AddMissionsCounter(EMission.PickCoinsWithMagnetInOneRun, 2);
        _game.Tap("Pause");
        // 7 from before the pause and 2 from after it make 9.
        Assert.Contains("9/100", _game.VisibleTexts);
    }
}
