using Tarvo.Gdi;
using Tarvo.Gdi.Converters;

namespace TarvoGame.Gdi;

/// <summary>The numbers that hold for every run: revives, the spacing of boosts, and the way to the next landscape.</summary>
public class MatchesGdInfoSection : GdiObject
{
    [Authored] internal int _boostItemMinPeriod = 100;
    [Authored] internal int _reviveAutoCloseTime = 5;
    [Authored] internal byte _reviveForAdLimitPerMatch = 5;
    [Authored] internal byte[] _revivePrices = [];
    [Authored] internal KeyframedCurve _scoreToNextSkin = new(Curve.Linear((1f, 1500f), (33f, 49500f)));
    [Authored] internal int _scoreMultBonus = 5;
    [Authored] internal int _prepareTransferDistance = 150;
    [Authored] internal EntityType[] _matchGroups = [];

    /// <summary>The least distance between two boosts on the road.</summary>
    public int BoostItemMinPeriod => _boostItemMinPeriod;

    public int ReviveAutoCloseTime => _reviveAutoCloseTime;

    public byte ReviveForAdLimitPerMatch => _reviveForAdLimitPerMatch;

    /// <summary>The revives that each revive of a run costs; the last price holds from there on.</summary>
    public byte[] RevivePrices => _revivePrices;

    public int ScoreMultBonusOnNextSkin => _scoreMultBonus;

    public int PrepareTransferDistance => _prepareTransferDistance;

    public IReadOnlyList<EntityType> MatchGroups => _matchGroups;

    public int ScoreToNextSkin(float scoreMult) => Maths.RoundToInt(_scoreToNextSkin.Curve!.Evaluate(scoreMult));
}
