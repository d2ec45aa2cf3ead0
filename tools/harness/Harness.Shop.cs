using Tarvo.Services;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;

namespace Zumbleroo.Testing;

public sealed partial class Harness
{
    public void ShowOffer(OfferInfo? offer)
    {
        Lobby.UI().OffersWindow.Open(offer!);
        Settle();
    }

    public void ShowShortfall(bool isCoins, int price)
    {
        Lobby.UI().ShopPopupQuickBuy.Open(isCoins, price);
        Settle();
    }

    /// <summary>Waits for the store's checkout, which must be for this product, and pays there.</summary>
    public void PayInStore(string productId)
    {
        StepUntil(() => PlatformServices.Local.Store.Checkout?.Id == productId, what: $"the store sells {productId}");
        Settle();
        Tap("CheckoutPanel/Pay");
    }
}
