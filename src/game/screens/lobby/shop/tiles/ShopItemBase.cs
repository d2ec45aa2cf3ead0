using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.Integrations;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Profile;

namespace TarvoGame.Meta.View.Shop;

/// <summary>A tile of goods: it shows its entry of the design data afresh every frame, and serves one click at a time.</summary>
public abstract class ShopItemBase : WidgetEx
{
    private const float CentsPerUnit = 100f;

    private readonly OneAtATime _clicks = new();
    private string _inappPriceString = "";
    private float _inappPrice;

    public event Action? StartProcessing;

    /// <summary>Not raised after a click that fails.</summary>
    public event Action? StopProcessing;

    [Bindable] public int PriceInt => ItemInfo.Price.Amount;

    [Bindable] public float PriceReal => _inappPrice != 0f ? _inappPrice : PriceInt / CentsPerUnit;

    [Bindable] public string PriceString => _inappPriceString;

    [Bindable] public string Title => ItemInfo.Title;

    [Bindable] public string Description => ItemInfo.Description;

    [Bindable] public virtual bool IsInteractable => false;

    protected ShopInfo Info => Game.Info.ShopInfo;

    protected ShopItemInfoBase ItemInfo => GetItemInfo(Info);

    protected ProfileService Profile => Game.Profile;

    protected bool IsAdvertReady => Game.GetService<IAds>().IsRewardVideoAvailable();

    [Callable]
    public void Clicked() => ClickedIndexed(0);

    [Callable]
    public void ClickedIndexed(int index) => _clicks.Start(async () =>
    {
        StartProcessing.Raise();
        await OnClicked(index);
        StopProcessing.Raise();
    });

    protected override void OnCreate() => ReadStorePrice();

    protected override void OnLateUpdate() => RebindAll();

    protected abstract ShopItemInfoBase GetItemInfo(ShopInfo shop);

    protected abstract Task OnClicked(int itemIndex);

    /// <summary>Without the store's word, the price is the design data's, in dollars.</summary>
    protected void ReadStorePrice() => (_inappPriceString, _inappPrice) = Game.StoreProduct(ItemInfo.InappId) is { } product
        ? (product.PriceText, (float)product.Price)
        : ($"${PriceInt / CentsPerUnit:N2}", 0f);

    protected Task<bool> ShowAds(string adId) => Manager.WatchAdvert(adId);

    protected Task ShowGainedRewardWindow(LootItem reward) =>
        UIManagerExtMeta.UI(Manager).GainedRewardWindow.Open(reward, xN: 0).WaitOpenAndCloseView();

    /// <summary>Opens the crate whose window the tile names, so that what opens looks like what was bought.</summary>
    protected Task ShowGainedCrateRewardWindow(LootItem reward, Func<UIWindowsCommon, GainedRewardWindow.Opener> crate) =>
        crate(UIManagerExtMeta.UI(Manager)).Open(reward, xN: 0).WaitOpenAndCloseView();

    protected async Task BuyInapp(string inappId, LootItem item)
    {
        if (await Manager.BuyInStore(inappId))
            await ShowGainedRewardWindow(item);
    }

    /// <summary>Buys one of the rewards, drawn at random, and shows it if the profile has granted it.</summary>
    protected async Task DrawReward(LootItem[] rewards, Price price, Func<LootItem, Task> show)
    {
        if (rewards.Length == 0)
            return;

        var reward = rewards.Random();
        if ((await Profile.Api.Shop.BuyLootItem(price, reward)).Status == EMessageStatus.Ok)
            await show(reward);
    }
}
