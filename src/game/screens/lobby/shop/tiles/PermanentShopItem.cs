using Tarvo.UI.Bindings;
using TarvoGame.Gdi;

namespace TarvoGame.Meta.View.Shop;

/// <summary>Goods that the store sells to a player only once.</summary>
public abstract class PermanentShopItem : ShopItemBase
{
    [Bindable] public abstract bool IsBought { get; }

    protected override Task OnClicked(int itemIndex) => IsBought ? Task.CompletedTask : Manager.BuyInStore(ItemInfo.InappId);
}

/// <summary>Coins, revives and ultimates for a new player.</summary>
public sealed class StarterPack : PermanentShopItem
{
    [Bindable] public override bool IsBought => Profile.Cache.Stats.IsStarterPackBought;

    [Bindable] public int SoftCount => Info.StarterPack.SoftMoneyCount;

    [Bindable] public int HardCount => Info.StarterPack.HardMoneyCount;

    [Bindable] public int UltsCount => Info.StarterPack.UltsCount;

    protected override ShopItemInfoBase GetItemInfo(ShopInfo shop) => shop.StarterPack;
}

/// <summary>Makes every coin of a run count twice.</summary>
public sealed class DoubleCoinsPermanent : PermanentShopItem
{
    [Bindable] public override bool IsBought => Profile.Cache.Stats.IsDoubleCoinsFeat;

    protected override ShopItemInfoBase GetItemInfo(ShopInfo shop) => shop.UnlimitedDoubleCoins;
}

/// <summary>Adds to the score multiplier, and comes with coins and revives.</summary>
public sealed class PermanentScoreBoost : PermanentShopItem
{
    [Bindable] public override bool IsBought => Profile.Cache.Stats.IsScoreBoostFeat;

    [Bindable] public int SoftCount => Info.PermanentScoreBoost.SoftMoneyCount;

    [Bindable] public int HardCount => Info.PermanentScoreBoost.HardMoneyCount;

    protected override ShopItemInfoBase GetItemInfo(ShopInfo shop) => shop.PermanentScoreBoost;
}
