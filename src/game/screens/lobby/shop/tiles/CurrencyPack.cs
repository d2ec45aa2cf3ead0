using Tarvo.UI.Bindings;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Meta.View.Shop;

/// <summary>A pack from the store. Until it is given an index, its place among its siblings says which pack it is.</summary>
public abstract class CurrencyPack : ShopItemBase
{
    private int _index = -1;

    [Bindable] public int Amount => Packs[PackIndex].Count;

    [Bindable] public int PackIndex => Math.Min(_index >= 0 ? _index : Transform.SiblingIndex, Packs.Length - 1);

    protected abstract SimpleItemInfoBase[] Packs { get; }

    public void SetIndex(int index)
    {
        _index = index;
        ReadStorePrice();
    }

    protected override ShopItemInfoBase GetItemInfo(ShopInfo shop) => Packs[PackIndex];
}

/// <summary>A pack of coins.</summary>
public sealed class Coins : CurrencyPack
{
    protected override SimpleItemInfoBase[] Packs => Info.Coins;

    protected override Task OnClicked(int itemIndex) => Manager.BuyInStore(ItemInfo.InappId);
}

/// <summary>A pack of revives.</summary>
public sealed class Revives : CurrencyPack
{
    protected override SimpleItemInfoBase[] Packs => Info.Revives;

    protected override Task OnClicked(int itemIndex) => BuyInapp(ItemInfo.InappId, GameLoot.Of(EResource.MoneyHard, Amount));
}
