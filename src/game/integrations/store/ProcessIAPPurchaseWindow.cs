using Tarvo.UI;
using Tarvo.UI.Bindings;

namespace Tarvo.Integrations;

/// <summary>The modal window that shows the progress and outcome of a purchase or a restore, and then closes itself.</summary>
public sealed partial class ProcessIAPPurchaseWindow : UIWindow, IUIWindowWithResult<ProcessIAPPurchaseWindow.EState>
{
    /// <summary>The product id that asks for a restore.</summary>
    public const string RESTORE_PURCHASE_ID = "☻ • • • restore • • • ☻";

    /// <summary>How long the outcome stays on screen.</summary>
    public int ResultWaitTimeMs = 2000;

    /// <summary>The messages that the view has a look for.</summary>
    public enum EKnownMessages : byte
    {
        Processing = 0,
        Initialising = 1,
        Success = 5,
        NothingRestored = 6,

        /// <summary>The goods are granted, and kept unconfirmed in the store until the profile can be saved.</summary>
        Unsaved = 7,
        NoInternet = 10,
        UserCanceled = 11,
        OtherFail = 12,

        /// <summary>The store refused before taking the payment.</summary>
        NotCharged = 13,

        /// <summary>
        /// The store refused, charging nothing, because the goods of the product's last purchase are granted and the profile
        /// could not save them yet.
        /// </summary>
        StillSaving = 14,
    }

    /// <summary>What the caller learns. A window that is closed early gives <see cref="Pending"/>.</summary>
    public enum EState : byte { Pending, Success, Fail }

    /// <summary>The detail that goes with <see cref="Msg"/>.</summary>
    [Bindable]
    public string StateString { get; private set; } = "";

    [Bindable]
    public EKnownMessages Msg { get; private set; }

    [Bindable]
    public EState State => Msg switch
    {
        EKnownMessages.Processing or EKnownMessages.Initialising => EState.Pending,
        EKnownMessages.Success or EKnownMessages.Unsaved => EState.Success,
        _ => EState.Fail,
    };

    public EState GetResult() => State;

    /// <summary>Buys or restores on behalf of the window's present opening, shows the outcome and closes that opening.</summary>
    public Task PurchaseAsync(string purchaseId) => new Flow(this).RunToTheEnd(purchaseId);

    protected override void Show(bool fromHistory)
    {
        if (!fromHistory)
            (Msg, StateString) = (EKnownMessages.Processing, "Processing...");
        base.Show(fromHistory);
        WindowRebindAll();

        // A return from the history must not buy the product a second time.
        if (!fromHistory)
            PurchaseAsync(HistoryData as string ?? "").Forget(Debug.LogException);
    }

    /// <summary>Opens the window for a product or for a restore.</summary>
    public sealed class Opener : UIManager.OpenerBase<ProcessIAPPurchaseWindow>
    {
        public UIManager.WindowHandle OpenBuy(string? productId, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            Open(productId, openType);

        public ResultWindowHandle<EState> OpenBuyWithResult(
            string? productId, UIManager.EOpenType openType = UIManager.EOpenType.Open) => new(Open(productId, openType));

        public UIManager.WindowHandle OpenRestore(UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            Open(RESTORE_PURCHASE_ID, openType);
    }
}
