/*
 * Builds the start window, where the player can buy the x3 multiplier before the run, and the
 * HUD's button that opens it. The offer and its bought state are two banners made by Multiplier,
 * laid over the same spot.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The start window with its x3 offer, and the button beside Play that leads to it.</summary>
internal static class StartLayout
{
    /// <summary>
    /// Shared by the offer and the bought banner, so that one takes the other's exact place.
    /// </summary>
    private const float OfferY = 176f;

    /// <summary>
    /// Sets only the look and the place. The HUD adds the call and the visibility condition.
    /// </summary>
    public static SceneObject Button() => ButtonOf(Tone.Plum, Column(-8f, Icon(Icons.Star, 34f), Literal("×3", Normal.Golden)))
        .Size(76f, 78f).On(Align.Bottom, 218f, 191f);

    public static SceneObject Build()
    {
        // Only the face of a button: the whole banner around it is pressable, so a tap beside the
        // price buys as well.
        var price = ButtonFace(Tone.Green, Amount(Icons.Coin, Value(nameof(StartWindow.GetX3Price)))).Size(122f, 56f);
        var offer = Pressable(Multiplier(Tone.Plum, price)).Calls(nameof(StartWindow.BuyX3))
            .Size(PanelWidth, 120f).On(Align.Bottom, 0f, OfferY);
        var bought = Multiplier(Tone.Green, Icon(Icons.Tick, 60f)).Named("X3Bought")
            .Size(PanelWidth, 120f).On(Align.Bottom, 0f, OfferY);

        // The offer has no visibility condition. The window gets its rect instead, with an offset
        // of 720 sideways and a smoothing time of 0.12 seconds.
        return Window(
            new StartWindow { _buyX3Transform = offer.Rect, _buyX3PositionOffset = new(720f, 0f), _buySmoothTime = 0.12f },
            Headers.Coins(),
            Text("Start/Tap", Heading.Golden).Width(500f).On(Align.Top, 0f, -150f).Pulsing()
                .VisibleIf(nameof(StartWindow.ReadyForStart)),
            bought.Popping().VisibleIf(nameof(StartWindow.IsX3Bought)),
            offer,
            IconButton(Icons.Home, Tone.Gold, 76f).Named("Home").At(Align.BottomLeft, 18f, 20f)
                .Calls(nameof(StartWindow.GoToBase)));
    }

    private static SceneObject Multiplier(Tone tone, SceneObject end) => Banner(
        tone,
        Icon(Icons.Star, 78f),
        Lines(
            Text("Start/X3", Normal.Golden.Left),
            Blank(Small.Sized(15f).Left.Wrapped).ShowsPhrase("Start/X3Terms", nameof(StartWindow.X3Seconds))).Gap(2f),
        end);
}
