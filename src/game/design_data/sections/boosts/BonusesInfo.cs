using Tarvo.Gdi;
using Tarvo.Utils;

namespace TarvoGame.Gdi;

/// <summary>The five upgrade ladders, level 0 first, and the ids of the boosts and forms that a run needs.</summary>
public class BonusesInfo : GdiObject
{
    private static readonly Price DefaultPrice = new(ECurrency.MoneySoft, 50);

    public TimePriceEntry[] MagnetUpgrades = [new() { Time = 10f, UpgradePrice = DefaultPrice }];
    public TimePriceEntry[] JumperUpgrades = [new() { Time = 10f, UpgradePrice = DefaultPrice }];
    public TimeDecreasePriceEntry[] BearUpgrades = [new() { Time = 10f, UpgradePrice = DefaultPrice }];
    public TimeDecreasePriceEntry[] UltimateUpgrades = [new() { Time = 9f, DecreaseOnHitTime = 3f, UpgradePrice = DefaultPrice }];
    public TimePriceEntry[] FlyUpgrades = [new() { Time = 10f, UpgradePrice = DefaultPrice }];

    /// <summary>Seconds for which a run offers its boost buttons, from its start or the last boost.</summary>
    public float StartShopTime = 5f;
    public EntityType UltBoost;
    public EntityType SpeedBoost;
    public EntityType FlyModeBuff;
    public EntityType BearBuff;

    public TimePriceEntry GetMagnetUpgrade(int level) => AtLevel(MagnetUpgrades, level);

    public TimePriceEntry GetJumperUpgrade(int level) => AtLevel(JumperUpgrades, level);

    public TimePriceEntry GetFlyUpgrade(int level) => AtLevel(FlyUpgrades, level);

    public TimeDecreasePriceEntry GetBearUpgrade(int level) => AtLevel(BearUpgrades, level);

    public TimeDecreasePriceEntry GetUltimateUpgrade(int level) => AtLevel(UltimateUpgrades, level);

    private static T AtLevel<T>(T[] ladder, int level) => ladder[MathUtils.Clamp(level, 0, ladder.Length - 1)];
}
