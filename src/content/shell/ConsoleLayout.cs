/*
 * Lays out the developer console. Host hands RuntimeCheatsHost the Maximized and Minimized methods
 * uncalled, so neither tree is built with the canvas, along with a style sheet that supplies the
 * button faces. Maximized is a frame with a header, window buttons and the system tab. The tab is
 * put together from small helpers: Group makes a box, Line a row in it, and Push, Choice and
 * Presets the controls.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Cheats;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The developer console. Its code finds the elements by their names, and its words are not translated.</summary>
internal static class ConsoleLayout
{
    /// <summary>
    /// Far above the lobby's 10 and the boot screen's 50.
    /// </summary>
    private const int SortOrder = 1000;
    private const uint Paper = 0xFFF1D6;
    private const float ButtonHeight = 40f;
    private const float CaptionWidth = 124f;

    /// <summary>
    /// Inside this class the bare name Caption means this smaller variant; Styles writes
    /// TextStyle.Caption to get the kit's own.
    /// </summary>
    private static readonly TextStyle Caption = TextStyle.Caption.Sized(17f).Left;
    private static readonly TextStyle Tiny = TextStyle.Small.Sized(14f);

    /// <summary>An empty canvas over everything else, which fills itself in a launch that has the console.</summary>
    public static SceneObject Host() => Layer().Named("Console").With(
        new Canvas { SortsItself = true, SortOrder = SortOrder },
        new RuntimeCheatsHost { CheatsMaximized = Maximized, CheatsMinimized = Minimized, CheatsStyles = Styles() });

    /// <summary>
    /// Each class maps to a function and not to a finished face, because every button needs a face
    /// built around its own text.
    /// </summary>
    private static StyleSheet Styles() => new()
    {
        Faces =
        {
            [CheatsTab.ButtonClass] = text => Face(Tone.Tan, Literal(text, TextStyle.Caption)),
            [CheatsTab.PressedClass] = text => Face(Tone.Gold, Literal(text, TextStyle.Small)),
        },
    };

    /// <summary>
    /// The bottom padding of 5 against 0 at the top lifts the text above the middle of the plate.
    /// </summary>
    private static SceneObject Face(Tone tone, SceneObject text) => Row(0f, text).Named("Face").Padded(10f, 0f, 10f, 5f)
        .Size(100f, ButtonHeight).With(new PlatePicture { Art = size => Plates.Button(tone, size, isRound: false) });

    // Narrow enough to stay in the margin that the windows leave, yet wide enough for the frame rate; the settings say where.
    private static SceneObject Minimized()
    {
        var face = Row(0f, Literal("+", Tiny)).Named("Face").Padded(3f, 0f, 3f, 5f).Fill()
            .With(new PlatePicture { Art = size => Plates.Button(Tone.Plum, size, isRound: false) });
        // The button fills the whole box, so all of its 40 by 36 area opens the console.
        return Layer(Box(40f, 36f, Pressable(face).Named("MaximizeBtn").Fill().With(new ReleaseTick())).Named("Minimized"));
    }

    /// <summary>
    /// The header's height of 56 returns as the top inset of both the paper and the content, so
    /// change the three together. The header row starts empty. The outer picture catches the
    /// pointer across the full window.
    /// </summary>
    private static SceneObject Maximized() => Layer(
        Layer(
            Layer().With(new Picture { Color = Color.Hex(Paper) }).Fill(4f, 56f, 4f, 4f),
            Layer(
                Row(6f).Named("Header").Aligned(Align.Left).Height(56f).Across(Align.Top, 0f, 10f),
                Layer(SystemTab()).Named("Content").Fill(18f, 56f, 22f, 4f)).Named("TabControl"),
            Row(
                8f,
                IconButton(Icons.ArrowDown, Tone.Blue, ButtonHeight).Named("DockBtn"),
                IconButton(Icons.Minus, Tone.Blue, ButtonHeight).Named("MinimizeBtn"),
                IconButton(Icons.Close, Tone.Red, ButtonHeight).Named("CloseBtn")).At(Align.TopRight, -10f, -7f))
            .Named("Maximized").With(new Picture { Color = Color.Hex(Tone.Ink), CatchesPointer = true }));

    /// <summary>
    /// Presets stay within the range of the slider they belong to: 0 to 4 for the time scale, -1 to
    /// 120 for the frame rate. Keep new ones inside it, or widen the slider as well.
    /// </summary>
    private static SceneObject SystemTab() => Scroll(
        10f,
        Group(
            "SystemInfo",
            Line(Heading("System info"), Push("Expand"), Push("Copy")),
            Facts("HWInfo"),
            Facts("SWInfo")),
        Group("Timescale", Line(Heading(""), SliderBar(0f, 4f).Wide()), Presets("0", "0.1", "1", "2")),
        Group(
            "FPS",
            Blank(Caption).Named("FPSLabel").Wide(),
            Lines(Line(Heading(""), SliderBar(-1f, 120f, isWhole: true).Wide()), Presets("-1", "10", "20", "30", "60"))
                .Named("FPSControls").Gap(6f),
            Lines(
                Line(Heading(""), SliderBar(1f, 10f, isWhole: true).Wide()),
                Line(Literal("Show FPS when minimised", Caption).Wide(), Switch())).Named("FPSMisc").Gap(6f)),
        Group("Logs", Choice("Level", "None", "Error", "Info"), Choice("Stack", "None", "Script", "Full")),
        Group("Clear", Line(Heading("Clear"), Push("Preferences", Tone.Red), Push("Saved data", Tone.Red))),
        Blank(TextStyle.Note).Named("CheatsStatus").Wide()).Named("SystemTab").Fill();

    private static SceneObject Group(string name, params IEnumerable<SceneObject> lines) =>
        Well(lines).Named(name).Padded(14f, 10f);

    /// <summary>
    /// Taking params of a sequence lets callers list the children one by one or, as Presets does,
    /// pass a query.
    /// </summary>
    private static SceneObject Line(params IEnumerable<SceneObject> children) => Row(10f, children).Wide();

    /// <summary>
    /// The fixed width makes the sliders of different rows start at the same place, and an empty
    /// heading still holds that space.
    /// </summary>
    private static SceneObject Heading(string text) => Literal(text, Caption).Width(CaptionWidth);

    /// <summary>
    /// Hidden at first, so the system group shows just its heading row until other code reveals the
    /// facts.
    /// </summary>
    private static SceneObject Facts(string name) => Blank(TextStyle.Note.Left).Named(name).Wide().Hidden();

    private static SceneObject Presets(params string[] values) => Line(values.Select(value => Push(value)));

    /// <summary>
    /// The name serves twice: "Level" names the row and, in lower case, gives the heading "Log
    /// level".
    /// </summary>
    private static SceneObject Choice(string name, params string[] options) => Line(
        [Heading($"Log {name.ToLowerInvariant()}"), .. options.Select(ChoiceButton)]).Named(name).Aligned(Align.Left);

    /// <summary>
    /// The face comes from the style sheet by class, unlike Push, which brings its own plate and
    /// tone.
    /// </summary>
    private static SceneObject ChoiceButton(string text) => StyledButton.Create(text, CheatsTab.ButtonClass).SceneObject;

    /// <summary>
    /// The text is also the element's name, so rewording a button renames it for any code that
    /// looks it up. Without a tone it is blue.
    /// </summary>
    private static SceneObject Push(string text, Tone? tone = null) => ButtonOf(tone ?? Tone.Blue, Literal(text, TextStyle.Small))
        .Named(text).Size(60f, ButtonHeight).Wide().With(new ReleaseTick());
}
