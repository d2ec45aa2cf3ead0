/*
 * Builds one card for each boost on sale, with its stock, its name and two ways to get it: for
 * coins or for an advert. Page puts the cards in the shop's scrolling list, and the summary takes
 * them straight from All.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The rows that sell single boosts, in the shop and after a run.</summary>
internal static class BoostLines
{
    public static SceneObject Page() => Window<ShopBoostersWindow>(Scroll(14f, All(inSummary: false)).Fill());

    /// <summary>
    /// The order here is the order on screen. Each call builds new rows, so the shop and the
    /// summary do not share any.
    /// </summary>
    public static SceneObject[] All(bool inSummary) =>
    [
        Line(EBoost.Revive, Tone.Rose, inSummary),
        Line(EBoost.Ultimate, Tone.Sky, inSummary),
        Line(EBoost.Speed, Tone.Mint, inSummary),
        Line(EBoost.Score, Tone.Sand, inSummary),
    ];

    private static SceneObject Line(EBoost boost, Tone tone, bool inSummary)
    {
        // The whole card is bound to this object, so the names in the bindings and calls below are
        // looked up on it.
        var line = new ShopWindowBoostLine { _boost = boost.ToEntityType(), _inSummary = inSummary };
        var stock = Pill(26f, Blank(Small).Named("Stock").ShowsNumber(nameof(line.Count), "×")).On(Align.Bottom, 0f, 4f);
        var buttons = Column(
            8f,
            PriceButton(Icons.Coin, Value(nameof(line.PriceSoft), Small)).Size(122f, 48f).Calls(nameof(line.BuyOneSoft)),
            PriceButton(Icons.Advert, Text("Shop/Free", Small), Tone.Plum).Size(122f, 48f).Calls(nameof(line.BuyOneAd)));

        // The icon and words start empty and are filled from the bound line. Name and Description
        // hold text keys, not finished words.
        return Card(
                Slot(tone, 92f, Icon(null, 72f).Shows(nameof(line.Icon)), stock),
                Lines(Blank(Name.Left).ShowsKey(nameof(line.Name)), Blank(Note.Left).ShowsKey(nameof(line.Description))),
                buttons)
            .Named($"{boost}Line").Height(138f).BoundTo(line);
    }
}
