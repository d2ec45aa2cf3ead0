namespace TarvoGame.Gdi;

/// <summary>A level of an upgrade: how long the boost lasts, and the price of reaching it from the level below.</summary>
public struct TimePriceEntry
{
    public float Time;
    public Price UpgradePrice;
}

/// <summary>A level of an upgrade whose time is cut short by every hit.</summary>
public struct TimeDecreasePriceEntry
{
    public float Time;
    public float DecreaseOnHitTime;
    public Price UpgradePrice;
}

/// <summary>A level of the bear together with its shower of coins.</summary>
public sealed class BearEntry
{
    public float Time;
    public float DecreaseOnHitTime;
    public Price UpgradePrice;
    public MinMax<int> CoinsCount = new(5, 10);
    public float MagnetEnableTime = 1f;
}
