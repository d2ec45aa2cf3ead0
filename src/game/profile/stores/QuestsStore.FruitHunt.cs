/*
 * Counts collected fruits against the goals of the day's quest. AddGoal merges each find into
 * CollectedItems, and GetRemainingGoalForCurrentQuest takes those totals off the quest's goals,
 * unless the day's claims have reached the limit. Clear, or another source of the list, has to
 * come before the first AddGoal, because a default struct holds no list.
 */
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Profile.Store;

public partial struct QuestsStore
{
    /// <summary>The day of the fruit hunt, its current quest and the fruits collected towards it.</summary>
    public struct FruitHuntData
    {
        [Saved] private int _currentDayIndex;
        [Saved] private int _todayClaimsCount;
        public TodayFruitHunt QuestLine;
        public List<Goal> CollectedItems;

        public int CurrentDayIndex { readonly get => _currentDayIndex; internal set => _currentDayIndex = value; }

        public int TodayClaimsCount { readonly get => _todayClaimsCount; internal set => _todayClaimsCount = value; }

        public readonly int GetCurrentQuestIndex() => _currentDayIndex;

        public readonly TodayFruitHunt GetCurrentQuest() => QuestLine;

        /// <summary>Nothing remains once the day's rewards are used up.</summary>
        public readonly List<Goal> GetRemainingGoalForCurrentQuest(PlayerProfileActor profile) =>
            _todayClaimsCount >= profile.Info.Get<FruitHuntInfo>().MaxRewardsPerDay
                ? []
                : QuestLine.GetRemainingGoal(CollectedItems);

        /// <summary>
        /// Can be readonly because it changes the list's contents, not the reference that the
        /// struct holds.
        /// </summary>
        internal readonly void AddGoal(Goal goal)
        {
            var index = CollectedItems.FindIndex(collected => collected.Resource == goal.Resource);
            if (index < 0)
                CollectedItems.Add(goal);
            else
                CollectedItems[index] += goal.Amount;
        }

        internal void Clear() => this = new FruitHuntData { CollectedItems = [] };
    }

    /// <summary>A fruit quest: what to collect, and what it brings.</summary>
    public struct TodayFruitHunt
    {
        public Goal[] Goals;
        public LootItem Reward;

        public readonly List<Goal> GetRemainingGoal(IReadOnlyList<Goal> collectedItems)
        {
            // A copy, since the subtraction below writes into the list and Goals must keep the
            // full amounts. Null Goals count as none.
            List<Goal> remaining = [.. Goals ?? []];
            foreach (var collected in collectedItems)
            {
                var index = remaining.FindIndex(goal => goal.Resource == collected.Resource);
                // A goal of 5 with 3 collected stays as 2; with 5 collected it reaches 0 and goes.
                // A collected resource that the quest does not ask for is passed over.
                if (index >= 0 && (remaining[index] -= collected.Amount).Amount == 0)
                    remaining.RemoveAt(index);
            }

            return remaining;
        }
    }
}
