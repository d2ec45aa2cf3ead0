using Tarvo.Gdi.Loot;
using Tarvo.Utils;
using TarvoGame.Gdi;

namespace TarvoGame.Profile.Store;

/// <summary>The player's progress in the fruit hunt, the missions, today's score steps and the daily bonus.</summary>
public partial struct QuestsStore
{
    [FormerName("DailyQuests")] public FruitHuntData FruitHunt;
    public MissionsData Missions;
    public DailyQuestData DailyQuest;
    public uint TotalScoreRewardsClaimedBits;
    [FormerName("DailyRewardsCurrent")] public int DailyBonusRewardsCurrent;
    [Saved, FormerName("DailyRewardsClaimed"), FormerName("DailyBonusRewardsClaimed")] private int _dailyBonusRewardsClaimed;

    /// <summary>The last day of the cycle whose bonus was claimed; -1 for none.</summary>
    public int DailyBonusRewardsClaimed
    {
        readonly get => _dailyBonusRewardsClaimed - 1;
        set => _dailyBonusRewardsClaimed = value + 1;
    }

    public readonly bool IsTopScoreClaimed(int index) => (TotalScoreRewardsClaimedBits & (1u << index)) != 0;

    internal void SetupFreshProfileState()
    {
        FruitHunt.Clear();
        Missions = default;
        Missions.Clear();
    }

    /// <summary>The current set of missions and its reward.</summary>
    public struct MissionsData
    {
        public bool IsClaimed;
        public LootItem Reward;
        public List<MissionData> Missions;

        public readonly bool IsAllCompleted => Missions.TrueForAll(mission => mission.IsDone);

        public readonly MissionData this[int index] => Missions[index];

        internal void Clear() => Missions = [];
    }

    /// <summary>One mission and how far it has got.</summary>
    public struct MissionData
    {
        public EMission Type;

        /// <summary>The mission can be skipped for coins; otherwise for an advert.</summary>
        public bool SkipForCoins;
        public int Counter;
        public int Goal;

        public readonly bool IsDone => Counter >= Goal;

        public override readonly string ToString() =>
            $"Mission {Type}, counter {Counter}/{Goal}, {(SkipForCoins ? "coins" : "ad")}";
    }

    /// <summary>Part of the save file's form; the game leaves it as it is.</summary>
    public struct DailyQuestData
    {
        public uint Score;
        public BitArray32 ClaimedRewardBits;
    }
}
