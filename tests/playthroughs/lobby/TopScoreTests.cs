/*
 * Checks the rewards for reaching daily top scores, both plain ones and one behind an advert. Rows
 * finds the steps in the open quests window in the order of the Scores table, so an index means
 * the same step in both. The tests claim through the buttons, then compare the coins, the row
 * states and the bits that the profile stores.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Services;
using TarvoGame.Meta.View;
using static TarvoGame.Meta.View.TopScoreRewardVM;

namespace Zumbleroo.Tests.Playthroughs;

public class TopScoreTests
{
    [Fact]
    public void A_step_that_is_just_reached_pays_once_and_stays_claimed()
    {
        using var game = Harness.AtMainMenu();
        var (coins, step) = (game.Profile.Resources.Soft, game.Info.DailyTopScores.Scores[0]);
        // The score equals the threshold exactly, so reaching it has to be enough without passing
        // it.
        game.Await(game.Api.Stats.UpdateScore((uint)step.ScoreToReach));
        game.Tap("OpenTopScore");
        Assert.NotEmpty(game.FindShown("TopScoreTab/Badge"));

        game.Click("Claim");
        // Claims the same step again before the first claim has finished.
        Rows(game)[0].ClaimReward();
        game.AwaitWindow<GainedRewardWindow>();
        game.Press(Key.Escape);
        game.AwaitWindow<QuestsWindow>();
        Assert.False(game.CanClick("Claim"));
        Assert.Empty(game.FindShown("TopScoreTab/Badge"));

        game.Restart(killed: true);
        game.ClosePopups();
        game.Tap("OpenTopScore");
        // The second step is still Normal, so a claim marks only its own step after the restart.
        Assert.Equal([EState.Claimed, EState.Normal], Rows(game).Take(2).Select(row => row.State));
        Assert.Equal(coins + step.Reward_01.Value, game.Profile.Resources.Soft);
    }

    [Fact]
    public void A_step_behind_an_advert_pays_only_when_that_is_watched_to_its_end()
    {
        const int Index = 3;
        using var game = Harness.AtMainMenu(rich: true);
        var (coins, step) = (game.Profile.Resources.Soft, game.Info.DailyTopScores.Scores[Index]);
        game.Tap("OpenTopScore");

        ClickClaim();
        PlatformServices.Local.Adverts.Skip();
        game.AwaitWindow<QuestsWindow>();
        Assert.Equal(coins, game.Profile.Resources.Soft);

        ClickClaim();
        game.AwaitWindow<GainedRewardWindow>();
        Assert.Equal(coins + step.Reward_01.Value, game.Profile.Resources.Soft);
        // Bits 0, 1 and 3 are set. The first two steps were claimed already, this claim adds bit 3
        // for index 3, and bit 2 stays clear because step 2 is unclaimed.
        Assert.Equal(0b1011u, game.Profile.Quests.TotalScoreRewardsClaimedBits);

        // Several rows can have a claim button, so the click goes to the rectangle of this row's
        // own button. The rows are looked up anew for each click.
        void ClickClaim()
        {
            game.Click(Rows(game)[Index].GetInChildren<Button>()!.UiRect);
            game.Settle();
        }
    }

    /// <summary>
    /// The name keeps out views of the same type that are not steps, which would shift the indices.
    /// </summary>
    private static List<TopScoreRewardVM> Rows(Harness game) =>
        game.LobbyWindow.GetAllInChildren<TopScoreRewardVM>().FindAll(view => view.Name == "Step");
}
