using Tarvo.Gdi;

namespace TarvoGame.Gdi;

/// <summary>All that the shop sells or gives away. The items without a default must be in the design data.</summary>
public class ShopInfo : GdiObject
{
    public ScoreBoostPackInfo PermanentScoreBoost = new() { Price = Cents(1000) };
    public LimitedRewardItemInfo DailyGift = null!;
    public RandomCrateInfo RareCrate = new() { Price = new Price(ECurrency.MoneySoft, 100) };
    public RandomCrateInfo CurrencyCrate = new() { Price = new Price(ECurrency.MoneyHard, 10) };
    public LimitedRewardItemInfo RandomCurrencyForAd = null!;
    public PackInfo StarterPack = new() { Price = Cents(1000), HardMoneyCount = 8 };
    public byte RevivesForAd = 3;
    public SimpleItemInfoBase[] Revives = DefaultPacks();
    public ushort CoinsForAd = 500;
    public LimitedRewardItemInfo FreeCoinsForAd = null!;
    public ShopItemInfoBase UnlimitedDoubleCoins = null!;
    public SimpleItemInfoBase[] Coins = DefaultPacks();

    /// <summary>Seconds that the purchase flow waits for the profile before it tries again.</summary>
    public int ProfileCallTimeout = 5;

    // Minutes before the main menu, the shop, the quests and the characters screen show the timed offer again.
    public ushort OfferDelayLoading = 15;
    public ushort OfferDelayShop = 15;
    public ushort OfferDelayQuests = 15;
    public ushort OfferDelayCharacter = 15;

    private static Price Cents(int amount) => new(ECurrency.MoneyReal, amount);

    private static SimpleItemInfoBase[] DefaultPacks() =>
    [
        new() { Count = 4, Price = Cents(499) },
        new() { Count = 10, Price = Cents(1199) },
        new() { Count = 15, Price = Cents(1499) },
        new() { Count = 20, Price = Cents(2099) },
        new() { Count = 25, Price = Cents(2499) },
    ];
}
