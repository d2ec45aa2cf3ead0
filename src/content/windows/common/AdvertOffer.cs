/*
 * Builds a banner whose amount, button action and button state are tied by member name to the
 * ReviveCoinsForAdOffer bound to the whole of it.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>Coins or revives for watching an advert.</summary>
internal static class AdvertOffer
{
    /// <summary>
    /// The coins flag picks the icon and the text and also goes to the bound offer, so picture and
    /// reward agree. The inSummary flag goes only to the offer and leaves the layout as it is.
    /// </summary>
    public static SceneObject Banner(bool coins, bool inSummary = false) => Ui.Banner(
            Tone.Plum,
            Icon(coins ? Icons.CoinPacks[1] : Icons.RevivePacks[0], 70f),
            Lines(
                Text(coins ? "AdvertOffer/Coins" : "AdvertOffer/Revives", Normal.Left),
                Blank(Normal.Golden.Left).ShowsNumber(nameof(ReviveCoinsForAdOffer.RewardAmount), "+")),
            TextButton("AdvertOffer/Watch", Tone.Green, Icons.Advert).Size(160f, 54f).Calls(nameof(ReviveCoinsForAdOffer.ShowAd))
                .EnabledIf(nameof(ReviveCoinsForAdOffer.Available)).Ticking())
        .Named("AdvertOffer").Height(92f).BoundTo(new ReviveCoinsForAdOffer { _coins = coins, _inSummary = inSummary });
}
