using Tarvo.Gdi;
using TarvoGame.Gdi;

namespace TarvoGame.Profile.Store;

/// <summary>The offers that the player has bought, in buying order.</summary>
public struct ShopStore
{
    public List<EntityType> BoughtOffers;

    /// <summary>Buying either part of the double offer closes both.</summary>
    public readonly bool OfferBought(OfferInfo offer) =>
        BoughtOffers.Contains(offer.Id)
        || (offer.Id.Element >= OfferInfo.FirstDoubleOfferElement
            && (BoughtOffers.Contains(OfferInfo.DoubleOfferFirst) || BoughtOffers.Contains(OfferInfo.DoubleOfferSecond)));

    internal void SetupFreshProfileState() => BoughtOffers = [];
}
