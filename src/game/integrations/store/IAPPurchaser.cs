using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.Utils.Extensions;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

/// <summary>
/// The game's client of the store. It runs one purchase at a time, and confirms it to the store only once the profile has the
/// goods, so that a purchase which is cut short comes again at the next launch. Its waits are unscaled: a run may be paused.
/// </summary>
public sealed partial class IAPPurchaser : IStoreClient
{
    public const int PURCHASE_LOCK_SECONDS = 5;

    private const int ReinitSeconds = 10;

    private readonly List<Purchase> _activePurchases = new(4);

    // The transactions whose goods are granted and wait for the profile's save before the store hears of them.
    private readonly HashSet<string> _unsavedTransactions = [];
    private readonly List<string> _unsoldDeliveries = [];
    private readonly IInappProfileApi _profileApi;
    private readonly List<ProductInfo> _allProducts;
    private readonly int _failSendDelay;
    private IStoreCounter _storeController = null!;

    /// <param name="failSendDelay">The seconds that each call to the profile may take.</param>
    public IAPPurchaser(IInappProfileApi profileApi, IEnumerable<ProductInfo> products, int failSendDelay)
    {
        ArgumentNullException.ThrowIfNull(profileApi);
        ArgumentNullException.ThrowIfNull(products);
        (_profileApi, _allProducts, _failSendDelay) = (profileApi, [.. products], failSendDelay);

        Log($"InitializePurchasing start. State: {State}");
        Log($"InitializePurchasing Products: {_allProducts.JoinToString(product => product.StoreKey)}");
        InitInternal();
    }

    /// <summary>The store has delivered a purchase that nobody waits for: one of an earlier launch, or a restored one.</summary>
    public event Action<Purchase>? PurchaseRestored;

    /// <summary>
    /// The products of payments that the store delivered at this launch although the game does not sell them, so that they
    /// cannot be given: they stay with the store.
    /// </summary>
    public IReadOnlyList<string> UnsoldDeliveries => _unsoldDeliveries;

    public bool IsOnline { get; set; }

    public EPurchaserState State { get; private set; }

    public bool IsInitialized => State == EPurchaserState.Initialized;

    /// <summary>The real time until which a new purchase has to wait.</summary>
    public double PurchaseLockTime { get; private set; }

    public bool IsPurchasesLocked => Clock.RealTime < PurchaseLockTime || _activePurchases.Count > 0;

    private static EStore GetStore() => EStore.Android;

    public StoreProduct? GetProductById(string productId) => IsInitialized ? _storeController.Find(productId) : null;

    public Purchase? GetPurchaseById(string productId) => IsInitialized ? FindActive(productId) : null;

    /// <summary>Each purchase that comes back raises <see cref="PurchaseRestored"/>.</summary>
    public void RestorePurchases()
    {
        const string hint = "If no further messages, no purchases available to restore.";
        switch (IsInitialized ? _storeController.Platform : (StorePlatform?)null)
        {
            case null:
                Debug.Log("RestorePurchases FAIL. Not initialized.");
                break;
            case StorePlatform.iOS or StorePlatform.Mac:
                Debug.Log("RestorePurchases started ...");
                _storeController.Restore(worked => Debug.Log($"RestorePurchases continuing: {worked}. {hint}"));
                break;
            case StorePlatform.Android:
                SafeEvents.Raise(RestoreOnAndroid);
                break;
            case var other:
                Debug.Log($"RestorePurchases FAIL. Not supported on this platform. Current = {other}");
                break;
        }

        void RestoreOnAndroid()
        {
            var counter = 0;
            _storeController.Restore(worked =>
            {
                counter++;
                Debug.Log(Modules.Purchases, $"RestorePurchases continuing: {worked}. Counter: {counter} {hint}");
            });
            Debug.Log(Modules.Purchases, $"After: Counter: {counter}");
        }
    }

    public void OnInitialized(IStoreCounter counter)
    {
        (_storeController, State) = (counter, EPurchaserState.Initialized);
        Log($"OnInitialized: Success : {State}");
    }

    public void OnInitializeFailed(StoreStartFailure reason, string message)
    {
        Log($"OnInitializeFailed: error code {reason}, message {message}", LogType.Error);
        State = reason switch
        {
            StoreStartFailure.PurchasingUnavailable => EPurchaserState.Fail_PurchasingUnavailable,
            StoreStartFailure.NoProductsAvailable => EPurchaserState.Fail_NoProductsOrAppIllformed,
            StoreStartFailure.AppNotKnown => EPurchaserState.Fail_PurchasingAppNotKnown,
            _ => State,
        };

        if (reason == StoreStartFailure.PurchasingUnavailable)
            InitAgainLater().Forget(Debug.LogException);
        else
            Log($"OnInitialize Fail: Set state to {State}", LogType.Error);
    }

    private void InitInternal()
    {
        Log("InitInternal");
        State = EPurchaserState.InitializingInProgress;
        Log($"InitInternal: {State}");
        var requests = _allProducts.ConvertAll(product => new ProductRequest(product.StoreKey, product.Type));
        PlatformServices.Store.Initialize(this, requests);
    }

    private async Task InitAgainLater()
    {
        Log(
            $"OnInitializeFailed: {State}. \nIAP may be disabled in security settings: iOS devices only. "
                + "Or The system purchasing library may be outdated",
            LogType.Error);
        Log($"OnInitialize Fail: Reinit in {ReinitSeconds} seconds", LogType.Error);
        await Frame.DelayUnscaled(ReinitSeconds);
        InitInternal();
    }

    private Purchase? FindActive(string storeKey)
    {
        foreach (var purchase in _activePurchases)
        {
            if (purchase.StoreKey == storeKey)
                return purchase;
        }

        return null;
    }

    private static void Log(string message, LogType level = LogType.Log) =>
        Debug.Log(Modules.Purchases, level, $"[IAPPurchaser] - {message}");
}
