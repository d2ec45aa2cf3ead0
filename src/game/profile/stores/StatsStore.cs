/*
 * Keeps the player's counters, levels and times as saved fields and shows many of them through
 * readonly properties, a few of which work out their value on each read. The fields are internal,
 * so code in the assembly writes them directly and no range is checked here. SetupFreshProfile
 * replaces the whole struct when a profile starts anew.
 */
using Tarvo.Utils;

namespace TarvoGame.Profile.Store;

/// <summary>The player's scores, upgrade levels, bought features and what is left of today's gifts.</summary>
public struct StatsStore
{
    [Saved] internal byte _level;
    /// <summary>
    /// Can be 0, as in a fresh profile; ScoreMult is the value to multiply by.
    /// </summary>
    [Saved] internal byte _scoreMult;
    [Saved] internal uint _wins;
    [Saved] internal uint _loses;
    [Saved] internal uint _bestScore;
    [Saved] internal uint _bestScoreToday;
    [Saved] internal uint _totalScoreToday;
    [Saved] internal uint _totalScoreEver;
    [Saved] internal uint _timeInGame;
    [Saved] internal ushort _daysInGame;
    [Saved] internal ushort _launchGame;
    [Saved] internal ByteFlags _flags;
    [Saved] internal UnixDateTimeUtc _firstLaunchTimeInGame;
    [Saved] internal UnixDateTimeUtc _lastLaunchTimeInGame;
    [Saved] internal UnixDateTimeUtc _offersReceivedTime;
    [Saved] internal int _magnetUpgradeLevel;
    [Saved] internal int _jumperUpgradeLevel;
    [Saved] internal int _flyUpgradeLevel;
    [Saved] internal int _bearLevel;
    [Saved] internal int _ultLevel;
    [Saved] internal bool _isOnboardingCompleted;
    [Saved] internal bool _isDoubleCoinsFeat;
    [Saved] internal bool _isScoreBoostFeat;
    [Saved] internal bool _isStarterPackBought;
    [Saved] internal int _dailyGiftsFreeCount;
    [Saved] internal int _dailyGiftsAdsCount;
    [Saved, FormerName("_dailyGiftTimer")] internal UnixDateTimeUtc _dailyGiftNextTime;
    [Saved, FormerName("_dailyGiftAdUsed")] internal bool _dailyGiftAdTaken;
    [Saved] internal int _currencyForAdsCount;
    [Saved] internal int _freeCoinsForAdsCount;

    /// <summary>
    /// Lifts 0 to 1, so that multiplying by it cannot wipe out a score; a stored 3 stays 3. The
    /// cast selects the byte overload of Math.Max, which keeps the result a byte.
    /// </summary>
    public readonly byte ScoreMult => Math.Max(_scoreMult, (byte)1);
    public readonly uint Wins => _wins;
    public readonly uint Loses => _loses;
    /// <summary>
    /// Summed on each read, so it cannot drift from the two counters. A match belongs in just one
    /// of them: 3 wins and 2 losses make 5.
    /// </summary>
    public readonly uint MatchesPlayed => _wins + _loses;
    public readonly uint BestScore => _bestScore;
    public readonly uint TotalScoreToday => _totalScoreToday;

    /// <summary>The best total of a single day, not a sum over all days.</summary>
    public readonly uint TotalScoreEver => _totalScoreEver;

    public readonly int MagnetUpgradeLevel => _magnetUpgradeLevel;
    public readonly int JumperUpgradeLevel => _jumperUpgradeLevel;
    public readonly int FlyUpgradeLevel => _flyUpgradeLevel;
    public readonly int BearLevel => _bearLevel;
    public readonly int UltLevel => _ultLevel;

    public readonly bool IsOnboardingCompleted => _isOnboardingCompleted;
    public readonly bool IsDoubleCoinsFeat => _isDoubleCoinsFeat;
    public readonly bool IsScoreBoostFeat => _isScoreBoostFeat;
    public readonly bool IsStarterPackBought => _isStarterPackBought;

    public readonly int DailyGiftsFreeCount => _dailyGiftsFreeCount;
    public readonly int DailyGiftsAdsCount => _dailyGiftsAdsCount;
    public readonly UnixDateTimeUtc DailyGiftNextTime => _dailyGiftNextTime;
    public readonly bool DailyGiftAdTaken => _dailyGiftAdTaken;
    /// <summary>
    /// Compared with the clock on each read, so it turns true as time passes, without a write. The
    /// comparison is strict: at the exact moment stored, the gift is not yet available.
    /// </summary>
    public readonly bool DailyGiftFreeAvailable => (DateTime)_dailyGiftNextTime < Clock.UtcNow;
    public readonly int CurrencyForAdsCount => _currencyForAdsCount;
    public readonly int FreeCoinsForAdsCount => _freeCoinsForAdsCount;

    /// <summary>The moment, in UTC, from which the timed offers count.</summary>
    public readonly DateTime OffersReceivedTime => _offersReceivedTime;

    /// <summary>
    /// Callers work with DateTime while the save keeps UnixDateTimeUtc; the conversion runs on each
    /// read and write.
    /// </summary>
    public DateTime LastLaunchTimeInGame
    {
        readonly get => _lastLaunchTimeInGame;
        internal set => _lastLaunchTimeInGame = value;
    }

    /// <summary>
    /// Every field not named here falls back to its default, bought features such as
    /// _isStarterPackBought included, so call it only where the old stats may be lost.
    /// </summary>
    internal void SetupFreshProfile() => this = new StatsStore { _firstLaunchTimeInGame = Clock.UtcNow };
}
