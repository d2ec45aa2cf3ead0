/*
 * Completes the fruit hunt through the API instead of by running, then checks how its reward is
 * claimed from the menu and from the quests page. FindAllFruits does the completing and returns
 * the coins that the tests expect to be added. Restarts and a used-up daily allowance cover the
 * cases in which nothing more may be paid.
 */
using TarvoGame.Gdi;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class FruitHuntTests
{
    [Fact]
    public void A_finished_hunt_stays_on_show_during_its_reward_but_is_neither_paid_nor_saved_again()
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Profile.Resources.Soft;
        var reward = FindAllFruits(game);

        // Both of the menu's sequences try to claim it after a launch.
        game.Restart();
        game.AwaitWindow<GainedRewardWindow>();
        // This second claim runs while the reward window of the first is open. It must neither pay
        // nor clear the finished hunt that is still on show.
        game.Await(FruitHuntVM.ClaimFruitHuntInternal(game.Lobby));
        Assert.NotEmpty(game.Profile.FruitHuntOnShow.CollectedItems);

        // The profile is saved while the finished hunt is on show. If that hunt were saved as the
        // current one, the next launch would pay it again and the count would be 2.
        game.Profile.Save();
        game.Restart(killed: true);
        game.ClosePopups();
        Assert.Equal((coins + reward, 1), (game.Profile.Resources.Soft, game.Profile.Quests.FruitHunt.TodayClaimsCount));
    }

    [Fact]
    public void Claiming_on_the_page_ticks_the_day_and_shows_the_next_fruits()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Tap("OpenQuests");
        // The rich profile starts with two fruits found, which is not yet enough to claim.
        Assert.Equal(2, game.FindShown("Found").Count);
        Assert.False(game.CanClick("Claim"));

        var coins = game.Profile.Resources.Soft;
        var reward = FindAllFruits(game);
        // Changing tabs and back shows the page anew after the hunt was completed behind it.
        game.Tap("MissionsTab", "FruitHuntTab", "Day4/Claim");
        Assert.IsType<GainedRewardWindow>(game.LobbyWindow);
        game.Press(Key.Escape);
        var days = game.AwaitWindow<QuestsWindow>().GetAllInChildren<FruitHuntVM_Day>();

        Assert.Equal(coins + reward, game.Profile.Resources.Soft);
        // Three days were ticked before, and this claim ticks the fourth. The fifth stays open.
        Assert.Equal([true, true, true, true, false], days.Select(day => day.IsDayRewardCollected));
        Assert.Empty(game.FindShown("Found"));
        Assert.False(game.CanClick("Claim"));
    }

    [Fact]
    public void Nothing_is_claimed_once_the_rewards_of_the_day_are_used_up()
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Profile.Resources.Soft;
        game.Profile.QuestsMut.FruitHunt.TodayClaimsCount = game.Info.Get<FruitHuntInfo>().MaxRewardsPerDay;

        game.Tap("OpenQuests");
        // With the allowance used up, the fruits are shown as found before a single one has been
        // collected.
        Assert.Equal(game.Profile.Quests.FruitHunt.QuestLine.Goals.Length, game.FindShown("Found").Count);
        FindAllFruits(game);
        game.Tap("MissionsTab", "FruitHuntTab");
        Assert.False(game.CanClick("Claim"));
        game.Tap("Close");

        Assert.IsType<MainMenu>(game.LobbyWindow);
        Assert.Equal(coins, game.Profile.Resources.Soft);
    }

    /// <summary>
    /// The line is held before the call, so the reward returned belongs to the hunt being
    /// completed, even if a new line replaces it. The goals are keyed by resource, so two goals for
    /// one resource would throw.
    /// </summary>
    private static int FindAllFruits(Harness game)
    {
        var line = game.Profile.Quests.FruitHunt.QuestLine;
        game.Await(game.Api.Quests.CompleteFruitHunt(line.Goals.ToDictionary(goal => goal.Resource)));
        return line.Reward.Value;
    }
}
