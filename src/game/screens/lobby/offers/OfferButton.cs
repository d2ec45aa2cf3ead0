/*
 * Shows one authored offer through an OfferDeal that is built anew at each read, so a purchase or
 * a passed deadline is seen at the next rebind. OnUpdate rebinds the time and the availability;
 * Open leads to the offers window, while Buy_01 buys on the spot.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi;

namespace TarvoGame.Meta.View;

/// <summary>Shows one offer's time and price in another window, and opens or buys it.</summary>
public sealed class OfferButton : WidgetEx
{
    [Authored] internal GdiObjectRef<OfferInfo> _offer;

    private readonly CountdownText _countdown = new();
    private readonly OneAtATime _buying = new();

    [Bindable] public bool Available => Deal.IsAvailable;

    [Bindable] public bool AvailableByTime => Deal.IsInTime;

    [Bindable] public string TimeLeft => _countdown.Of(Deal.TimeLeft);

    [Bindable] public string Description => Deal.Offer.Description;

    [Bindable] public Sprite? SkinImage => Deal.SkinImage;

    [Bindable] public string PriceString_01 => Deal.PriceText;

    [Bindable] public bool PriceIsInapp_01 => Deal.IsInapp;

    [Bindable] public bool PriceIsHard_01 => Deal.IsPaidInRevives;

    [Bindable] public LootItem Reward_01 => Deal.Reward(0);

    [Bindable] public LootItem Reward_02 => Deal.Reward(1);

    /// <summary>
    /// An offer with fewer than four items gives the empty item here: with two, indexes 2 and 3 are
    /// empty.
    /// </summary>
    [Bindable] public LootItem Reward_03 => Deal.Reward(2);

    [Bindable] public LootItem Reward_04 => Deal.Reward(3);

    private OfferDeal Deal => new(_offer.Ref!, Game);

    [Callable]
    public void Open() => UIManagerExtMeta.UI(Manager).OffersWindow.Open(Deal.Offer);

    [Callable]
    public void Buy_01() => _buying.Start(async () =>
    {
        // Buy gives false for an offer already bought and for a shortfall, and then no reward is
        // shown.
        if (await Deal.Buy(Manager))
            Deal.ShowReward(Manager);
    });

    protected override void OnUpdate() => RebindProperty(nameof(TimeLeft), nameof(Available), nameof(AvailableByTime));
}
