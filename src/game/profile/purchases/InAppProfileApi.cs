using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Integrations;
using TarvoGame.Gdi;
using TarvoGame.Profile.Aspects;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile;

/// <summary>Turns store products into profile operations. The profile is local, so there is no receipt to check.</summary>
public sealed class InAppProfileApi(ProfileService profile, ShopInfo info) : IInappProfileApi
{
    public bool AreGoodsSaved => profile.Cache.IsSaved;

    public Task<Api<EIAPResult>> StartPurchase(EntityType entityType, EStore getStore) => Answer.Granted(EIAPResult.Ok);

    public Task<Api<EIAPResult>> ValidatePurchase(
        EStore getStore, string? receiptPackageName, string? receiptPurchaseToken, string? purchasedProductTransactionID,
        string definitionID, string? metadataIsoCurrencyCode, float metadataLocalizedPrice) => Answer.Granted(EIAPResult.Ok);

    /// <summary>
    /// Answers <c>Ok</c> only once the goods are in the save file: the store forgets a confirmed purchase. Goods granted
    /// whose save failed answer <see cref="EIAPResult.AppliedNotSaved"/>. Goods that add up
    /// are saved together with the transaction's id, and are not granted again when the store delivers it once more.
    /// </summary>
    public async Task<Api<EIAPResult>> ApplyPurchase(
        EntityType purchaseEntityType, string definitionID, string? purchasedProductTransactionID, string? installId,
        string? sessionKey, string? appKey, string? advertisingId)
    {
        if (profile.Cache.Shop.IsApplied(purchasedProductTransactionID))
        {
            Debug.Log(
                Modules.Purchases, $"[InAppProfileApi] - ApplyPurchase: '{definitionID}' was applied before and grants nothing");
        }

        var status = (await Grant(purchaseEntityType, definitionID, purchasedProductTransactionID)).Status;
        if (status != EMessageStatus.Ok)
            return (status, EIAPResult.TransactionNoConfirmed);
        return (status, profile.Cache.IsSaved ? EIAPResult.Ok : EIAPResult.AppliedNotSaved);
    }

    internal static bool IsSameProduct(string? inappId, string productId) =>
        !string.IsNullOrEmpty(inappId) && inappId.Equals(productId, StringComparison.OrdinalIgnoreCase);

    private Task<Api> Grant(EntityType entity, string productId, string? transactionId)
    {
        var shop = profile.Api.Shop;
        if (Array.Find(info.Coins, IsBought) is { } coins)
            return shop.BuyCoinsInApp(coins.Count, transactionId);
        if (Array.Find(info.Revives, IsBought) is { } revives)
            return shop.BuyRevivesInApp(revives.Count, transactionId);
        if (IsBought(info.UnlimitedDoubleCoins))
            return shop.BuyDoubleCoinsFeat();
        if (IsBought(info.PermanentScoreBoost))
            return shop.BuyScoreBoostFeat(info.PermanentScoreBoost.SoftMoneyCount, info.PermanentScoreBoost.HardMoneyCount);
        if (IsBought(info.StarterPack))
            return shop.BuyStarterPackInApp(info.StarterPack);
        if (CharacterAspect.FindHareSkin(profile.Cache.Info, productId) >= 0)
            return profile.Api.Character.BuySkinInApp(productId);
        if (entity != EntityType.None && entity.TypedInfo<TypeInfo>(profile.Cache.Info) is OfferInfo)
            return shop.BuyOfferInApp(entity, transactionId);
        return Answer.Of(EMessageStatus.IncorrectOperation);

        bool IsBought(ShopItemInfoBase item) => IsSameProduct(item.InappId, productId);
    }
}
