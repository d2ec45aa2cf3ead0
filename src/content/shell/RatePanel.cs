/*
 * Builds a rate panel with five stars and three answers, whose buttons are handed to a
 * RateUsController on the root. The root is created empty, then the buttons, then the contents,
 * because each button needs the root to hide it and the controller needs the buttons.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Template.Social;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The framework's plain rate panel, which hides at any answer. The game itself uses another prompt.</summary>
internal static class RatePanel
{
    public const string Address = "Shell/RatePanel";

    private const int SortOrder = 60;

    public static SceneObject Template()
    {
        var root = Overlay("RatePanel", SortOrder);
        var (rate, later, never) = (Answer("Rate", Tone.Green), Answer("Later", Tone.Blue), Answer("Never", Tone.Red));
        return root.With(new RateUsController { _rateUsBtn = rate, _laterBtn = later, _neverBtn = never }).With(
            Dim(),
            Panel(
                Title("RatePanel/Title"),
                Row(4f, Enumerable.Range(0, 5).Select(_ => Icon(Icons.Star, 64f))),
                Text("RatePanel/Text", TextStyle.Body).Width(PanelRoom),
                rate.SceneObject,
                Row(16f, later.SceneObject.Width(214f), never.SceneObject.Width(214f))));

        // The name gives both the text key and the object's name: "Later" reads RatePanel/Later.
        Button Answer(string name, Tone tone)
        {
            var button = TextButton($"RatePanel/{name}", tone).Named(name).With(new ReleaseTick()).Require<Button>();
            // The root is passed in as an argument, so the static lambda captures nothing. All
            // three answers switch off the whole panel, whatever else they lead to.
            button.Clicked.Wire(root, static panel => panel.SetActive(false));
            return button;
        }
    }
}
