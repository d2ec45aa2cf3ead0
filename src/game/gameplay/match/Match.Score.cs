using Tarvo.GameWorld;
using Tarvo.Gdi;
using TarvoGame.Gdi;

namespace TarvoGame.Core;

public sealed partial class Match
{
    private const int BoughtMultiplier = 3;
    private const int AdvertCoinsMultiplier = 3;
    public const int NotificationBonus = 10;

    // Double, because late in a long run a frame's gain is lost in the last digit of a float.
    private double _score;
    private float _purchasedBonusScoreMult = 1f;
    private float _usedBonusScoreMult;
    private float _transferBonusScoreMult;
    private TimedMultiplier _tempScoreMult;
    private TimedMultiplier _tempTrackScoreMult;
    private SpeedGroup _flySpeedGroup = null!;

    public int Score
    {
        get => (int)_score;
        set => _score = Math.Max(value, 0);
    }

    public int ScoreCoins { get; private set; }

    /// <summary>2 with double coins.</summary>
    public int CoinsPerPick { get; private set; } = 1;

    /// <summary>The player has watched the advert that triples the run's coins.</summary>
    public bool AcornsXAds { get; set; }

    /// <summary>The coins that the run pays out.</summary>
    public int Acorns => ScoreCoins * (AcornsXAds ? AdvertCoinsMultiplier : 1);

    /// <summary>Once bought, it holds for every run until the app closes.</summary>
    public bool X3Buyed { get; set; }

    public int UsedSpeedBoostsCount { get; set; }

    public int UsedScoreBoostsCount { get; set; }

    /// <summary>The run time until which a score boost is on offer.</summary>
    public float ShowRunShopTime_Score { get; set; }

    /// <summary>The run time until which a speed boost is on offer.</summary>
    public float ShowRunShopTime_Speed { get; set; }

    public float ConstScoreMult => Math.Max(1f, _usedBonusScoreMult + _purchasedBonusScoreMult + _transferBonusScoreMult);

    /// <summary>Without the bonus for reaching the city.</summary>
    public float ConstScoreMultWoSkin => Math.Max(1f, _usedBonusScoreMult + _purchasedBonusScoreMult);

    public int TempScoreMult => _tempScoreMult.Value * _tempTrackScoreMult.Value;

    public float ScoreMult => ConstScoreMult * TempScoreMult;

    public void AddScore(int score, bool addCoin)
    {
        if (score == 0)
            return;

        if (addCoin)
            ScoreCoins += CoinsPerPick;
        Earn(score);
    }

    /// <summary>Multiplies the score so far.</summary>
    public void UseBonus(int bonusValue)
    {
        Score *= bonusValue;
        AnalyticFinishBonus();
    }

    /// <summary>Flies over the present speed group to the next.</summary>
    public void UseSpeedBoost(EntityType speedBoost)
    {
        var info = GdInfo.GetComponent<SpeedBoostInfo>(speedBoost)!;
        if (UsedSpeedBoostsCount >= info.CountPerRun)
            return;

        UsedSpeedBoostsCount++;
        _generator.FlyChunkGroup(_flySpeedGroup);
        var groups = _generator.ChunkGroups;
        _flySpeedGroup = groups[Math.Min(Array.IndexOf(groups, _flySpeedGroup) + 1, groups.Length - 1)];
        Controller.FlySpeedBonus(_flySpeedGroup.Speed);
        AddScore(info.ScoreBonus, addCoin: false);
    }

    /// <summary>Each boost's multiplier replaces the one before.</summary>
    public void UseScoreBoost(EntityType scoreBoost)
    {
        var info = GdInfo.GetComponent<ScoreBoostInfo>(scoreBoost)!;
        if (UsedScoreBoostsCount >= info.CountPerRun)
            return;

        var multipliers = info.Multipliers.Value;
        _usedBonusScoreMult = multipliers[Math.Clamp(UsedScoreBoostsCount++, 0, multipliers.Length - 1)];
    }

    /// <summary>Adds to one that is still running.</summary>
    public void SetTemporaryScoreMultiplier(int scoreMultiplier, float time) =>
        _tempScoreMult =
            new TimedMultiplier(scoreMultiplier + (_tempScoreMult.Value > 1 ? _tempScoreMult.Value : 0), Clock.Time + time);

    /// <summary>Replaces one that is still running.</summary>
    public void SetTemporaryTrackScoreMultiplier(int scoreMultiplier, float time) =>
        _tempTrackScoreMult = new TimedMultiplier(scoreMultiplier, Clock.Time + time);

    public void SetUsedBonusScoreMultiplier(float scoreMultiplier) => _usedBonusScoreMult = scoreMultiplier;

    /// <summary>Replaces the bonus, so that it can be earned only once.</summary>
    public void AddTransferScoreMult(float value) => _transferBonusScoreMult = value;

    /// <summary>Whether the app was opened from the notification that promises a higher multiplier.</summary>
    public bool CheckLocalNotificationScoreX10Boost() =>
        _world.GetService<LocalNotificator>()?.WasTapped(GdInfo.Get<LocalNotificationInfo>().RunX10) == true;

    private void BeginScore()
    {
        ref readonly var stats = ref _profileCache.Stats;
        _purchasedBonusScoreMult = stats.ScoreMult
            + (CheckLocalNotificationScoreX10Boost() ? NotificationBonus : 0)
            + (stats.IsScoreBoostFeat ? GdInfo.ShopInfo.PermanentScoreBoost.BoostBonus : 0);
        CoinsPerPick = stats.IsDoubleCoinsFeat ? 2 : 1;
        (_score, ScoreCoins, AcornsXAds) = (0, 0, false);
        (_usedBonusScoreMult, _transferBonusScoreMult, _tempScoreMult, _tempTrackScoreMult) = (0f, 0f, default, default);
    }

    private void BeginBoosts()
    {
        ShowRunShopTime_Speed = ShowRunShopTime_Score = GdInfo.BonusesInfo.StartShopTime;
        (UsedSpeedBoostsCount, UsedScoreBoostsCount, _flySpeedGroup) = (0, 0, _generator.ChunkGroups[0]);
    }

    private void Earn(float points)
    {
        var before = Score;
        _score += Math.Max(points, 0f) * ScoreMult;
        AddMissionsCounter(EMission.EarnScore, Score - before);
        AddMissionsCounter(EMission.EarnScoreInOneRun, Score - before);
    }

    /// <summary>A multiplier that holds until a game time, and is 1 after it.</summary>
    private readonly record struct TimedMultiplier(int Factor, double Until)
    {
        public int Value => Factor > 1 && Clock.Time < Until ? Factor : 1;
    }
}
