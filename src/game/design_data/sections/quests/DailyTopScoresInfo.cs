using Tarvo.Gdi;
using Tarvo.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>The rewards for a day's total score: at most 32 steps, in rising order.</summary>
public class DailyTopScoresInfo : GdiObject
{
    [Authored] internal List<TopScore> _scores = [];

    public IReadOnlyList<TopScore> Scores => _scores;

    /// <summary>A step, whose three rewards are claimed together.</summary>
    public sealed class TopScore
    {
        public int ScoreToReach;
        public bool WatchAd;
        public LootItem Reward_01;
        public LootItem Reward_02;
        public LootItem Reward_03;
    }
}
