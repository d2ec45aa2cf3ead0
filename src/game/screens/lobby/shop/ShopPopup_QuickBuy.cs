using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Meta.View.Shop;
using static Tarvo.UI.UIManager;

namespace TarvoGame.Meta.View;

/// <summary>Tells the player how many coins or revives a purchase lacks, and offers two packs of them.</summary>
public sealed class ShopPopup_QuickBuy : SimpleOpenUIWindow<ShopPopup_QuickBuy>
{
    [Authored] internal Coins _coins_01 = null!;
    [Authored] internal Coins _coins_02 = null!;
    [Authored] internal Revives _revives_01 = null!;
    [Authored] internal Revives _revives_02 = null!;

    private int _price;

    [Bindable] public bool IsCoins { get; set; }

    [Bindable]
    public int AdditionalNeed =>
        Math.Abs(_price - (IsCoins ? Game.Profile.Cache.Resources.Soft : Game.Profile.Cache.Resources.Revives));

    protected override void Show(bool fromHistory)
    {
        (IsCoins, _price) = ((bool, int))HistoryData!;
        if (IsCoins)
            ChoosePacks(Game.Info.ShopInfo.Coins, _coins_01, _coins_02);
        else
            ChoosePacks(Game.Info.ShopInfo.Revives, _revives_01, _revives_02);
        base.Show(fromHistory);
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        if (toHistory)
            LeaveHistory(Handle).Forget(Debug.LogException);
    }

    // Once a pack is chosen, the way back leads straight to what the player wanted to buy.
    private static async Task LeaveHistory(WindowHandle entry)
    {
        await Frame.Next();
        await Frame.Next();
        entry.Close();
    }

    /// <summary>The smallest pack that covers the need and the next larger one, or else the two largest.</summary>
    private void ChoosePacks(SimpleItemInfoBase[] packs, CurrencyPack smaller, CurrencyPack larger)
    {
        var first = 0;
        while (first < packs.Length - 2 && packs[first].Count < AdditionalNeed)
            first++;
        smaller.SetIndex(first);
        larger.SetIndex(first + 1);
    }

    /// <summary>Opens the popup for a price that the player cannot pay.</summary>
    public new sealed class Opener : OpenerBase<ShopPopup_QuickBuy>
    {
        public WindowHandle Open(bool isCoins, int price, EOpenType openType = EOpenType.Open) =>
            Open((isCoins, price), openType);
    }
}
