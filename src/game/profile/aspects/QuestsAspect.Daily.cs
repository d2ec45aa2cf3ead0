/*
 * Runs the fruit hunt, the top score steps and the daily bonus. For the hunt, PrepareQuests draws
 * a quest through CalculateDailyQuests and GetDailyQuest, CompleteFruitHunt adds collected fruits,
 * and ClaimDailyQuestReward pays and draws the next. Each claim checks its conditions first,
 * records itself in the profile and then grants, so a refusal changes nothing.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.Utils;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile.Aspects.Core;
using TarvoGame.Profile.Store;

namespace TarvoGame.Profile.Aspects;

public static partial class QuestsAspect
{
    /// <summary>Starts a new fruit quest for the hunt's current day.</summary>
    public static void PrepareQuests(PlayerProfileActor profile)
    {
        ref var hunt = ref profile.QuestsMut.FruitHunt;

        // A new list: a screen may still be showing the old one in its copy of the hunt.
        hunt.CollectedItems = [];
        hunt.QuestLine = CalculateDailyQuests(hunt.CurrentDayIndex, profile.Info.Get<FruitHuntInfo>());
    }

    public static QuestsStore.TodayFruitHunt CalculateDailyQuests(int dayIndex, FruitHuntInfo info)
    {
        // A day outside the table takes the last one: with a DayCount of 7, both 7 and -1 would
        // give 6.
        var day = dayIndex is >= 0 and < FruitHuntInfo.DayCount ? dayIndex : FruitHuntInfo.DayCount - 1;
        var fruits = Array.ConvertAll(info.ItemTemplates3, item => item.Type);
        return GetDailyQuest(0, info.NumberOfQuestItems[day], info.RewardsOfDay(day), fruits);
    }

    /// <summary>
    /// Each goal asks for one fruit, and a drawn kind leaves the list, so three goals name three
    /// different kinds if questItemTypes has no duplicates. It must hold at least
    /// questItemsCount.Max kinds, or the draw runs out. The list is copied first, so the caller's
    /// stays whole.
    /// </summary>
    public static QuestsStore.TodayFruitHunt GetDailyQuest(
        int dayId, RangeInt questItemsCount, LootItem[] rewards, IReadOnlyList<EResource> questItemTypes)
    {
        var goals = new Goal[EngineRandom.Range(questItemsCount.Min, questItemsCount.Max + 1)];
        var kinds = questItemTypes.ToList();
        for (var i = 0; i < goals.Length; i++)
        {
            goals[i] = new Goal(kinds.Random(), 1);
            kinds.Remove(goals[i].Resource);
        }

        return new() { Goals = goals, Reward = rewards.Random() };
    }

    /// <summary>Adds a run's fruits to those collected.</summary>
    public static Task<Api> CompleteFruitHunt(PlayerProfileActor profile, IReadOnlyDictionary<EResource, Goal> inventory)
    {
        foreach (var goal in inventory.Values)
            profile.QuestsMut.FruitHunt.AddGoal(goal);
        return Answer.Ok;
    }

    /// <summary>Claims the fruit quest and starts the next.</summary>
    public static Task<Api<(LootItem, byte)>> ClaimDailyQuestReward(PlayerProfileActor profile)
    {
        ref var hunt = ref profile.QuestsMut.FruitHunt;
        // Taken before PrepareQuests puts the next quest in its place, as the reward paid at the
        // end is this one's.
        var quest = hunt.QuestLine;
        if (hunt.TodayClaimsCount >= profile.Info.Get<FruitHuntInfo>().MaxRewardsPerDay
            || quest.GetRemainingGoal(hunt.CollectedItems).Count > 0)
        {
            return Answer.Refused<(LootItem, byte)>();
        }

        hunt.TodayClaimsCount++;
        PrepareQuests(profile);
        return GrantWithFactor(profile, quest.Reward);
    }

    /// <summary>Answers with the step's index, or -1 when there is no such step.</summary>
    public static Task<Api<int>> ClaimTopScoresReward(PlayerProfileActor profile, byte index)
    {
        var steps = profile.Info.DailyTopScores.Scores;
        if (index >= steps.Count)
            return Answer.Refused(-1);

        var step = steps[index];
        if (profile.Stats.TotalScoreToday < step.ScoreToReach || profile.Quests.IsTopScoreClaimed(index))
            return Answer.Refused<int>(index);

        // Step 2 sets the bit of value 4. A uint shift uses only the low five bits of index, so
        // steps 0 to 31 have bits of their own, and step 32 would share that of step 0.
        profile.QuestsMut.TotalScoreRewardsClaimedBits |= 1u << index;
        profile.ResourcesMut.AddReward(profile, step.Reward_01);
        profile.ResourcesMut.AddReward(profile, step.Reward_02);
        profile.ResourcesMut.AddReward(profile, step.Reward_03);
        return Answer.Granted<int>(index);
    }

    /// <summary>Claims the daily bonus.</summary>
    public static Task<Api<LootList>> ClaimDailyReward(PlayerProfileActor profile)
    {
        ref var quests = ref profile.QuestsMut;
        if (quests.DailyBonusRewardsClaimed >= quests.DailyBonusRewardsCurrent)
            return Answer.Refused<LootList>();

        var rewards = profile.Info.DailyBonus.RewardsPerDay;
        var reward = rewards[MathUtils.Clamp(quests.DailyBonusRewardsCurrent, 0, rewards.Length - 1)];
        // Catches up in one go: with Claimed at 2 and Current at 5, one reward is paid, and
        // nothing more can be claimed until Current rises.
        quests.DailyBonusRewardsClaimed = quests.DailyBonusRewardsCurrent;
        return Answer.Granted(profile.ResourcesMut.AddReward(profile, reward));
    }
}
