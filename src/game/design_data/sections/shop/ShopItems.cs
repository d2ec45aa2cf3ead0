using Tarvo.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>Something on the shop's shelves.</summary>
public class ShopItemInfoBase
{
    /// <summary>The store's product id; empty when the item is not sold for real money.</summary>
    public string InappId = "";
    public Price Price;
    public string Title = "";
    public string Description = "";
}

/// <summary>A pack of coins or of revives.</summary>
public class SimpleItemInfoBase : ShopItemInfoBase
{
    public int Count;
}

/// <summary>A crate that holds one of several rewards.</summary>
public class RandomCrateInfo : ShopItemInfoBase
{
    public LootItem[] Reward = [];
}

/// <summary>A pack of coins, revives and ultimates.</summary>
public class PackInfo : ShopItemInfoBase
{
    public int SoftMoneyCount = 1500;
    public int HardMoneyCount = 10;
    public int UltsCount = 10;
}

/// <summary>A pack that also adds to the score multiplier for good.</summary>
public class ScoreBoostPackInfo : PackInfo
{
    public float BoostBonus = 10f;
}

/// <summary>A gift that can be taken only so often in a day.</summary>
public class LimitedRewardItemInfo : ShopItemInfoBase
{
    public int CountPerDay = 5;

    /// <summary>Seconds from one free gift to the next.</summary>
    public int FreeGiftDelay = 300;
    public LootItem[] Reward = [];
}
