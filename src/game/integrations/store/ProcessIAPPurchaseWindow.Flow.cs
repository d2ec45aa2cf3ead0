using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.UI;
using Tarvo.Utils;
using Tarvo.Utils.Logger;
using static Tarvo.Integrations.IAPPurchaser;

namespace Tarvo.Integrations;

public sealed partial class ProcessIAPPurchaseWindow
{
    private readonly record struct Outcome(EKnownMessages Msg, string? Detail = null)
    {
        public static Outcome Success => new(EKnownMessages.Success, "Successful! \n All game missions now unlocked");

        // Read slower than a tick or a cross.
        private const double ExplanationSeconds = 5;

        public static Outcome Failure(string detail) => new(EKnownMessages.OtherFail, detail);

        public double SecondsOnShow(int resultWaitTimeMs) => Msg is EKnownMessages.Unsaved or EKnownMessages.NotCharged or EKnownMessages.StillSaving
            ? Math.Max(ExplanationSeconds, resultWaitTimeMs / 1000.0)
            : resultWaitTimeMs / 1000.0;
    }

    /// <summary>
    /// The work of one opening. It may outlive that opening, and then leaves the window alone, which may be serving another
    /// purchase by then. Its waits are unscaled, because a restore can be asked for from the paused run.
    /// </summary>
    private sealed class Flow(ProcessIAPPurchaseWindow window)
    {
        private const string Tag = "[ProcessIAPPurchaseWindow] - PurchaseAsync:";
        private const double StepSeconds = 0.5;
        private const int FurtherLookups = 10;
        private const double StoreStartSeconds = 5;
        private const double RestoreSeconds = 3;

        private readonly UIManager.WindowHandle _opening = window.Handle;

        public async Task RunToTheEnd(string purchaseId)
        {
            Outcome outcome;
            try
            {
                outcome = await Run(purchaseId);
            }
            catch (Exception failure)
            {
                Debug.LogException(failure);
                outcome = Outcome.Failure($"Fail: {failure.Message}");
            }

            Show(outcome);
            await Frame.DelayUnscaled(outcome.SecondsOnShow(window.ResultWaitTimeMs));
            _opening.Close();
        }

        private async Task<Outcome> Run(string purchaseId)
        {
            await Frame.DelayUnscaled(StepSeconds);
            if (await Inet.GetInternetReachabilityAsync() == Reachability.NotReachable)
                return Inet.InetAccessFailReason is { } why ? Outcome.Failure($"Fail: {why}") : new(EKnownMessages.NoInternet);

            var purchaser = await FindPurchaser();
            if (purchaser is not { IsInitialized: true })
                return Outcome.Failure($"{purchaser?.State ?? EPurchaserState.InitializingInProgress}");
            if (!purchaser.IsOnline)
                return Outcome.Failure("Game Server Not Available");

            Show(new Outcome(EKnownMessages.Processing));
            await Frame.DelayUnscaled(StepSeconds);
            if (!_opening.IsOpened)
                return default;

            Debug.Log(Modules.Purchases, $"{Tag} inited:{purchaser.IsInitialized} state:{purchaser.State} buy-id:{purchaseId}");
            return purchaseId == RESTORE_PURCHASE_ID
                ? await Restore(purchaser)
                : Judge(await purchaser.BuyProduct(purchaseId, isWithdrawn: () => !_opening.IsOpened));
        }

        /// <summary>Gives the purchaser a while to appear, and then a while to start.</summary>
        private async Task<IAPPurchaser?> FindPurchaser()
        {
            var purchaser = window.GetService<IAPPurchaser>();
            for (var lookup = 0; purchaser is null && lookup < FurtherLookups; lookup++)
            {
                Show(new Outcome(EKnownMessages.Initialising));
                await Frame.DelayUnscaled(StepSeconds);
                purchaser = window.GetService<IAPPurchaser>();
            }

            if (purchaser is { State: EPurchaserState.InitializingInProgress })
            {
                Show(new Outcome(EKnownMessages.Initialising));
                await Frame.DelayUnscaled(StepSeconds);
                var due = Clock.UnscaledTime + StoreStartSeconds;
                await Frame.While(() => purchaser.State == EPurchaserState.InitializingInProgress && Clock.UnscaledTime < due);
            }

            return purchaser;
        }

        private static Outcome Judge(Purchase purchase)
        {
            if (purchase.Status == EPurchaseResultStatus.OK)
            {
                Debug.Log(Modules.Purchases, $"{Tag} {purchase.Status}{(purchase.IsUnsaved ? ", not saved" : "")}");
                return purchase.IsUnsaved ? new Outcome(EKnownMessages.Unsaved) : Outcome.Success;
            }

            Debug.Log(Modules.Purchases, LogType.Error, $"{Tag} {purchase.Status} - {purchase.InternalStatus}");
            return purchase.Status switch
            {
                EPurchaseResultStatus.Cancel => new Outcome(EKnownMessages.UserCanceled, "Purchase Canceled by User"),
                EPurchaseResultStatus.Fail_Internal => new Outcome(
                    purchase switch
                    {
                        { IsEarlierUnsaved: true } => EKnownMessages.StillSaving,
                        {
                            InternalStatus: PurchaseFailure.DuplicateTransaction or PurchaseFailure.ExistingPurchasePending,
                        } => EKnownMessages.OtherFail,
                        _ => EKnownMessages.NotCharged,
                    },
                    $"Store Error: {purchase.InternalStatus}"),
                var other => Outcome.Failure(other.ToString().Replace('_', ' ')),
            };
        }

        private static async Task<Outcome> Restore(IAPPurchaser purchaser)
        {
            var restored = 0;
            purchaser.PurchaseRestored += Count;
            purchaser.RestorePurchases();
            await Frame.DelayUnscaled(RestoreSeconds);
            purchaser.PurchaseRestored -= Count;
            return restored > 0 ? Outcome.Success : new Outcome(EKnownMessages.NothingRestored, "Nothing restored");

            void Count(Purchase _) => restored++;
        }

        private void Show(Outcome outcome)
        {
            if (!_opening.IsOpened || window.Handle != _opening)
                return;

            (window.Msg, window.StateString) = (outcome.Msg, outcome.Detail ?? window.StateString);
            window.WindowRebindAll();
        }
    }
}
