using Tarvo.GameWorld;
using Tarvo.Gdi;

namespace Tarvo.Integrations;

/// <summary>The profile's side of a store purchase. A purchase is confirmed to the store only after it was applied.</summary>
public interface IInappProfileApi
{
    Task<Api<EIAPResult>> StartPurchase(EntityType entityType, EStore getStore);

    Task<Api<EIAPResult>> ValidatePurchase(
        EStore getStore, string? receiptPackageName, string? receiptPurchaseToken, string? purchasedProductTransactionID,
        string definitionID, string? metadataIsoCurrencyCode, float metadataLocalizedPrice);

    /// <summary>
    /// False while goods that were applied wait for a save that failed. What a server answers is kept as it answers.
    /// </summary>
    bool AreGoodsSaved => true;

    /// <summary>A transaction that was applied before answers <c>Ok</c> again and grants nothing.</summary>
    Task<Api<EIAPResult>> ApplyPurchase(
        EntityType purchaseEntityType, string definitionID, string? purchasedProductTransactionID, string? installId,
        string? sessionKey, string? appKey, string? advertisingId);
}

/// <summary>The profile's verdict on a purchase.</summary>
public enum EIAPResult : byte
{
    Ok = 0,
    AllTransactionInProgress = 30,
    Refund_MissingTransaction = 31,
    Refund_WrongProduct = 32,
    MissingTransaction = 33,
    ProductWasAlreadyConsumed = 34,
    PurchaseWasAlreadyCanceled = 35,
    PurchaseWasNotCanceled = 36,
    TransactionNoConfirmed = 37,

    /// <summary>
    /// The goods are the player's, but their save failed: the purchase stays unconfirmed, so that the store delivers it
    /// again at the next launch, and the goods are not lost if the game ends before a save succeeds.
    /// </summary>
    AppliedNotSaved = 38,
}
