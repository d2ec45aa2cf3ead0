/*
 * Checks when the rating prompt appears, how it is put off or answered, and that the game's time
 * runs again afterwards. The prompt stops time by setting the time scale to 0, so each way out has
 * to bring it back to 1. It is reached either with the back key at the main menu or by losing runs
 * and restarting.
 */
using Tarvo.Services;
using TarvoGame.Core.ActionStage.UI;
using TarvoGame.Core.UI;

namespace Zumbleroo.Tests.Playthroughs;

public class RateUsTests
{
    [Fact]
    public void The_back_key_asks_once_at_the_main_menu_and_a_second_press_puts_it_off()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenSettings");
        // This press only closes the settings. The prompt needs a press at the bare menu.
        PressBack();
        Assert.False(game.Lobby.HasOpenedUI);

        PressBack();
        Assert.IsType<RateUsWindow>(game.TopWindow);
        Assert.Equal(0f, Clock.TimeScale);

        PressBack();
        // With the prompt put off, another press must not bring it back, so the counter stays at
        // 1.
        PressBack();
        Assert.False(game.Lobby.HasOpenedUI);
        Assert.Equal((1f, 1, true), (Clock.TimeScale, RateUsManager.ShowCounter, RateUsManager.IsLater));

        void PressBack()
        {
            game.Press(Key.Escape);
            game.Settle();
        }
    }

    [Fact]
    public void A_prompt_that_leaves_without_an_answer_gives_time_back()
    {
        using var game = Harness.AtMainMenu();
        game.Press(Key.Escape);
        // CloseAll removes the prompt without going through one of its answers, and time must not
        // stay stopped.
        game.Lobby.CloseAll();
        game.Settle();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_eleventh_run_brings_the_prompt_at_the_next_start_and_rating_ends_it_for_good()
    {
        using var game = Harness.AtMainMenu();
        // The two runs below make the tenth and eleventh loss: 9 + 1 = 10 does not ask, 11 does.
        game.Profile.StatsMut._loses = 9;
        Assert.False(IsAskedAfterOneMoreRun());
        Assert.True(IsAskedAfterOneMoreRun());

        game.Tap("Rate");
        Assert.Equal(PlatformServices.Settings.StorePageUrl, Assert.Single(game.Platform.OpenedLinks));
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(IsAskedAfterOneMoreRun());

        // Counts one loss, restarts and closes whatever opens before the prompt. Settling after
        // each close lets the next window come up. The prompt itself is left open for the caller
        // to answer.
        bool IsAskedAfterOneMoreRun()
        {
            game.Await(game.Api.Stats.IncrementLoseCounter());
            game.Restart();
            for (game.Settle(); game.Lobby.HasOpenedUI && game.TopWindow is not RateUsWindow; game.Settle())
                game.TopWindow.Close();
            return game.TopWindow is RateUsWindow;
        }
    }
}
