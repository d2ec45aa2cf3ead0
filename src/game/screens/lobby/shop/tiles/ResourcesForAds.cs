/*
 * Runs the store tiles that pay out a random reward for a watched advert, up to a daily count. A
 * click passes three gates in order: State allows it, the advert is watched, and the profile
 * accepts the lowered count. DrawReward then picks one entry of the tile's reward list and grants
 * it at an empty price. The concrete tiles differ in the counter they read and lower, and in the
 * shop entry they draw from.
 */
using Tarvo.GameWorld;
using Tarvo.UI.Bindings;
using TarvoGame.Gdi;
using TarvoGame.Profile.Store;

namespace TarvoGame.Meta.View.Shop;

/// <summary>One random reward for an advert, a few times a day.</summary>
public abstract class ResourcesForAds : ShopItemBase
{
    /// <summary>Whether an advert can be watched now.</summary>
    public enum EState : byte { Adware, Locked }

    [Bindable] public EState State => LeftToday > 0 && IsAdvertReady ? EState.Adware : EState.Locked;

    [Bindable] public abstract int LeftToday { get; }

    [Bindable] public string TimerToRefresh => GameDay.TimeLeftText;

    protected ref readonly StatsStore Stats => ref Profile.Cache.Stats;

    protected abstract override LimitedRewardItemInfo GetItemInfo(ShopInfo shop);

    /// <summary>Takes one off the tile's own count for today.</summary>
    protected abstract Task<Api> CountOff();

    protected override async Task OnClicked(int itemIndex)
    {
        // The chain stops at the first refusal, so an unwatched advert costs nothing from the
        // count, and no reward is drawn unless the new count was accepted.
        if (State == EState.Adware && await ShowAds("Shop_FreeCoins") && (await CountOff()).Status == EMessageStatus.Ok)
            await DrawReward(GetItemInfo(Info).Reward, Price.Empty, ShowGainedRewardWindow);
    }
}

/// <summary>Coins or a revive for an advert.</summary>
public sealed class CurrencyForAds : ResourcesForAds
{
    [Bindable] public override int LeftToday => Stats.CurrencyForAdsCount;

    protected override LimitedRewardItemInfo GetItemInfo(ShopInfo shop) => shop.RandomCurrencyForAd;

    /// <summary>
    /// The call takes four counters together, so the other three are passed back as they stand.
    /// With 3 left, the third argument becomes 2.
    /// </summary>
    protected override Task<Api> CountOff() => Profile.Api.Stats.SetKeysCounter(
        Stats.DailyGiftsFreeCount, Stats.DailyGiftsAdsCount, LeftToday - 1, Stats.FreeCoinsForAdsCount);
}

/// <summary>Coins for an advert.</summary>
public sealed class FreeCoinsForAds : ResourcesForAds
{
    [Bindable] public override int LeftToday => Stats.FreeCoinsForAdsCount;

    protected override LimitedRewardItemInfo GetItemInfo(ShopInfo shop) => shop.FreeCoinsForAd;

    /// <summary>
    /// Here the lowered count goes in fourth place; the position of the argument decides which
    /// tile's count drops.
    /// </summary>
    protected override Task<Api> CountOff() => Profile.Api.Stats.SetKeysCounter(
        Stats.DailyGiftsFreeCount, Stats.DailyGiftsAdsCount, Stats.CurrencyForAdsCount, LeftToday - 1);
}
