using Tarvo.Gdi;
using TarvoGame.Gdi;

namespace TarvoGame.Profile.Store;

/// <summary>The offers that the player has bought, in buying order, and the store purchases that the profile has applied.</summary>
public struct ShopStore
{
    /// <summary>
    /// The store delivers a purchase again only until it is confirmed, and the purchases are confirmed one at a time right
    /// after their save, so no more than the last few can come back. A few dozen leave a wide margin in a small file.
    /// </summary>
    internal const int KeptTransactions = 32;

    public List<EntityType> BoughtOffers;

    /// <summary>The store's transaction ids of the latest consumable purchases applied, oldest first.</summary>
    public List<string> AppliedTransactions;

    /// <summary>Buying either part of the double offer closes both.</summary>
    public readonly bool OfferBought(OfferInfo offer) =>
        BoughtOffers.Contains(offer.Id)
        || (offer.Id.Element >= OfferInfo.FirstDoubleOfferElement
            && (BoughtOffers.Contains(OfferInfo.DoubleOfferFirst) || BoughtOffers.Contains(OfferInfo.DoubleOfferSecond)));

    /// <summary>A purchase without a transaction id is never known.</summary>
    public readonly bool IsApplied(string? transactionId) =>
        !string.IsNullOrEmpty(transactionId) && AppliedTransactions.Contains(transactionId);

    internal void SetupFreshProfileState() => (BoughtOffers, AppliedTransactions) = ([], []);

    /// <summary>Goes into the same change as the goods, so that every save that holds them holds the record too.</summary>
    internal void RecordApplied(string? transactionId)
    {
        if (string.IsNullOrEmpty(transactionId))
            return;

        var excess = AppliedTransactions.Count - KeptTransactions + 1;
        if (excess > 0)
            AppliedTransactions.RemoveRange(0, excess);
        AppliedTransactions.Add(transactionId);
    }
}
