/*
 * Drives two purchases through the local store, one paid and one refused, then opens an advert,
 * shooting each stage. Each purchase must reach a checkout before the store is told how it ends.
 */
using Tarvo.Services;
using TarvoGame.Meta.View;

namespace Zumbleroo.Workbench;

/// <summary>A purchase with its endings, and an advert.</summary>
internal static class PaymentShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(adjust: studio.Equip);
        var store = PlatformServices.Local.Store;

        Buy(game.Info.ShopInfo.PermanentScoreBoost.InappId);
        Shoot("payment-waiting");
        // The checkout appears only some steps after the purchase starts, which leaves time for
        // the waiting picture above.
        game.StepUntil(() => store.Checkout is not null);
        Shoot("payment-checkout");
        store.Pay();
        Shoot("payment-success");

        game.Wait(10);
        Buy(game.Info.ShopInfo.Coins[0].InappId);
        game.StepUntil(() => store.Checkout is not null);
        store.Refuse(PurchaseFailure.PaymentDeclined);
        game.Wait(1);
        Shoot("payment-failure");
        // The refusal is meant to log an error that names the failure, so the log is told to
        // expect it.
        game.Log.ExpectError(nameof(PurchaseFailure.PaymentDeclined));

        game.Wait(3);
        game.Lobby.UI().AdsWindow.ShowAdAuto("Shop_FreeCoins");
        game.Wait(0.6);
        Shoot("payment-advert");

        void Buy(string productId) => game.Lobby.UI().ProcessIAPPurchaseWindow.OpenBuy(productId);

        void Shoot(string name)
        {
            game.Wait(0.7);
            studio.Shoot(name);
        }
    }
}
