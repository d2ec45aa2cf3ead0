namespace Tarvo.Services;

/// <summary>The shop of the platform, which takes the money for in-app products.</summary>
public interface IStore
{
    /// <summary>The client hears how it went, and then every purchase that an earlier launch left pending.</summary>
    void Initialize(IStoreClient client, IEnumerable<ProductRequest> products);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreClient
{
    void OnInitializeFailed(StoreStartFailure reason, string message);

    DeliveryAnswer ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreCounter counter);
}

/// <summary>A store that has started.</summary>
public interface IStoreCounter
{
    StorePlatform Platform { get; }

    StoreProduct? Find(string productId);

    void BeginPurchase(StoreProduct product);

    /// <summary>Says that the goods of a purchase have been handed over. Until then it comes again at each launch.</summary>
    void Confirm(StoreProduct delivered);

    /// <summary>Delivers again every non-consumable that the player owns, and then reports whether that worked.</summary>
    void Restore(Action<bool> done);
}
