/*
 * Lists the visits to the shop, the skins and the special offers, each a name with the steps that
 * open the screen. Most only tap their way there; the others scroll the goods, ask for more than
 * the player has, add coins first or show an offer directly.
 */
using Zumbleroo.Content;

namespace Zumbleroo.Testing;

public static partial class WindowVisits
{
    /// <summary>
    /// The two shortfalls are set from the balance, so the gap is the same for any player: with
    /// 1000 coins the sum asked for is 6900, which leaves 5900 missing.
    /// </summary>
    private static WindowVisit[] Shop =>
    [
        new("shop-goods", game => game.Tap("OpenShop")),

        // Back in the lobby, whose world the shop kept still: for the frames in which it shows again.
        new("shop-closed", game => game.Tap("OpenShop", "Close")),
        new("shop-packs", game => ScrollGoods(game, notches: 9f)),
        new("shop-specials", game => ScrollGoods(game, notches: 99f)),
        new("shop-gift-taken", game => game.Tap("OpenShop", "TakeGift", "Collect")),
        new("shop-boosts", game => game.Tap("OpenShop", "OpenBoosters")),
        new("shop-quick-coins", game => game.ShowShortfall(isCoins: true, game.Profile.Resources.Soft + 5900)),
        new("shop-quick-revives", game => game.ShowShortfall(isCoins: false, game.Profile.Resources.Revives + 2)),
        new("shop-skins", game => game.Tap("OpenSkins")),
        new("shop-skin-for-revives", game => game.Tap("OpenSkins", "Ninja")),
        new("shop-skin-on-offer", game => game.Tap("OpenSkins", "Clockwork")),
        new("shop-wear", game => game.Tap("OpenSkins", "BackWear")),
        new("shop-wear-bought", game =>
        {
            // Added before the tap on Buy, which has to find enough coins.
            game.Profile.ResourcesMut.Soft += 600;
            game.Tap("OpenSkins", "HeadWear", "Buy");
            game.Settle();
        }),
        new("shop-upgrades", game => game.Tap("OpenSkins", "OpenBoostUpgrades")),
        new("shop-offer", game => game.ShowOffer(Offers.RunnersKit)),
        new("shop-offer-skin", game => game.ShowOffer(Offers.ClockworkHare)),
        new("shop-offer-double", game => game.ShowOffer(Offers.DoubleSecond)),
    ];

    private static void ScrollGoods(Harness game, float notches)
    {
        game.Tap("OpenShop");
        // The scroll area can be found only once the shop is open. The sign is turned, so 9
        // notches are sent as -9 and move down the goods.
        game.Scroll(game.FindShown("Scroll")[0].WorldBounds.Center, -notches);
        game.Settle();
    }
}
