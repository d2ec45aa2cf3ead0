/*
 * Binds the shop operations to one profile: each method hands the ShopAspect method of its own
 * name to AsyncCall.Call, with the arguments in the same order, and returns the task that call
 * gives. No argument is checked here. The profile is fixed when a Ref is made, so one taken from
 * ProfileService.Api before OrderedInit goes on holding null.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile.Aspects;

public static partial class ShopAspect
{
    /// <summary>The same operations, each followed by a save.</summary>
    public readonly struct Ref(PlayerProfileActor profile)
    {
        /// <summary>
        /// The ShopAspect prefix is needed here and below: the bare name would find this struct's
        /// own method, which takes no profile.
        /// </summary>
        public Task<Api> BuyMagnetUpgrade() => AsyncCall.Call(profile, ShopAspect.BuyMagnetUpgrade);

        public Task<Api> BuyJumperUpgrade() => AsyncCall.Call(profile, ShopAspect.BuyJumperUpgrade);

        public Task<Api> BuyFlyUpgrade() => AsyncCall.Call(profile, ShopAspect.BuyFlyUpgrade);

        public Task<Api> BuyBearUpgrade() => AsyncCall.Call(profile, ShopAspect.BuyBearUpgrade);

        public Task<Api> BuyUltimateUpgrade() => AsyncCall.Call(profile, ShopAspect.BuyUltimateUpgrade);

        public Task<Api> BuyConsumable(EntityType boost, bool forAd) =>
            AsyncCall.Call(profile, ShopAspect.BuyConsumable, boost, forAd);

        public Task<Api> UseConsumable(EntityType boost) => AsyncCall.Call(profile, ShopAspect.UseConsumable, boost);

        public Task<Api> UseUlt() => AsyncCall.Call(profile, ShopAspect.UseUlt);

        /// <summary>
        /// A ushort keeps count between 0 and 65535; a caller with an int must cast it and see that
        /// it fits.
        /// </summary>
        public Task<Api> UseRevives(ushort count) => AsyncCall.Call(profile, ShopAspect.UseRevives, count);

        /// <summary>
        /// Price and item both come from the caller and go on as given, whereas BuyOffer passes
        /// only the offer's type.
        /// </summary>
        public Task<Api> BuyLootItem(Price price, LootItem lootItem) =>
            AsyncCall.Call(profile, ShopAspect.BuyLootItem, price, lootItem);

        public Task<Api> BuyOffer(EntityType offer) => AsyncCall.Call(profile, ShopAspect.BuyOffer, offer);

        /// <param name="transactionId">The store's, of which the profile applies each once; none applies every time.</param>
        public Task<Api> BuyOfferInApp(EntityType offer, string? transactionId = null) =>
            AsyncCall.Call(profile, ShopAspect.BuyOfferInApp, offer, transactionId);

        /// <param name="transactionId">The store's, of which the profile applies each once; none applies every time.</param>
        public Task<Api> BuyCoinsInApp(int coinsCount, string? transactionId = null) =>
            AsyncCall.Call(profile, ShopAspect.BuyCoinsInApp, coinsCount, transactionId);

        /// <param name="transactionId">The store's, of which the profile applies each once; none applies every time.</param>
        public Task<Api> BuyRevivesInApp(int revivesCount, string? transactionId = null) =>
            AsyncCall.Call(profile, ShopAspect.BuyRevivesInApp, revivesCount, transactionId);

        public Task<Api> BuyDoubleCoinsFeat() => AsyncCall.Call(profile, ShopAspect.BuyDoubleCoinsFeat);

        public Task<Api> BuyScoreBoostFeat(int softMoney, int revives) =>
            AsyncCall.Call(profile, ShopAspect.BuyScoreBoostFeat, softMoney, revives);

        /// <summary>
        /// No transaction id goes with this one, so the operation has only the profile and the pack
        /// to go by.
        /// </summary>
        public Task<Api> BuyStarterPackInApp(PackInfo starterPack) =>
            AsyncCall.Call(profile, ShopAspect.BuyStarterPackInApp, starterPack);
    }
}
