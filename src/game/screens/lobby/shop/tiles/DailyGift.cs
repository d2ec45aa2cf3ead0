using Tarvo.GameWorld;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Gdi;
using TarvoGame.Profile.Store;

namespace TarvoGame.Meta.View.Shop;

/// <summary>A gift that is free every few hours, with one more for an advert during each wait.</summary>
public sealed class DailyGift : ShopItemBase
{
    private readonly CountdownText _countdown = new();

    /// <summary>How the next gift can be had.</summary>
    public enum EState : byte { Free, Adware, Locked }

    [Bindable]
    public EState State =>
        Stats.DailyGiftFreeAvailable ? EState.Free
        : Stats.DailyGiftAdTaken || !IsAdvertReady ? EState.Locked
        : EState.Adware;

    [Bindable] public override bool IsInteractable => State != EState.Locked;

    /// <summary>Counts the minute that has begun, so it reads zero only when the gift is there.</summary>
    [Bindable]
    public string TimerToRefresh => _countdown.Of(
        Stats.DailyGiftFreeAvailable ? TimeSpan.Zero : Stats.DailyGiftNextTime - Clock.UtcNow + TimeSpan.FromMinutes(1));

    private ref readonly StatsStore Stats => ref Profile.Cache.Stats;

    protected override ShopItemInfoBase GetItemInfo(ShopInfo shop) => shop.DailyGift;

    protected override async Task OnClicked(int itemIndex)
    {
        if (State == EState.Free)
            await Take(Clock.UtcNow.AddSeconds(Info.DailyGift.FreeGiftDelay), forAdvert: false);
        else if (State == EState.Adware && await ShowAds("Shop_DailyGift"))
            await Take(Stats.DailyGiftsFreeCount > 0 ? Stats.DailyGiftNextTime : GameDay.NextStart, forAdvert: true);
    }

    private async Task Take(UnixDateTimeUtc nextGiftTime, bool forAdvert)
    {
        if ((await Profile.Api.Stats.SetFreeGiftData(nextGiftTime, forAdvert)).Status == EMessageStatus.Ok)
            await DrawReward(Info.DailyGift.Reward, Price.Empty, ShowGainedRewardWindow);
    }
}
