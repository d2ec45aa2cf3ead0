/*
 * Changes a player's profile when upgrades, boosts, offers or store products are bought, and when
 * boosts and revives are used up. Operations with a price ask TrySpend first and grant only when
 * it accepts. Store purchases take no payment here and pass one of two guards against repeats: a
 * transaction id kept in the profile's shop data, or a bought flag in its stats. All state lives
 * in the profile passed in; the class keeps none. Refusals come back as an answer, while ids that
 * cannot be resolved throw.
 */
using System.Runtime.CompilerServices;
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile.Aspects;

/// <summary>Spending and granting coins, revives and boosts. An operation that refuses has changed nothing.</summary>
[SGenActorRef]
public static partial class ShopAspect
{
    /// <summary>
    /// The level goes in by reference, so the shared helper raises the stored stat itself. The
    /// upgrade purchases differ only in the stat and the ladder they hand over, and these two must
    /// belong together.
    /// </summary>
    public static Task<Api> BuyMagnetUpgrade(PlayerProfileActor profile) => BuyBoosterUpgrade(
        profile, ref profile.StatsMut._magnetUpgradeLevel, profile.Info.BonusesInfo.MagnetUpgrades, entry => entry.UpgradePrice);

    public static Task<Api> BuyJumperUpgrade(PlayerProfileActor profile) => BuyBoosterUpgrade(
        profile, ref profile.StatsMut._jumperUpgradeLevel, profile.Info.BonusesInfo.JumperUpgrades, entry => entry.UpgradePrice);

    public static Task<Api> BuyFlyUpgrade(PlayerProfileActor profile) => BuyBoosterUpgrade(
        profile, ref profile.StatsMut._flyUpgradeLevel, profile.Info.BonusesInfo.FlyUpgrades, entry => entry.UpgradePrice);

    public static Task<Api> BuyBearUpgrade(PlayerProfileActor profile) => BuyBoosterUpgrade(
        profile, ref profile.StatsMut._bearLevel, profile.Info.BonusesInfo.BearUpgrades, entry => entry.UpgradePrice);

    public static Task<Api> BuyUltimateUpgrade(PlayerProfileActor profile) => BuyBoosterUpgrade(
        profile, ref profile.StatsMut._ultLevel, profile.Info.BonusesInfo.UltimateUpgrades, entry => entry.UpgradePrice);

    public static Task<Api> BuyConsumable(PlayerProfileActor profile, EntityType boost, bool forAd)
    {
        // Both lookups come before the spend. StockOf throws on an element that EBoost does not
        // define, so such an id fails while the balance is still untouched.
        var info = boost.TypedInfo<BoostInfo>(profile.Info);
        var stock = StockOf(boost);
        // With an ad the price is 0 and info is not read, so missing design data throws only when
        // coins are to be paid.
        var price = forAd ? 0 : (info ?? throw Unknown(boost)).PriceSoft;
        if (!profile.ResourcesMut.TrySpend(ECurrency.MoneySoft, price))
            return Answer.NotEnoughResources;

        profile.ResourcesMut.Add(stock, 1);
        return Answer.Ok;
    }

    public static Task<Api> UseConsumable(PlayerProfileActor profile, EntityType boost)
    {
        // Only for the error that the lookup logs about an unknown id.
        _ = boost.TypedInfo<BoostInfo>(profile.Info);
        // The stock alone decides: a lookup above that finds nothing does not stop the use.
        return Use(profile, StockOf(boost), 1);
    }

    public static Task<Api> UseUlt(PlayerProfileActor profile) => Use(profile, EBoost.Ultimate, 1);

    /// <summary>
    /// An unsigned count cannot reach Use as a negative number, which would pass the stock check
    /// and add revives.
    /// </summary>
    public static Task<Api> UseRevives(PlayerProfileActor profile, ushort count) => Use(profile, EBoost.Revive, count);

    public static Task<Api> BuyLootItem(PlayerProfileActor profile, Price price, LootItem lootItem)
    {
        if (!profile.ResourcesMut.TrySpend(price))
            return Answer.NotEnoughResources;

        profile.ResourcesMut.AddReward(profile, lootItem);
        return Answer.Ok;
    }

    /// <summary>
    /// OfferOf runs before TrySpend, so an unknown offer throws before anything is paid. The null
    /// id marks a purchase that has no store transaction.
    /// </summary>
    public static Task<Api> BuyOffer(PlayerProfileActor profile, EntityType offer) =>
        profile.ResourcesMut.TrySpend(OfferOf(profile, offer).Price)
            ? BuyOfferInApp(profile, offer, transactionId: null)
            : Answer.NotEnoughResources;

    // In-app offers, coins and revives add up, so each store transaction grants them once: the store delivers a purchase
    // again until it hears that it was applied, which a kill just after the save, or a failed save, keeps from happening.
    public static Task<Api> BuyOfferInApp(PlayerProfileActor profile, EntityType offer, string? transactionId)
    {
        // A repeat answers Ok and returns before the offer lookup, so it succeeds even when the
        // design data no longer holds the offer.
        if (profile.Shop.IsApplied(transactionId))
            return Answer.Ok;

        // Looked up before the first reward, so an unknown offer throws with nothing granted.
        var info = OfferOf(profile, offer);
        foreach (var item in info.Loot)
            profile.ResourcesMut.AddReward(profile, item);
        foreach (var skin in info.Skins)
            CharacterAspect.GrantSkin(profile, EHeroType.Hare, skin);

        profile.ShopMut.BoughtOffers.Add(offer);
        // The id goes into the same profile as the rewards. Rewards kept without it would be
        // granted again on the next delivery, and an id kept without rewards would lose the
        // purchase.
        profile.ShopMut.RecordApplied(transactionId);
        return Answer.Ok;
    }

    public static Task<Api> BuyCoinsInApp(PlayerProfileActor profile, int coinsCount, string? transactionId) =>
        GrantPurchasedOnce(profile, transactionId, coins: coinsCount);

    public static Task<Api> BuyRevivesInApp(PlayerProfileActor profile, int revivesCount, string? transactionId) =>
        GrantPurchasedOnce(profile, transactionId, revives: revivesCount);

    /// <summary>
    /// No amounts are passed, so the purchase brings nothing but the flag.
    /// </summary>
    public static Task<Api> BuyDoubleCoinsFeat(PlayerProfileActor profile) =>
        GrantOnce(profile, ref profile.StatsMut._isDoubleCoinsFeat);

    public static Task<Api> BuyScoreBoostFeat(PlayerProfileActor profile, int softMoney, int revives) =>
        GrantOnce(profile, ref profile.StatsMut._isScoreBoostFeat, softMoney, revives);

    /// <summary>
    /// The pack's counts go by position: SoftMoneyCount as coins, HardMoneyCount as revives,
    /// UltsCount as ults.
    /// </summary>
    public static Task<Api> BuyStarterPackInApp(PlayerProfileActor profile, PackInfo starterPack) => GrantOnce(
        profile, ref profile.StatsMut._isStarterPackBought,
        starterPack.SoftMoneyCount, starterPack.HardMoneyCount, starterPack.UltsCount);

    private static Task<Api> GrantPurchasedOnce(PlayerProfileActor profile, string? transactionId, int coins = 0, int revives = 0)
    {
        if (!profile.Shop.IsApplied(transactionId))
        {
            profile.ResourcesMut.AddPurchased(coins, revives);
            profile.ShopMut.RecordApplied(transactionId);
        }

        return Answer.Ok;
    }

    // Restoring purchases hands a product in again, so a repeat succeeds and grants nothing.
    private static Task<Api> GrantOnce(
        PlayerProfileActor profile, ref bool isBought, int coins = 0, int revives = 0, int ults = 0)
    {
        // The flag refers to the stored stat, so it must be tested before it is set; the other way
        // round, even the first purchase would grant nothing.
        if (!isBought)
            profile.ResourcesMut.AddPurchased(coins, revives, ults);
        isBought = true;
        return Answer.Ok;
    }

    /// <summary>
    /// The level is an index into the ladder, and each entry holds the price of reaching it, so the
    /// next price stands at level + 1. With five entries, level 3 pays ladder[4] and becomes 4,
    /// where 4 &gt;= 4 answers MaxLevel. An empty ladder compares 0 &gt;= -1 and answers MaxLevel
    /// too, which keeps the index in range.
    /// </summary>
    private static Task<Api> BuyBoosterUpgrade<T>(PlayerProfileActor profile, ref int level, T[] ladder, Func<T, Price> priceOf)
    {
        if (level >= ladder.Length - 1)
            return Answer.Of(EMessageStatus.MaxLevel);

        if (!profile.ResourcesMut.TrySpend(priceOf(ladder[level + 1])))
            return Answer.NotEnoughResources;

        level++;
        return Answer.Ok;
    }

    private static Task<Api> Use(PlayerProfileActor profile, EBoost boost, int count)
    {
        if (profile.Resources.StockOf(boost) < count)
            return Answer.NotEnoughResources;

        // Using is adding a negative amount; the check above keeps the stock from falling below
        // zero.
        profile.ResourcesMut.Add(boost, -count);
        return Answer.Ok;
    }

    /// <summary>
    /// The id's Element number is itself the EBoost value. A C# enum cast accepts numbers that have
    /// no member, so without the check an undefined boost would reach the resources.
    /// </summary>
    private static EBoost StockOf(EntityType boost) =>
        Enum.IsDefined((EBoost)boost.Element) ? (EBoost)boost.Element : throw new SwitchExpressionException(boost.Element);

    private static OfferInfo OfferOf(PlayerProfileActor profile, EntityType offer) =>
        offer.TypedInfo<OfferInfo>(profile.Info) ?? throw Unknown(offer);

    private static ArgumentException Unknown(EntityType id) => new($"The design data does not know {id}.");
}
