/*
 * Grants coins or revives once an advert has been watched. ShowAd admits one run at a time through
 * _watching; the run waits for the advert, builds the reward, has the profile grant it at an empty
 * price and then opens the reward window.
 */
using Tarvo.Integrations;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using Tarvo.Utils.Extensions;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Meta.View;

/// <summary>Offers coins or revives for watching an advert.</summary>
public sealed class ReviveCoinsForAdOffer : WidgetEx
{
    /// <summary>Offers coins; otherwise revives.</summary>
    [Authored] internal bool _coins;
    /// <summary>
    /// Matters only for revives, where it chooses the placement name; coins use one name on any
    /// screen.
    /// </summary>
    [Authored] internal bool _inSummary;

    private readonly OneAtATime _watching = new();

    [Bindable] public bool Available => Game.GetService<IAds>().IsRewardVideoAvailable();

    [Bindable] public int RewardAmount => _coins ? Game.Info.ShopInfo.CoinsForAd : Game.Info.ShopInfo.RevivesForAd;

    private string Placement => _coins ? "Shop_FreeCoins" : _inSummary ? "Results_Offer" : "Lobby_Offer";

    [Callable]
    public void ShowAd() => _watching.Start(ShowAdAsync);

    private async Task ShowAdAsync()
    {
        if (!await Manager.WatchAdvert(Placement))
            return;

        // Coins take their amount from a random entry of the shop's reward list, revives from the
        // fixed RewardAmount.
        var reward = _coins
            ? GameLoot.Coins(Game.Info.ShopInfo.FreeCoinsForAd.Reward.Random().Value)
            : GameLoot.Of(EResource.MoneyHard, RewardAmount);
        await Game.Profile.Api.Shop.BuyLootItem(Price.Empty, reward);
        UIManagerExtMeta.UI(Manager).GainedRewardWindow.Open(reward, 0);
    }
}
