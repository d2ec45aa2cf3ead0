using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.Integrations;
using Tarvo.Localization;
using Tarvo.UI;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Meta.View;

/// <summary>An offer as it stands for this player: its time, its price and the way to buy it.</summary>
public readonly struct OfferDeal(OfferInfo offer, GameServicesFacade game)
{
    public OfferInfo Offer => offer;

    /// <summary>All offers run on one clock, which starts when the profile receives them.</summary>
    public TimeSpan TimeLeft => TimeSpan.FromHours(offer.TimeLimit) - (Clock.UtcNow - Profile.Stats.OffersReceivedTime);

    public bool IsInTime => offer.TimeLimit > 0 && TimeLeft > TimeSpan.Zero;

    public bool IsBought => Profile.Shop.OfferBought(offer);

    public bool IsAvailable => IsInTime && !IsBought;

    public bool IsInapp => !string.IsNullOrWhiteSpace(offer.InappId);

    public bool IsPaidInRevives => offer.Price.Currency == ECurrency.MoneyHard;

    /// <summary>Empty for a product that the store does not know.</summary>
    public string PriceText => IsInapp ? game.StoreProduct(offer.InappId)?.PriceText ?? "" : DisplayCulture.Whole(offer.Price.Amount);

    public Sprite? SkinImage =>
        offer.Skins is [var skin, ..] ? game.Info.Characters[EHeroType.Hare].Skins[skin].Portrait.LoadAssetSync() : null;

    private Profile.PlayerProfileActor Profile => game.Profile.Cache;

    /// <summary>The offers that are in time and not bought, in the order of the design data.</summary>
    public static IEnumerable<OfferInfo> Available(GameServicesFacade game) =>
        game.Info.GetAll().OfType<OfferInfo>().Where(offer => new OfferDeal(offer, game).IsAvailable);

    /// <summary>The empty item beyond the offer's loot.</summary>
    public LootItem Reward(int index) => index < offer.Loot.Length ? offer.Loot[index] : default;

    /// <summary>Says whether the player has got the goods. A shortfall leads to the quick-buy popup.</summary>
    public async Task<bool> Buy(UIManager manager)
    {
        // The profile would sell an offer a second time.
        if (IsBought)
            return false;

        if (IsInapp)
            return await manager.BuyInStore(offer.InappId);

        var status = (await game.Profile.Api.Shop.BuyOffer(offer.Id)).Status;
        if (status == EMessageStatus.NotEnoughResources)
            manager.OfferMissingMoney(offer.Price);
        return status == EMessageStatus.Ok;
    }

    public void ShowReward(UIManager manager)
    {
        var windows = UIManagerExtMeta.UI(manager);
        _ = offer.Skins is [var skin, ..]
            ? windows.GainedCharacterRewardWindow.Open(skin, wear: 0)
            : windows.GainedRewardWindow.Open(new LootList(offer.Loot));
    }
}
