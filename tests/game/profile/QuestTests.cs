/*
 * Checks the rules for claiming missions, score steps, fruit quests and held rewards through the
 * profile's quest API. Tests report progress, await a claim, and compare its status with the coins
 * or counters left behind. Game makes the rig on first use, and Quests goes through it each time,
 * so both still work after a restart.
 */
using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile;
using TarvoGame.Profile.Aspects;
using static Tarvo.GameWorld.EMessageStatus;

namespace Zumbleroo.Tests.Profile;

public sealed class QuestTests : IDisposable
{
    // Made on first use: a rig belongs to the context in which the test method runs.
    private ProfileRig Game => field ??= new();

    private QuestsAspect.Ref Quests => Game.Api.Quests;

    public void Dispose() => Game.Dispose();

    [Fact]
    public void Sets_of_missions_raise_the_multiplier_to_thirty_and_then_pay_their_reward()
    {
        for (var multiplier = 1; multiplier <= 30; multiplier++)
        {
            // Kept from before the claim, since its reward and mission types are compared after
            // the next set has come.
            var set = Game.Profile.Quests.Missions;
            Assert.Equal(multiplier, Game.Profile.Stats.ScoreMult);
            Assert.Equal([true, true, false], set.Missions.Select(mission => mission.SkipForCoins));
            // Claiming is refused both before the missions are complete and again once the reward
            // has been paid.
            Assert.Equal(IncorrectArguments, Game.Await(Quests.ClaimMissionsReward()).Status);

            Game.Do(Quests.CompleteMissions([.. set.Missions.Select(mission => (mission.Type, mission.Goal))]));
            var (reward, _) = Game.Await(Quests.ClaimMissionsReward()).Result;
            // Below 30 the reward is a Score step and _latestReward stays default; at 30 the set
            // pays its own reward.
            Assert.Equal(multiplier < 30 ? EReward.Score : set.Reward.Kind, reward.Kind);
            Assert.Equal(multiplier < 30 ? default : set.Reward, Game.Profile.Resources._latestReward);
            Assert.Equal(IncorrectArguments, Game.Await(Quests.ClaimMissionsReward()).Status);

            Game.Do(Quests.CheckMissions());
            // Three old and three new missions must give six different types, so no type returns
            // in the very next set.
            Assert.Equal(
                6, set.Missions.Concat(Game.Profile.Quests.Missions.Missions).DistinctBy(mission => mission.Type).Count());
        }

        Assert.Equal(30, Game.Profile.Stats.ScoreMult);
        // Goals round down, more coarsely the larger they are: 1999 loses 999, 99 loses 4, and 19
        // stays as it is.
        Assert.Equal([1000, 900, 95, 20, 19], new[] { 1999, 999, 99, 21, 19 }.Select(QuestsAspect.RoundGoal));
    }

    [Fact]
    public void Skipping_is_paid_once_and_progress_never_falls()
    {
        var (set, price) = (Game.Profile.Quests.Missions, Game.Info.MissionsInfo.MissionSkipCoins);
        // A counter of -1 asks to skip the mission for coins; other values report progress.
        Task<Api> Report(int mission, int counter) => Quests.CompleteMissions([(set[mission].Type, counter)]);

        Game.Coins = price - 1;
        Assert.Equal(NotEnoughResources, Game.Do(Report(0, -1)));

        Game.Coins = 3 * price;
        // The reports are sent together. Of three skips only one costs coins, since the second
        // finds mission 0 done and mission 2 cannot be skipped, which leaves 2 * price. The later
        // 7 does not lower the 12.
        Game.Await(Task.WhenAll(Report(0, -1), Report(0, -1), Report(2, -1), Report(1, 12), Report(1, 7)));
        Assert.Equal((2 * price, true, 12, 0), (Game.Coins, set[0].IsDone, set[1].Counter, set[2].Counter));
    }

    [Fact]
    public void A_score_step_is_claimed_once_and_its_badge_goes_out()
    {
        var step = Game.Info.DailyTopScores.Scores[0];
        var badge = new SceneObject("Badge");
        var button = new SceneObject("Button").With(new PinUIPath { PinPath = "Quests", ActivaPinGo = badge }).With(badge);
        Game.World.SceneObject.Scene!.Add(button);
        bool ShowsBadge()
        {
            // Switching the button off and on makes its pin look at the state again before the
            // badge is read.
            button.SetActive(false);
            button.SetActive(true);
            return badge.IsActiveSelf;
        }

        // One point short of the step, so that the single point added later lands exactly on it.
        Game.Do(Game.Api.Stats.UpdateScore((uint)step.ScoreToReach - 1));
        Assert.Equal(new(IncorrectArguments, 0), Game.Await(Quests.ClaimTopScoresReward(0)));
        Assert.False(ShowsBadge());

        Game.Do(Game.Api.Stats.UpdateScore(1));
        Assert.True(ShowsBadge());

        // Starting from zero, the final balance equals the step's reward only if it was paid once.
        Game.Coins = 0;
        Assert.Equal(new(Ok, 0), Game.Await(Quests.ClaimTopScoresReward(0)));
        Assert.Equal(new(IncorrectArguments, 0), Game.Await(Quests.ClaimTopScoresReward(0)));
        // An index outside the table is refused and answered with -1 in place of the step.
        Assert.Equal(new(IncorrectArguments, -1), Game.Await(Quests.ClaimTopScoresReward(99)));
        Assert.Equal((step.Reward_01.Value, false), (Game.Coins, ShowsBadge()));
    }

    [Fact]
    public void A_fruit_quest_needs_every_fruit_and_the_day_has_only_so_many()
    {
        // Runs one round past the limit: with a limit of 3, rounds 0 to 2 are paid and round 3 is
        // refused although its fruits are complete.
        for (var claims = 0; claims <= Game.Info.Get<FruitHuntInfo>().MaxRewardsPerDay; claims++)
        {
            var goals = Game.Profile.Quests.FruitHunt.QuestLine.Goals;
            // Leaves out the first fruit, which alone must be enough to refuse the claim.
            Collect(goals[1..]);
            Assert.Equal(IncorrectArguments, Game.Await(Quests.ClaimDailyQuestReward()).Status);

            Collect(goals);
            var isAllowed = claims < Game.Info.Get<FruitHuntInfo>().MaxRewardsPerDay;
            Assert.Equal(isAllowed ? Ok : IncorrectArguments, Game.Await(Quests.ClaimDailyQuestReward()).Status);
        }
    }

    [Fact]
    public void A_quest_held_on_show_is_multiplied_once_and_cannot_be_claimed_again_after_a_quit()
    {
        Collect(Game.Profile.Quests.FruitHunt.QuestLine.Goals);
        // Taken before the claim, so the quest held on show is the finished one and has no goals
        // remaining.
        var beforeClaim = Game.Profile.Quests.FruitHunt;
        Game.Coins = 0;

        var (reward, factor) = Game.Await(Quests.ClaimDailyQuestReward()).Result;
        Game.Profile.HoldFruitHuntOnShow(beforeClaim);
        Assert.Equal(new(Ok, factor), Game.Await(Quests.ClaimReward_xN()));
        Assert.Equal(IncorrectArguments, Game.Await(Quests.ClaimReward_xN()).Status);
        Assert.Empty(Game.Profile.FruitHuntOnShow.GetRemainingGoalForCurrentQuest(Game.Profile));

        Game.Restart(killed: true);
        Assert.Equal(IncorrectArguments, Game.Await(Quests.ClaimDailyQuestReward()).Status);
        // Read after a kill, so only saved coins count. A reward of 10 with factor 3 must give 30
        // in all, not 40.
        Assert.Equal(reward.Value * factor, Game.Coins);
    }

    /// <summary>
    /// The goals must name different resources, as ToDictionary throws on a repeated key.
    /// </summary>
    private void Collect(Goal[] fruits) => Game.Do(Quests.CompleteFruitHunt(fruits.ToDictionary(goal => goal.Resource)));
}
