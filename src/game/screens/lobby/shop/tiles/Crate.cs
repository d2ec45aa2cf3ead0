using Tarvo.UI.Bindings;
using TarvoGame.Gdi;

namespace TarvoGame.Meta.View.Shop;

/// <summary>One random reward for coins or revives.</summary>
public abstract class Crate : ShopItemBase
{
    [Bindable] public override bool IsInteractable => Profile.Cache.Resources.CanPayPrice(ItemInfo.Price);

    /// <summary>Which packs a player who cannot pay is offered.</summary>
    protected abstract bool IsSoldForCoins { get; }

    protected abstract override RandomCrateInfo GetItemInfo(ShopInfo shop);

    /// <summary>The window in which this crate opens.</summary>
    protected abstract GainedRewardWindow.Opener OpeningWindow(UIWindowsCommon windows);

    protected override async Task OnClicked(int itemIndex)
    {
        if (IsInteractable)
            await DrawReward(GetItemInfo(Info).Reward, ItemInfo.Price, reward => ShowGainedCrateRewardWindow(reward, OpeningWindow));
        else
            Manager.OfferMissingMoney(IsSoldForCoins, PriceInt);
    }
}

/// <summary>The crate for coins.</summary>
public sealed class RareCrate : Crate
{
    protected override bool IsSoldForCoins => true;

    protected override RandomCrateInfo GetItemInfo(ShopInfo shop) => shop.RareCrate;

    protected override GainedRewardWindow.Opener OpeningWindow(UIWindowsCommon windows) => windows.GainedRewardChestWindow;
}

/// <summary>The crate for revives.</summary>
public sealed class CurrencyCrate : Crate
{
    protected override bool IsSoldForCoins => false;

    protected override RandomCrateInfo GetItemInfo(ShopInfo shop) => shop.CurrencyCrate;

    protected override GainedRewardWindow.Opener OpeningWindow(UIWindowsCommon windows) =>
        windows.GainedRewardGoldenChestWindow;
}
