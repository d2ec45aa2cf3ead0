using Tarvo.Gdi;
using Tarvo.Services;

namespace Tarvo.Integrations;

public sealed partial class IAPPurchaser
{
    /// <summary>How far the start of the store has come.</summary>
    public enum EPurchaserState : byte
    {
        None,
        InitializingInProgress,
        Initialized,
        Fail_PurchasingUnavailable,
        Fail_NoProductsOrAppIllformed,
        Fail_PurchasingAppNotKnown,
    }

    /// <summary>How far a purchase has come.</summary>
    public enum EPurchaseState : byte
    {
        New = 0,
        WaitPurchase = 10,
        PendingConfirm = 20,
        Confirmed = 30,
        Invalid = 40,
        Refunded = 50,
        Canceled = 60,
        Applying = 70,
        Applied = 80,
        Done = 90,
    }

    /// <summary>How a purchase ended.</summary>
    public enum EPurchaseResultStatus : byte
    {
        None = 0,
        OK = 1,
        Cancel = 2,
        Fail_NotInitialized = 10,
        Fail_NotOnline = 11,
        Fail_AnotherPurchaseInProgress = 12,
        Fail_Waiting3Sec = 13,
        Fail_ProductNotAvailable = 14,
        Fail_Internal = 15,
        Fail_Validate = 16,
        Fail_Apply = 17,
        Fail_LogicException_Initiate = 21,
        Fail_LogicException_Validate = 22,
        Fail_LogicException_Apply = 23,
    }

    /// <summary>A product that the game sells. Two are the same when their store keys are.</summary>
    /// <param name="ProductId">The entity that it stands for; none where the profile goes by the store key.</param>
    public readonly record struct ProductInfo(string StoreKey, EntityType ProductId, ProductKind Type)
    {
        public bool Equals(ProductInfo other) => StoreKey == other.StoreKey;

        public override int GetHashCode() => StoreKey?.GetHashCode() ?? 0;
    }

    /// <summary>One purchase, shared with the caller that started it.</summary>
    public sealed class Purchase(string storeKey)
    {
        public string StoreKey { get; } = storeKey;

        public EPurchaseState State { get; internal set; }

        public EPurchaseResultStatus Status { get; internal set; }

        /// <summary>True when the goods were granted but the profile could not save them yet.</summary>
        public bool IsUnsaved { get; internal set; }

        /// <summary>
        /// True when the store refused because the product's last purchase is still held for the profile to save its goods.
        /// </summary>
        public bool IsEarlierUnsaved { get; internal set; }

        /// <summary>The store's own reason, when it was the store that failed the purchase.</summary>
        public PurchaseFailure? InternalStatus { get; internal set; }

        public EntityType EntityType { get; internal set; }

        /// <summary>Null until the store has delivered.</summary>
        public StoreProduct? PurchasedProduct { get; internal set; }
    }
}
