using Tarvo.Services;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace Tarvo.Integrations;

/// <summary>Does what a publisher does in a real store's console: it gives each product a title and a price.</summary>
public static class StoreCatalogue
{
    /// <summary>Lists in the stand-in store all that the design data sells for real money. Its texts are language keys.</summary>
    public static void Stock(GDInfo info)
    {
        var shop = info.ShopInfo;
        ShopItemInfoBase[] items =
            [.. shop.Revives, .. shop.Coins, shop.StarterPack, shop.PermanentScoreBoost, shop.UnlimitedDoubleCoins];
        foreach (var item in items)
            List(item.InappId, item.Title, item.Description, item.Price);
        foreach (var offer in info.GetAll<OfferInfo>())
            List(offer.InappId, "Store/Offer", offer.Description, offer.Price);
        foreach (var skin in info.Characters[EHeroType.Hare].Skins)
            List(skin.InappId, skin.Name, skin.Description, skin.Price);
    }

    private static void List(string? productId, string title, string description, Price cents)
    {
        if (!string.IsNullOrWhiteSpace(productId))
            PlatformServices.Local.Store.List(productId, title, cents.Amount, description);
    }
}
