/*
 * Plays one run on autopilot that completes three missions, a fruit hunt and a top score step
 * together, then claims in the lobby and checks each payment. The coins are read afresh between
 * run and claims, so that each stage is measured by itself.
 */
using TarvoGame.Core;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

/// <summary>Quests that are earned on the road, where the lobby's tests put the progress in by hand.</summary>
public class QuestsInARunTests
{
    [Fact]
    public void A_run_finishes_the_missions_the_hunt_and_a_top_score_step_and_all_three_pay()
    {
        using var game = Harness.AtMainMenu(seed: 7);
        game.Profile.QuestsMut.Missions.Missions =
        [
            new() { Type = EMission.PickCoinsInOneRun, Goal = 20 },
            new() { Type = EMission.JumpInOneRun, Goal = 2 },
            new() { Type = EMission.EarnScore, Goal = 500 },
        ];
        var (hunt, step) = (game.Profile.Quests.FruitHunt.QuestLine, game.Info.DailyTopScores.Scores[0]);
        var before = game.Coins;

        game.Play();
        var jumps = 0;
        game.Controller.InputActionReceived += action => jumps += action == Player.MobActionQueue.EAction.Jump ? 1 : 0;
        // All three conditions must hold at once, since the run is crashed straight afterwards.
        game.Autopilot.RunUntil(() => jumps >= 2 && game.Match.Score >= step.ScoreToReach && game.Match.RemainingFruits() is []);
        var earned = game.CrashAndLeave();

        // The run's crates may hold coins too.
        Assert.InRange(game.Coins, before + earned + hunt.Reward.Value, int.MaxValue);

        before = game.Coins;
        game.Tap("OpenTopScore", "Claim", "Collect", "MissionsTab");
        game.AwaitWindow<GainedRewardWindow>();
        // Killed with the reward window still open, so what is checked below must have been saved
        // before "Collect".
        game.Restart(killed: true);

        Assert.Equal(before + step.Reward_01.Value, game.Coins);
        Assert.Equal((2, 1), (game.Profile.Stats.ScoreMult, game.Profile.Quests.FruitHunt.TodayClaimsCount));
    }
}
