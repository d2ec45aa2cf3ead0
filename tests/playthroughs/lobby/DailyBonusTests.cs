/*
 * Follows the daily bonus from its greeting in the lobby through a claim, a restart and the next
 * day's claim. Time passes only by advancing the game's wall clock, and restarts show what the
 * profile has kept. A second test opens the window from the menu with seven equal rewards.
 */
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class DailyBonusTests
{
    [Fact]
    public void The_bonus_greets_the_player_pays_once_and_moves_on_with_the_next_day()
    {
        using var game = Harness.InLobby();
        var (coins, bubbles) = (game.Profile.Resources.Soft, game.Profile.Resources.Ults);
        var rewards = game.Info.DailyBonus.RewardsPerDay;
        var window = game.AwaitWindow<DailyBonusWindow>();

        game.Press(Key.Escape);
        game.Settle();
        // Being the same instance shows that Escape did not close the window and open another.
        Assert.Same(window, game.LobbyWindow);

        game.Click("Claim");
        // This claims again directly, past the button, while the first claim is still under way.
        // The coins may rise by one reward only.
        window.GetInChildren<DailyBonusWindow_DayVM>()!.ClaimReward();
        game.AwaitWindow<GainedRewardWindow>();
        game.Press(Key.Escape);
        game.AwaitWindow<MainMenu>();
        Assert.Equal(coins + rewards[0].Value, game.Profile.Resources.Soft);

        game.Restart(killed: true);
        game.Wait(1);
        Assert.IsType<MainMenu>(game.LobbyWindow);
        Assert.Empty(game.FindShown("OpenDailyBonus/Badge"));

        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        var days = game.AwaitWindow<DailyBonusWindow>().GetAllInChildren<DailyBonusWindow_DayVM>();
        // The first day is claimed, the second is open and the third still waits for its own day.
        Assert.Equal("Claimed Claim Locked", string.Join(' ', days.Take(3).Select(day => day.State)));
        game.Tap("Claim");
        Assert.Equal(bubbles + rewards[1].Value, game.Profile.Resources.Ults);
    }

    [Fact]
    public void Days_with_the_same_reward_each_keep_their_tile()
    {
        using var game = Harness.AtMainMenu();
        // Equal rewards would fall together if tiles were told apart by their reward; seven have
        // to remain.
        Array.Fill(game.Info.DailyBonus.RewardsPerDay, GameLoot.Coins(70));

        game.Tap("OpenDailyBonus");

        Assert.Equal(7, game.FindShown("Day").Count);
        Assert.True(game.CanClick("Claim"));
    }
}
