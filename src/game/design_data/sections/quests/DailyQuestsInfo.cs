using Tarvo.Gdi;
using Tarvo.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>Groups of four rewards for daily quest scores.</summary>
public class DailyQuestsInfo : GdiObject
{
    public RewardGroup[] Groups = [];

    /// <summary>One day's four rewards.</summary>
    public sealed class RewardGroup
    {
        public RewardedScore Reward1;
        public RewardedScore Reward2;
        public RewardedScore Reward3;
        public RewardedScore Reward4;
    }

    /// <summary>A reward and the score that earns it.</summary>
    public struct RewardedScore
    {
        public uint Score;
        public LootItem Reward;
    }
}
