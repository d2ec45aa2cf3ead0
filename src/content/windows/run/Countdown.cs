/*
 * Supplies the digit style and the get-ready counter for the HUD and the revive window, each of
 * which calls for a counter of its own.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The large numbers that count down before play.</summary>
internal static class Countdown
{
    public static TextStyle Digits { get; } = Huge.Golden.Sized(120f);

    public static SceneObject ReadyCounter()
    {
        var counter = new ReadyCounter { ScaleFrom = new(0.8f), ScaleTo = new(1.3f), TickSound = Sounds.Countdown };
        // The scale is bound to the number alone, so the caption keeps its size while the digits
        // change theirs.
        var number = Value(nameof(counter.CounterNumber), Digits)
            .Bind(new TransformLocalScaleBinder(), nameof(counter.CounterScale));
        // Starts hidden, and shows nothing until it is switched on.
        return Box(400f, 160f, number, Text("Hud/GetReady", Large).On(Align.Top, 0f, 8f))
            .Named("ReadyCounter").On(Align.Center, 0f, 228f).Hidden().BoundTo(counter);
    }
}
