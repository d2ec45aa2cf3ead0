namespace Tarvo.Services;

/// <summary>Whether a product can be bought again.</summary>
public enum ProductKind { Consumable, NonConsumable, Subscription }

/// <summary>The family of a store, which decides how purchases are restored.</summary>
public enum StorePlatform { Android, iOS, Mac, Other }

/// <summary>Why a store did not start.</summary>
public enum StoreStartFailure { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

/// <summary>Whether the game is done with a delivered purchase, or will confirm it later.</summary>
public enum DeliveryAnswer { Complete, Pending }

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
