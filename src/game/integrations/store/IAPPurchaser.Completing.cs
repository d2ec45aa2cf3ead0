/*
 * Turns a delivered product into granted goods. ConfirmAndApply has the profile validate the
 * receipt and, only if that gives OK, apply the purchase; each step repeats its call through
 * RepeatedCall until some attempt is answered. The store's transaction is confirmed last, after a
 * final refusal or once the goods are saved. Goods that were applied but not saved count as a
 * success for the buyer, while ConfirmOnceSaved keeps the transaction open in the background.
 */
using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

// From the store's delivery to its confirmation: the profile validates the receipt and then applies the goods.
public sealed partial class IAPPurchaser
{
    private const string LongWaitKey = "InApp.LongWaitAfterStoreBuy";
    private const double LongWaitSeconds = 10;
    private const double WaitAfterLateStartSeconds = 2;
    private const double WaitBeforeContinuingSeconds = 1;
    private const double SecondsBetweenSaveChecks = 5;

    private async Task ContinueStorePurchase(Purchase purchase, StoreProduct product)
    {
        Log($"ContinueStorePurchase: Purchasing product asychronously id-'{product.Id}' "
            + $"enabled-'{product.IsEnabled}' type-'{product.Kind}'");
        await Frame.Until(() => IsInitialized);
        await Frame.DelayUnscaled(WaitBeforeContinuingSeconds);
        // The lock and the connection are checked last, directly before RunAlone marks this
        // purchase active, because the waits above may have let another one begin.
        await Frame.While(() => IsPurchasesLocked || !IsOnline);
        await RunAlone(purchase, ConfirmAndApply, EPurchaseResultStatus.Fail_Apply);
    }

    private async Task<EPurchaseResultStatus> ConfirmAndApply(Purchase purchase)
    {
        var product = purchase.PurchasedProduct!;
        Log($"ConfirmAndApply: {product.Id}");

        // Each step has its own error status, so the result shows whether validating or applying
        // threw.
        var status = await OrOnError(Validate(purchase, product), EPurchaseResultStatus.Fail_LogicException_Validate);
        return status == EPurchaseResultStatus.OK
            ? await OrOnError(Apply(purchase, product), EPurchaseResultStatus.Fail_LogicException_Apply)
            : status;
    }

    private async Task<EPurchaseResultStatus> Validate(Purchase purchase, StoreProduct product)
    {
        // Only a validation that had to wait for the store's start gets the extra 2 seconds.
        if (!IsInitialized)
        {
            await Frame.Until(() => IsInitialized);
            await Frame.DelayUnscaled(WaitAfterLateStartSeconds);
        }

        var call = new RepeatedCall(_failSendDelay);
        while (!call.IsAnswered)
        {
            purchase.State = EPurchaseState.PendingConfirm;
            Log("ConfirmAndApply: PendingConfirm...");
            // With this preference set to 1, each round stays 10 seconds in PendingConfirm,
            // between the store's delivery and the call to the profile.
            if (Preferences.GetInt(LongWaitKey) == 1)
                await Frame.DelayUnscaled(LongWaitSeconds);
            // Waiting here, before the attempt starts, keeps time spent offline out of the
            // attempt's repeat timer.
            await Frame.Until(() => IsOnline);

            var proof = GameInAppPurchaseData.Of(product);
            Debug.Log(Modules.Purchases, $" [IAPPurchaser] - ConfirmAndApply: {proof.productId}; {proof.packageName}");
            await call.Attempt(_profileApi.ValidatePurchase(
                GetStore(), proof.packageName, proof.purchaseToken, product.TransactionId, product.Id, product.CurrencyCode,
                (float)product.Price));
        }

        // Two answers have to be good: the status of the call itself and the profile's verdict on
        // the receipt.
        if (call.Answer is (EMessageStatus.Ok, EIAPResult.Ok))
            return EPurchaseResultStatus.OK;

        Refuse(purchase, product, call.Answer.Result);
        return EPurchaseResultStatus.Fail_Validate;
    }

    /// <summary>
    /// Sets the state and decides whether the store may close the transaction. Refund_WrongProduct,
    /// for example, gives Refunded with a reason and is confirmed, yet Validate still returns
    /// Fail_Validate. A verdict without an arm of its own gives Invalid and a null reason, and
    /// stays unconfirmed.
    /// </summary>
    private void Refuse(Purchase purchase, StoreProduct product, EIAPResult verdict)
    {
        (purchase.State, var finalReason) = verdict switch
        {
            EIAPResult.Refund_MissingTransaction =>
                (EPurchaseState.Refunded, $"There is no transaction for product '{product.Id}' on server. Refunded"),
            EIAPResult.Refund_WrongProduct =>
                (EPurchaseState.Refunded, $"Current transaction is not for this product '{product.Id}'. Refunded"),
            EIAPResult.ProductWasAlreadyConsumed => (EPurchaseState.Confirmed, $"Product '{product.Id}' was already consumed"),
            EIAPResult.PurchaseWasAlreadyCanceled => (EPurchaseState.Canceled, $"Product '{product.Id}' was already canceled"),
            _ => (EPurchaseState.Invalid, null),
        };

        // Only a final verdict is confirmed. After any other the store delivers the purchase again.
        if (finalReason is null)
        {
            Log($"ConfirmAndApply: confirm result status {verdict} ", LogType.Warning);
            return;
        }

        Log($"ConfirmAndApply: {finalReason}");
        ConfirmPendingPurchase(product);
    }

    private async Task<EPurchaseResultStatus> Apply(Purchase purchase, StoreProduct product)
    {
        var call = new RepeatedCall(_failSendDelay);
        while (!call.IsAnswered)
        {
            purchase.State = EPurchaseState.Applying;
            Log("ConfirmAndApply: Applying...");
            await call.Attempt(_profileApi.ApplyPurchase(
                purchase.EntityType, product.Id, product.TransactionId, installId: "", sessionKey: "", appKey: "",
                advertisingId: ""));
        }

        if (call.Answer.Status != EMessageStatus.Ok)
        {
            Log($"ConfirmAndApply: apply fail reason {call.Answer.Status}", LogType.Warning);
            return EPurchaseResultStatus.Fail_Apply;
        }

        // Set for saved and unsaved goods alike, so RunAlone skips its pause after a failure in
        // both cases.
        purchase.State = EPurchaseState.Applied;
        if (call.Answer.Result == EIAPResult.AppliedNotSaved)
        {
            // Confirmed, the purchase would be gone for good if the game ended before the profile's next good save.
            Log("ConfirmAndApply: applied but not saved; confirmed once saved, or delivered again at the next launch",
                LogType.Warning);
            purchase.IsUnsaved = true;
            // Not awaited: the buyer gets OK now and the purchase can leave the active list, while
            // its transaction stays open until a save.
            ConfirmOnceSaved(purchase, product).Forget(Debug.LogException);
            return EPurchaseResultStatus.OK;
        }

        Log("ConfirmAndApply: purchase success apply");
        ConfirmPendingPurchase(product);
        return EPurchaseResultStatus.OK;
    }

    // Until it is confirmed, the store will not sell the same product again. Once the profile has saved, handing the
    // transaction in again grants nothing more and answers Ok. Goods without a transaction's id would be granted again, so
    // they wait for the next launch.
    private async Task ConfirmOnceSaved(Purchase purchase, StoreProduct product)
    {
        if (string.IsNullOrEmpty(product.TransactionId))
            return;

        // While it is here, the store's refusal to sell the product again is told as a purchase still being saved.
        _unsavedTransactions.Add(product.TransactionId);
        try
        {
            while (true)
            {
                // The flag only says when asking is worthwhile; the profile's answer decides. If
                // that is AppliedNotSaved again, the loop pauses 5 seconds and starts over.
                await Frame.Until(() => _profileApi.AreGoodsSaved);
                var answer = await _profileApi.ApplyPurchase(
                    purchase.EntityType, product.Id, product.TransactionId, installId: "", sessionKey: "", appKey: "",
                    advertisingId: "");
                // Leaves without confirming, so IsUnsaved stays true and the store still holds the
                // transaction.
                if (answer.Status != EMessageStatus.Ok)
                    return;
                if (answer.Result == EIAPResult.Ok)
                    break;

                await Frame.DelayUnscaled(SecondsBetweenSaveChecks);
            }

            Log($"ConfirmOnceSaved: '{product.Id}' is saved now");
            purchase.IsUnsaved = false;
            ConfirmPendingPurchase(product);
        }
        finally
        {
            // Runs after a failed answer or an exception too. An id left behind would make
            // OnPurchaseFailed go on reporting a save that nobody is waiting for.
            _unsavedTransactions.Remove(product.TransactionId);
        }
    }

    /// <summary>
    /// Closes the transaction that ProcessPurchase left pending. Call it only when the outcome is
    /// final, because the store does not deliver a confirmed purchase again.
    /// </summary>
    private void ConfirmPendingPurchase(StoreProduct product)
    {
        Debug.Log($"[IAPPurchaser]- ConfirmPendingPurchase. Product '{product.Id}'");
        _storeController.Confirm(product);
    }

    /// <summary>A call that is repeated while it stays unanswered. A late attempt still runs, so its answer counts.</summary>
    private sealed class RepeatedCall(double timeoutSeconds)
    {
        private const double SecondsBeforeRepeat = 5;

        /// <summary>
        /// Kept in the order of starting; when several attempts have ended, Answer takes the one
        /// that started first.
        /// </summary>
        private readonly List<Task<Api<EIAPResult>>> _attempts = [];

        /// <summary>
        /// A task that failed or was cancelled is completed too, so an exception ends the caller's
        /// loop and comes out of Answer.
        /// </summary>
        public bool IsAnswered => _attempts.Exists(attempt => attempt.IsCompleted);

        /// <summary>Throws what the call threw.</summary>
        public Api<EIAPResult> Answer => _attempts.First(attempt => attempt.IsCompleted).GetAwaiter().GetResult();

        public async Task Attempt(Task<Api<EIAPResult>> attempt)
        {
            _attempts.Add(attempt);
            // With a timeout of 10 seconds the next attempt may start after 15. An answer to any
            // attempt, even an earlier one, ends the wait sooner.
            var repeatAt = Clock.UnscaledTime + timeoutSeconds + SecondsBeforeRepeat;
            await Frame.Until(() => IsAnswered || Clock.UnscaledTime >= repeatAt);
        }
    }
}
