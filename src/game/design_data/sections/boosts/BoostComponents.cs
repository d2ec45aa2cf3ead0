using Tarvo.Gdi;
using Tarvo.Utils;

namespace TarvoGame.Gdi;

/// <summary>When the ultimate may fire, in seconds, and how far it clears the road.</summary>
public class UltBoostInfo : GdiComponent
{
    public float TimeDelayFromRunStart = 7f;
    public float TimeDelayFromLastUse = 3f;
    public float EndingTime = 3f;
    public float ClearObstacleDistance = 5f;
}

/// <summary>The head start.</summary>
public class SpeedBoostInfo : GdiComponent
{
    public int CountPerRun = 3;
    public int ScoreBonus = 5000;
    public float FlySpeed = 15f;
}

/// <summary>The multipliers of a run's first, second and third score boost.</summary>
public class ScoreBoostInfo : GdiComponent
{
    public int CountPerRun = 3;
    public SingleCollection Multipliers = new() { Value = [2f, 4f, 6f] };
}

/// <summary>The owl's flight and its lines of coins.</summary>
public class FlyModeInfo : GdiComponent
{
    public float FlyHeight = 7f;
    public float FlySpeedMult = 2f;
    public RangeInt CoinsLineCount = new(5, 10);
}

/// <summary>The coins that fly out of a wall which the bear breaks.</summary>
public class BearInfo : GdiComponent
{
    public MinMax<int> CoinsCount = new(5, 10);
    public MinMax<float> CoinsRange = new(5f, 10f);
    public float CoinsMagnetTime = 0.75f;
}
