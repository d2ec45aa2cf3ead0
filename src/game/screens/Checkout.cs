using Tarvo.Integrations;
using Tarvo.Services;
using Tarvo.UI;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The ways of paying that the screens share.</summary>
internal static class Checkout
{
    /// <summary>Null while the store is not ready, and for a product that it does not know.</summary>
    public static StoreProduct? StoreProduct(this GameServicesFacade game, string? productId) =>
        string.IsNullOrWhiteSpace(productId) ? null : game.World.GetService<IAPPurchaser>()?.GetProductById(productId);

    /// <summary>Says whether the product was bought; the purchase itself hands the goods to the profile.</summary>
    public static async Task<bool> BuyInStore(this UIManager manager, string? productId) =>
        await UIManagerExtMeta.UI(manager).ProcessIAPPurchaseWindow.OpenBuyWithResult(productId).WaitResult()
            == ProcessIAPPurchaseWindow.EState.Success;

    /// <summary>Says whether the advert was watched to its end.</summary>
    public static async Task<bool> WatchAdvert(this UIManager manager, string placement) =>
        await UIManagerExtMeta.UI(manager).AdsWindow.ShowAdAuto(placement).WaitResult() == AdsShowResult.Finished;

    public static void OfferMissingMoney(this UIManager manager, Price price) =>
        manager.OfferMissingMoney(price.Currency == ECurrency.MoneySoft, price.Amount);

    public static void OfferMissingMoney(this UIManager manager, bool isCoins, int price) =>
        UIManagerExtMeta.UI(manager).ShopPopupQuickBuy.Open(isCoins, price);
}
