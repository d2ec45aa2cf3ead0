/*
 * Builds the age window, hidden at first, and the AgeWindowStep that drives it. Step creates that
 * component before the panel, so each Wheel can hand its picker straight into a field, and then
 * fills in the button and the window. The texts are loaded here as a Localizator and passed down
 * to the helpers that write words. What happens with the chosen date is left to the step.
 */
using System.Globalization;
using Reelbind;
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;
using TarvoGame.Common.View;
using Zumbleroo.Content.Heroes;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The boot step that asks a new player for a birth date.</summary>
internal static class AgeGate
{
    private const string NotChosen = "—";
    private const int OldestAge = 110;
    private const float RowHeight = 48f;
    /// <summary>
    /// An odd count leaves one row in the middle, where the band is centred. Five rows of 48 make a
    /// wheel 240 high.
    /// </summary>
    private const int RowsInView = 5;

    public static SceneObject Step()
    {
        var texts = LocalizationService.LoadPreferred();
        var step = new AgeWindowStep { AnalyticPreloadStep = 3 };
        var root = Layer().Named("AgeStep").With(step);
        var (days, months) = (Enumerable.Range(1, 31), Enumerable.Range(1, 12));
        // Newest first, with both ends included: 111 entries, which in the year 2030 would run
        // from 2030 down to 1920.
        var years = Enumerable.Range(0, OldestAge + 1).Select(age => Clock.Now.Year - age);

        var panel = Panel(
            Title(Words(texts, "Title", Heading)),
            Question(texts),
            Row(12f,
                Headed(texts, Wheel("Day", 126f, days, isEndless: true, out step._day)),
                Headed(texts, Wheel("Month", 126f, months, isEndless: true, out step._month)),
                Headed(texts, Wheel("Year", 174f, years, isEndless: false, out step._year))),
            Space(0f),
            ButtonOf(Tone.Green, Words(texts, "Ok", Large)).Named("Ok").Size(260f, 72f).As(out var ok));

        // Wheel does not know the root, so the pickers get their canvas here, once the panel holds
        // them all.
        foreach (var picker in panel.GetAllInChildren<ScrollMechanic>())
            picker.targetCanvas = root.Rect;
        step._button = ok.Require<Button>();
        // The button starts disabled and nothing in this class enables it.
        step._button.IsInteractable = false;
        step._enterAgeWindow =
            Layer(Loader.Logo(340f).On(Align.Center, 0f, 360f), panel.At(Align.Center, 0f, -60f)).Named("AgeGate").Hidden();
        return root.With(step._enterAgeWindow);
    }

    private static SceneObject Question(Localizator texts) => Row(12f,
        Icon(Cast.PortraitOf(Cast.Skins[0]), 112f),
        Lines(Words(texts, "Question", Name.Sized(28f).Left.Wrapped), Words(texts, "Reason", Note.Sized(17f).Left))).Wide();

    /// <summary>
    /// The wheel's name doubles as the key of its caption: "Day" reads the text AgeGate/Day.
    /// Renaming a wheel therefore needs a matching text.
    /// </summary>
    private static SceneObject Headed(Localizator texts, SceneObject wheel) =>
        Column(6f, Words(texts, wheel.Name, Caption), wheel);

    // The kit's translated text needs the world's service, which does not exist yet.
    private static SceneObject Words(Localizator texts, string key, TextStyle style)
    {
        texts.TryGetString($"AgeGate/{key}", out var text);
        return Literal(text, style);
    }

    private static SceneObject Wheel(
        string name, float width, IEnumerable<int> numbers, bool isEndless, out ScrollMechanic picker)
    {
        var digits = UiRect.Create("Text").With(new Label { Color = Color.Hex(Tone.Ink) }).Fill();
        // This is the template row that the picker receives as templateValues, so it stays hidden
        // itself.
        var item = UiRect.Create("Item").With(digits).At(Align.Top).Hidden();
        item.Rect.Pivot = Align.Center.Point;
        var content = UiRect.Create("Content").With(new AutoSizeLayoutReelbind()).Across(Align.Top);
        var band = UiRect.Create("Band").With(new Picture { Sprite = Plates.Card }).With(Halo())
            .Height(RowHeight + 2f).Across(Align.Center, margin: 10f);

        // The dash takes index 0, so for days and months the index equals the number. For years,
        // index 1 is the current year and index n lies n - 1 years back. The invariant culture
        // keeps the digits free of the device's settings.
        picker = new ScrollMechanic
        {
            initTest = true,
            isInfinite = isEndless,
            testData = [NotChosen, .. numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))],
            templateValues = item,
            contentTarget = content.Rect,
            contentSize = content.Require<AutoSizeLayoutReelbind>(),
            heightTemplate = RowHeight,
            maxFontSize = 36f,
            curve = Curve.Linear((0f, 0.55f), (1f, 1f)),
            curveShift = Curve.Smooth((0f, 0f), (0.4f, 0f), (1f, 1f)),
            shiftUp = 12f,
            shiftDown = 12f,
            colorPad = 0f,
            speedLerp = 12f,
            isCanUseMouseWheel = true,
            isInvertMouseWheel = true,
        };
        // The clip is on the inner layer, so it trims the rows that run past the wheel but leaves
        // the band alone.
        return Box(width, RowHeight * RowsInView, band, Layer(item, content).With(new ClipMask()))
            .Named(name).With(new Picture { Sprite = Plates.Well, CatchesPointer = true }, picker);
    }
}
