/*
 * Takes a purchase from the player's request to the store's answer. BuyProduct refuses at once or
 * goes on through BuyAfterLock and RunAlone to StartPurchaseInternal, which asks the profile,
 * opens the store's purchase and waits until OnPurchaseFailed or ProcessPurchase writes a status
 * into the shared Purchase. The list of active purchases joins the two sides, as the callbacks
 * look up their purchase there. A delivery that no purchase waits for is taken up separately, but
 * its work also runs inside RunAlone.
 */
using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

// From the request to the store's delivery or refusal.
public sealed partial class IAPPurchaser
{
    private const double WaitInLockSeconds = 3.1;
    private const double WaitAfterFailureSeconds = 1;

    /// <summary>Ends when the purchase has; a purchase that cannot start ends with a status too.</summary>
    /// <param name="isWithdrawn">Asked after the wait for the lock, during which the player may have left for a run.</param>
    public Task<Purchase> BuyProduct(string storeKey, Func<bool>? isWithdrawn = null)
    {
        if (string.IsNullOrEmpty(storeKey))
            throw new ArgumentException("storeKey can not be empty");

        // The first matching arm wins: offline with another purchase active gives Fail_NotOnline.
        // None means that nothing stands in the way.
        var purchase = new Purchase(storeKey)
        {
            Status = this switch
            {
                { IsOnline: false } => EPurchaseResultStatus.Fail_NotOnline,
                { IsInitialized: false } => EPurchaseResultStatus.Fail_NotInitialized,
                { _activePurchases.Count: > 0 } => EPurchaseResultStatus.Fail_Waiting3Sec,
                _ => EPurchaseResultStatus.None,
            },
        };
        return purchase.Status == EPurchaseResultStatus.None ? BuyAfterLock(purchase, isWithdrawn) : Task.FromResult(purchase);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log($"IStoreListener.OnPurchaseFailed: product '{product.Id}'. reason: {reason}", LogType.Error);
        if (FindActive(product.Id) is not { } purchase)
            return;

        purchase.InternalStatus = reason;
        // Writing the status ends the wait in StartPurchaseInternal. A duplicate transaction gets
        // Fail_Internal here first; the checks below turn that into OK for a non-consumable, or
        // only mark the purchase when its earlier transaction is still unsaved.
        purchase.Status = reason == PurchaseFailure.UserCancelled
            ? EPurchaseResultStatus.Cancel
            : EPurchaseResultStatus.Fail_Internal;

        // The player owns it already, so it is handed over as if it had just been bought.
        if (reason == PurchaseFailure.DuplicateTransaction && product.Kind == ProductKind.NonConsumable)
            (purchase.Status, purchase.PurchasedProduct) = (EPurchaseResultStatus.OK, product);
        else if (reason == PurchaseFailure.DuplicateTransaction && _unsavedTransactions.Contains(product.TransactionId ?? ""))
            purchase.IsEarlierUnsaved = true;
    }

    public DeliveryAnswer ProcessPurchase(StoreProduct product)
    {
        Log($"IStoreListener.ProcessPurchase: {product.Id}");

        // A purchase that has failed is only waiting for its end, and would never apply the delivery.
        if (FindActive(product.Id) is { Status: EPurchaseResultStatus.None or EPurchaseResultStatus.OK } waiting)
            (waiting.Status, waiting.PurchasedProduct) = (EPurchaseResultStatus.OK, product);
        else
            TakeUnaskedDelivery(product);
        // Pending keeps the transaction open at the store until ConfirmPendingPurchase, so a
        // purchase whose goods are not yet granted can be delivered again.
        return DeliveryAnswer.Pending;
    }

    private void TakeUnaskedDelivery(StoreProduct product)
    {
        // Without a match, Find gives a default ProductInfo whose StoreKey is null, which is why
        // the pattern tests the key.
        if (_allProducts.Find(known => known.StoreKey == product.Id) is not { StoreKey: not null } registered)
        {
            var complaint =
                $"ProcessPurchase: Critical error :( Dunno what to do. We dont have product {product.Id} but store has";
            Log(complaint);
            Debug.LogException(new ArgumentException($"[IAPPurchaser] - {complaint}"));
            _unsoldDeliveries.Add(product.Id);
            return;
        }

        var purchase = new Purchase(product.Id)
        {
            EntityType = registered.ProductId,
            PurchasedProduct = product,
            State = EPurchaseState.PendingConfirm,
        };
        // Raised before the work begins, so that a listener holds the object while its state is
        // still changing.
        PurchaseRestored.Raise(purchase);
        ContinueStorePurchase(purchase, product).Forget(Debug.LogException);
    }

    private async Task<Purchase> BuyAfterLock(Purchase purchase, Func<bool>? isWithdrawn)
    {
        // RunAlone moves the lock time forward at both its ends, so a request that closely follows
        // another purchase waits here.
        if (Clock.RealTime < PurchaseLockTime)
            await Frame.DelayUnscaled(WaitInLockSeconds);

        // The active list is checked again because another request may have got through during the
        // wait.
        if (isWithdrawn?.Invoke() == true)
            purchase.Status = EPurchaseResultStatus.Cancel;
        else if (_activePurchases.Count > 0)
            purchase.Status = EPurchaseResultStatus.Fail_AnotherPurchaseInProgress;
        else
            await RunAlone(purchase, StartPurchaseInternal, EPurchaseResultStatus.Fail_LogicException_Initiate);
        return purchase;
    }

    /// <summary>Keeps the purchase active while its work goes on, and locks out others at both ends.</summary>
    private async Task RunAlone(
        Purchase purchase, Func<Purchase, Task<EPurchaseResultStatus>> work, EPurchaseResultStatus onError)
    {
        // Listed before the work starts, since the store's callbacks can only reach a purchase
        // that is in the list.
        _activePurchases.Add(purchase);
        PurchaseLockTime = Clock.RealTime + PURCHASE_LOCK_SECONDS;

        purchase.Status = await OrOnError(work(purchase), onError);
        // Only granted goods leave the state at Applied. After any other end the purchase stays
        // active for one more second.
        if (purchase.State != EPurchaseState.Applied)
            await Frame.DelayUnscaled(WaitAfterFailureSeconds);

        // Successes and failures both end as Done, so a caller has to read Status to tell them
        // apart.
        purchase.State = EPurchaseState.Done;
        PurchaseLockTime = Clock.RealTime + PURCHASE_LOCK_SECONDS;
        _activePurchases.Remove(purchase);
    }

    private async Task<EPurchaseResultStatus> StartPurchaseInternal(Purchase purchase)
    {
        var product = _storeController.Find(purchase.StoreKey);
        if (product is not { IsAvailable: true })
        {
            Log(
                $"StartPurchaseInternal: :  Not purchasing product '{product?.Id}', "
                    + "either is not found or is not available for purchase",
                LogType.Warning);
            return EPurchaseResultStatus.Fail_ProductNotAvailable;
        }

        // First throws for a key that is not registered, and RunAlone then ends the purchase with
        // Fail_LogicException_Initiate.
        purchase.EntityType = _allProducts.First(known => known.StoreKey == purchase.StoreKey).ProductId;
        var call = _profileApi.StartPurchase(purchase.EntityType, GetStore());
        // The second await only fetches the result of a call that has already ended. A timeout
        // counts as a refusal, and the store's purchase is never opened.
        var answer = await call.EndsWithin(_failSendDelay) ? (await call).Status : EMessageStatus.TimeOut;
        if (answer != EMessageStatus.Ok)
        {
            Log($"StartPurchaseInternal: server say: {answer}", LogType.Warning);
            return EPurchaseResultStatus.Fail_ProductNotAvailable;
        }

        purchase.State = EPurchaseState.WaitPurchase;
        Log($"StartPurchaseInternal: Purchasing product asychronously id-'{product.Id}' "
            + $"storeSpecificId-'{product.StoreSpecificId}' enabled-'{product.IsEnabled}' type-'{product.Kind}'");
        _storeController.BeginPurchase(product);

        // None doubles as "no answer yet". OK from a callback means only that the store has
        // delivered; the status from ConfirmAndApply then replaces it.
        await Frame.Until(() => purchase.Status != EPurchaseResultStatus.None);
        return purchase.Status == EPurchaseResultStatus.OK ? await ConfirmAndApply(purchase) : purchase.Status;
    }

    /// <summary>
    /// The work passed in comes from async methods, so even an exception before their first await
    /// is held in the task and caught here.
    /// </summary>
    private static async Task<EPurchaseResultStatus> OrOnError(Task<EPurchaseResultStatus> work, EPurchaseResultStatus onError)
    {
        try
        {
            return await work;
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
            return onError;
        }
    }
}
