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
}
