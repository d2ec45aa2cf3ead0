/*
 * Builds the checkout and advert screens that stand in for a real store and advert network. Each
 * method gives Host a new panel object and its contents; Host lays the contents on a hidden sheet,
 * below a layer that stays active and is bound to the panel. The controls name members of that
 * panel, so each set of contents fits only its own panel type.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Integrations;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The screens of the stand-in store and advert network. Both say what they are.</summary>
internal static class StandInPanels
{
    /// <summary>
    /// Title and Description are bound with ShowsKey, so the panel supplies text keys for them,
    /// while PriceText is bound as a plain value.
    /// </summary>
    public static SceneObject Checkout() => Host(new CheckoutPanel(), "Checkout",
        Dim(),
        Panel(
            Title("Store/Title", Tone.Blue),
            Card(
                Slot(Tone.Sky, 92f, Icon(Icons.Shop, 72f)),
                Lines(
                    Blank(TextStyle.Name.Left.Sized(26f)).Wide().ShowsKey(nameof(CheckoutPanel.Title)),
                    Blank(TextStyle.Note.Left.Sized(17f)).Wide().ShowsKey(nameof(CheckoutPanel.Description))),
                Value(nameof(CheckoutPanel.PriceText), TextStyle.Name.Sized(26f).Colored(Tone.Green.Lip))),
            Text("Store/NoMoney", TextStyle.Body).Width(PanelRoom),
            Row(
                16f,
                TextButton("Store/Cancel", Tone.Red).Width(210f).Calls(nameof(CheckoutPanel.Cancel)),
                TextButton("Store/Buy", Tone.Green).Width(210f).Calls(nameof(CheckoutPanel.Pay)))));

    /// <summary>
    /// The coloured picture catches the pointer, so a press beside the buttons does not reach the
    /// screens beneath. The dial follows ShareLeft and the number inside it SecondsLeft, two
    /// separate members that the panel has to keep in step.
    /// </summary>
    public static SceneObject Advert() => Host(new AdvertPanel(), "Advert",
        Layer().With(new Picture { Color = Color.Hex(0x4A2C94), CatchesPointer = true }),
        Column(
            22f,
            Box(240f, 240f, Sunburst(440f), Icon(Icons.Advert, 190f).Pulsing()),
            Text("Advert/Title", TextStyle.Heading).Width(PanelRoom),
            Text("Advert/Explanation", TextStyle.Body.Light).Width(PanelRoom),
            Dial(Tone.Gold, 124f).Fills(nameof(AdvertPanel.ShareLeft))
                .With(Value(nameof(AdvertPanel.SecondsLeft), TextStyle.Huge))).At(Align.Center, 0f, 70f),
        Column(
            10f,
            TextButton("Advert/Skip", Tone.Blue).Calls(nameof(AdvertPanel.Skip)),
            Text("Advert/SkipWarning", TextStyle.Note.Light.Sized(17f)).Width(PanelRoom)).At(Align.Bottom, 0f, 56f));

    // The panel itself stays active, to notice when its stand-in has something to show.
    private static SceneObject Host(StandInPanel panel, string name, params IEnumerable<SceneObject> content)
    {
        // The sheet is handed over before the panel is bound, so the panel already has something
        // to show and hide when it starts work.
        panel._sheet = Layer(content).Named(name).Hidden();
        // The outer layer takes its name from the panel's runtime type, so the sheet "Advert" lies
        // under "AdvertPanel".
        return Layer(panel._sheet).Named(panel.GetType().Name).BoundTo(panel);
    }
}
