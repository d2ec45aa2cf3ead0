/*
 * Presents an offer with its countdown, prices and rewards, and runs its purchase. Show chooses
 * what is on display by setting _offer and _offer2, and a second offer that is not null marks the
 * double layout. The bindable properties ask First and Second, which are built from those fields
 * at each read. A purchase goes from a button through Buy to the deal, and on success to
 * ShowRewardAndClose.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using static Tarvo.UI.UIManager;

namespace TarvoGame.Meta.View;

/// <summary>Presents a single offer, or the two parts of the double offer side by side.</summary>
public sealed class OffersWindow : UIWindowEx
{
    [Authored] internal GdiObjectRef<OfferInfo> _double_part1;
    [Authored] internal GdiObjectRef<OfferInfo> _double_part2;

    private readonly CountdownText _countdown = new();
    private readonly OneAtATime _buying = new();
    /// <summary>
    /// Null until Show has run, so First and the properties that rest on it must not be read before
    /// then.
    /// </summary>
    private OfferInfo _offer = null!;
    private OfferInfo? _offer2;

    [Bindable] public bool IsSkinOffer => _offer.Skins.Length > 0;

    [Bindable] public bool IsDoubleOffer => _offer2 is not null;

    [Bindable] public string TimeLeft => _countdown.Of(First.TimeLeft);

    [Bindable] public string Description => _offer.Description;

    [Bindable] public Sprite? SkinImage => First.SkinImage;

    [Bindable] public string PriceString_01 => First.PriceText;

    [Bindable] public bool PriceIsInapp_01 => First.IsInapp;

    [Bindable] public bool PriceIsHard_01 => First.IsPaidInRevives;

    [Bindable] public LootItem Reward_01 => First.Reward(0);

    [Bindable] public LootItem Reward_02 => First.Reward(1);

    [Bindable] public LootItem Reward_03 => First.Reward(2);

    [Bindable] public LootItem Reward_04 => First.Reward(3);

    /// <summary>
    /// Without a second offer, this and the other properties of the second part fall back to empty
    /// text, false or the empty item.
    /// </summary>
    [Bindable] public string PriceString_02 => Second?.PriceText ?? "";

    [Bindable] public bool PriceIsInapp_02 => Second is { IsInapp: true };

    [Bindable] public bool PriceIsHard_02 => Second is { IsPaidInRevives: true };

    [Bindable] public LootItem Reward2_01 => Second?.Reward(0) ?? default;

    [Bindable] public LootItem Reward2_02 => Second?.Reward(1) ?? default;

    [Bindable] public LootItem Reward2_03 => Second?.Reward(2) ?? default;

    [Bindable] public LootItem Reward2_04 => Second?.Reward(3) ?? default;

    private OfferDeal First => new(_offer, Game);

    private OfferDeal? Second => _offer2 is null ? null : new OfferDeal(_offer2, Game);

    /// <summary>Queues one of the available offers, if there is any, behind the manager's open windows.</summary>
    public static void ScheduleShowRandomOffer(UIManagerEx manager)
    {
        // ToArray runs the lazy query once, so the length and the chosen element come from the
        // same list.
        if (OfferDeal.Available(manager.Game).ToArray() is [_, ..] offers)
            UIManagerExtMeta.UI(manager).OffersWindow.Open(offers[EngineRandom.Range(0, offers.Length)], EOpenType.Schedule);
    }

    [Bindable]
    public bool HasReward(int index) => index < _offer.Loot.Length;

    /// <summary>
    /// Without a second offer the length is null, and comparing with null gives false for every
    /// index.
    /// </summary>
    [Bindable]
    public bool HasReward2(int index) => index < _offer2?.Loot.Length;

    [Callable]
    public void Buy_01() => Buy(First);

    [Callable]
    public void Buy_02()
    {
        if (Second is { } second)
            Buy(second);
    }

    public void ShowRewardAndClose(OfferInfo offer)
    {
        // The player may have left while the purchase was pending, and the window may have moved on to another offer.
        if (offer == _offer || offer == _offer2)
            Close();
        // Stands outside the test, so the goods are shown even when the window stays open on
        // another offer.
        new OfferDeal(offer, Game).ShowReward(Manager);
    }

    protected override void Show(bool fromHistory)
    {
        // The history data must be an OfferInfo. Either half of a double offer brings up both
        // authored halves, so it does not matter which one was passed in.
        var offer = (OfferInfo)HistoryData!;
        (_offer, _offer2) =
            offer.Id.Element >= OfferInfo.FirstDoubleOfferElement ? (_double_part1.Ref!, _double_part2.Ref) : (offer, null);
        // Comes after the fields are set, so that whatever the base class binds reads this offer
        // and not the previous one.
        base.Show(fromHistory);
    }

    protected override void OnUpdate() => RebindProperty(nameof(TimeLeft));

    /// <summary>
    /// The deal is a copy taken at the click, so the purchase and its reward keep to that offer
    /// even if Show changes the fields during the wait.
    /// </summary>
    private void Buy(OfferDeal deal) => _buying.Start(async () =>
    {
        if (await deal.Buy(Manager))
            ShowRewardAndClose(deal.Offer);
    });

    /// <summary>Opens the window for an offer.</summary>
    public sealed class Opener : OpenerBase<OffersWindow>
    {
        public WindowHandle Open(OfferInfo offer, EOpenType openType = EOpenType.Open) => base.Open(offer, openType);
    }
}
