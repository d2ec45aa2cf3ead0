/*
 * Presents one shop row, priced either in game currency or through the store. Setup stores the
 * goods and rebinds everything; for store goods it also looks up the product and any purchase
 * already running. From then on OnUpdate watches the purchaser's lock time, and short asynchronous
 * loops rebind the members that depend on product, purchase and lock. Those loops share the row's
 * fields with Setup, which may replace them between two frames, so they read the fields afresh
 * after each wait. They stop once the row is hidden or destroyed.
 */
using System.Globalization;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.View;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.Integrations;
using Tarvo.Localization;
using Tarvo.Services;
using Tarvo.UI;
using Tarvo.UI.Bindings;

namespace TarvoGame.Common.View;

/// <summary>The bind source of one row of a loot-box shop: its texts, its price, and the state of its store product.</summary>
public sealed class ShopItemViewModel : APropertyBindableBehaviour
{
    private const double ProductPollSeconds = 1;

    [Authored] internal Transform _rewardsContainer = null!;
    [Authored] internal RewardVM _rewardTemplate = null!;

    private ShopLootBoxInfo _info = null!;
    private StoreProduct? _product;
    private IAPPurchaser.Purchase? _purchase;
    private Action<ShopLootBoxInfo>? _onClick;
    private List<LootItem> _lootItems = [];
    /// <summary>
    /// The lock time that OnUpdate last acted on; a different value at the purchaser means there is
    /// something new to follow.
    /// </summary>
    private double _lastPurchaseLock;
    private IAPPurchaser _iapPurchaser = null!;

    /// <summary>
    /// Most getters read _info, which is null until Setup, so the row starts out not ready for
    /// binding.
    /// </summary>
    public ShopItemViewModel() => ReadyForBind = false;

    public event Action<EntityType>? ShowInfo;

    [Bindable] public new string Name => GameWorldViewBase.LocalizerFunc(_info.Id.LocalizeNameKey);

    [Bindable] public string Description => GameWorldViewBase.LocalizerFunc(_info.Id.LocalizeDescriptionKey);

    [Bindable] public bool IsShowDesc => _info.ShowDescription;

    [Bindable] public Sprite? Icon { get; private set; }

    [Bindable] public Sprite? ShopBackground { get; private set; }

    [Bindable] public Sprite? MiniBackground => ShopBackground;

    [Bindable] public Sprite? PopupBackground => ShopBackground;

    [Bindable] public bool PriceIsInApp => _info.IsInApp;

    [Bindable] public int DiscountValue => _info.Discount;

    /// <summary>The price before the discount; empty when there is no telling what it was.</summary>
    [Bindable]
    public string DiscountFormattedPrice
    {
        get
        {
            // For store goods this is null until the product has arrived, which leaves the text
            // empty.
            var price = _info.IsInApp ? (float?)_product?.Price : _info.Price.Amount;
            // Divides the discount back out: 75 at 25 percent off gives 100 / 75 * 75, shown as
            // "100". The result is rounded to a whole number, so 2.99 at 50 percent off shows "6".
            // A discount of 100 would divide by zero and is excluded.
            return price is { } discounted && _info.Discount < 100
                ? Math.Round((double)(100f / (100 - _info.Discount) * discounted)).ToString(CultureInfo.InvariantCulture)
                : "";
        }
    }

    /// <summary>
    /// Store goods show the store's own price text, or "..." until the product is known.
    /// </summary>
    [Bindable]
    public string FormattedPrice =>
        _info.IsInApp ? _product?.PriceText ?? "..." : $"{DisplayCulture.Whole(_info.Price.Amount)}<sprite=\"currency\" name=\"{_info.Price.Curr}\">";

    /// <summary>
    /// Goods sold for game currency are never held back here. The lock belongs to the purchaser, so
    /// a purchase of other goods makes this row wait too.
    /// </summary>
    [Bindable]
    public bool IsInAppProductNotReady =>
        _info.IsInApp && (_product is null || IsPurchaseInProgress || _iapPurchaser.IsPurchasesLocked);

    [Bindable] public bool IsPurchaseInProgress => _purchase is not null;

    [Bindable] public string PurchaseState => _purchase?.State.ToString() ?? "";

    [Bindable] public bool IsSpecialOfferBoxStore => false;

    [Bindable] public string OfferAvailableTimeLeft => "";

    [Bindable] public EShopOfferSign ShopOfferSign => _info.OfferSign;

    [Bindable] public int RewardsListCount => _lootItems.Count;

    /// <summary>
    /// Tests for life first, because a loop may resume after the row has been destroyed.
    /// </summary>
    private bool IsShown => this.IsAlive() && SceneObject.IsActiveInHierarchy;

    /// <summary>No row is a timed offer, so <paramref name="onSpecialOfferTimeOver"/> is never called.</summary>
    public void Setup(
        ShopLootBoxInfo info, Action<ShopLootBoxInfo>? onClick, Action? onSpecialOfferTimeOver, IAPPurchaser iapPurchaser,
        Sprite? goodsIcon, Sprite? background)
    {
        (_info, _iapPurchaser, Icon, ShopBackground) = (info, iapPurchaser, goodsIcon, background);
        (_product, _purchase) = (null, null);
        // Product and purchase were cleared just above, so a reused row does not carry over those
        // of its former goods.
        if (info.IsInApp)
        {
            _product = iapPurchaser.GetProductById(info.StoreKey!);
            if (_product is null)
                TryGetInappProductPeriodically().Forget();
            // Picks up a purchase of these goods that began before the row was set up.
            FollowPurchase();
        }

        (_onClick, _lootItems) = (onClick, [info.PurchaseType]);
        // Comes after _lootItems is assigned, because the override below fills the reward list
        // from it.
        MakeBindReadyAndRebindAll();
    }

    /// <summary>
    /// Refills the reward views along with every full rebind, so it needs _info to be set. Goods
    /// that hide their content get an emptied container, which also removes views left by earlier
    /// goods.
    /// </summary>
    public override void MakeBindReadyAndRebindAll()
    {
        base.MakeBindReadyAndRebindAll();
        if (_info.ShowContentList)
            AnItemsPanel.RefillItems(_rewardsContainer, _rewardTemplate, _lootItems, static (view, item) => view.Setup(item));
        else
            AnItemsPanel.ClearContainer(_rewardsContainer);
    }

    [Callable]
    public void OpenInfo() => ShowInfo?.Invoke(_info.Id);

    [Callable]
    public void OnClickBuy()
    {
        _onClick?.Invoke(_info);
        if (_product is not null)
            LookForPurchaseAsync().Forget();
    }

    protected override void OnUpdate()
    {
        // Every purchase that starts moves the lock time.
        if (_product is null || _iapPurchaser.PurchaseLockTime == _lastPurchaseLock)
            return;

        // Noted before the loops start, so that one change of the lock time starts them once and
        // not in every frame.
        _lastPurchaseLock = _iapPurchaser.PurchaseLockTime;
        UpdateBuyLockAsync().Forget();
        FollowPurchase();
    }

    private void FollowPurchase()
    {
        _purchase = _iapPurchaser.GetPurchaseById(_info.StoreKey!);
        LookForPurchaseAsync().Forget();
    }

    private async Task TryGetInappProductPeriodically()
    {
        while (_product is null)
        {
            await Frame.Delay(ProductPollSeconds);
            // During the wait the row may have been hidden or given goods without a store product.
            // If it was given other store goods, the next line asks for their key, not the old
            // one.
            if (!IsShown || !_info.IsInApp)
                return;

            _product = _iapPurchaser.GetProductById(_info.StoreKey!);
        }

        // The product arrives after Setup's rebind, so the price texts and readiness have to be
        // shown again.
        RebindProperty(
            nameof(IsInAppProductNotReady), nameof(DiscountValue), nameof(DiscountFormattedPrice), nameof(FormattedPrice));
    }

    private async Task LookForPurchaseAsync()
    {
        if (_purchase is null)
            return;

        // Rebinds each frame because the purchase changes its state without telling the row. The
        // null test matters after each wait, as Setup can clear the field meanwhile.
        while (IsShown && _purchase is { State: not IAPPurchaser.EPurchaseState.Done })
        {
            await Frame.Next();
            RebindPurchase();
        }

        // With the field cleared, IsPurchaseInProgress turns false and PurchaseState becomes
        // empty; the rebind then shows both.
        _purchase = null;
        RebindPurchase();
    }

    private async Task UpdateBuyLockAsync()
    {
        while (IsShown && _iapPurchaser.IsPurchasesLocked)
        {
            await Frame.Next();
            RebindProperty(nameof(IsInAppProductNotReady));
        }

        // Needed when the lock is already gone at the start, since the loop then never rebinds.
        RebindProperty(nameof(IsInAppProductNotReady));
    }

    private void RebindPurchase() =>
        RebindProperty(nameof(IsInAppProductNotReady), nameof(IsPurchaseInProgress), nameof(PurchaseState));
}
