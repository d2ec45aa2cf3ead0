using Tarvo.Engine.Toolkit;
using Tarvo.UI;

namespace Zumbleroo.Content.Kit;

// What the player presses. A button is called "Button" until Named or Calls gives it a better name.
public static partial class Ui
{
    internal const string UnnamedButton = "Button";

    public static SceneObject TextButton(string key, Tone tone, Sprite? icon = null) =>
        ButtonOf(tone, icon is null ? [Text(key)] : [Icon(icon, 38f), Text(key)]);

    /// <summary>A button around a row of anything, 260 by 64 until it is given another size.</summary>
    public static SceneObject ButtonOf(Tone tone, params IEnumerable<SceneObject> content) =>
        Pressable(Face(tone, isRound: false, content)).Size(260f, 64f);

    /// <summary>Looks like a button but is none, for the foot of a tile that is <see cref="Pressable"/> as a whole.</summary>
    public static SceneObject ButtonFace(Tone tone, params IEnumerable<SceneObject> content) =>
        Box(120f, 38f, Face(tone, isRound: false, content));

    public static SceneObject IconButton(Sprite icon, Tone tone, float size = 56f, bool isRound = false) =>
        Pressable(Face(tone, isRound, [Icon(icon, MathF.Round(size * 0.66f))]).Padded(0f, 0f, 0f, Plates.LipOf(size)))
            .Size(size, size + 2f);

    /// <summary>The small green button in a counter.</summary>
    public static SceneObject PlusButton() => IconButton(Icons.Plus, Tone.Green, 33f);

    /// <summary>A large button with its icon standing out of the top and a word below.</summary>
    public static SceneObject MenuButton(Sprite icon, string key, Tone tone) => ButtonOf(
        tone, Icon(icon, 72f).On(Align.Top, 0f, -14f), Text(key).Height(30f).Across(Align.Bottom, 11f, 8f)).Size(150f, 88f);

    /// <summary>A low green button for a price, as at the foot of a tile.</summary>
    public static SceneObject PriceButton(Sprite? currency, SceneObject price, Tone? tone = null) =>
        ButtonOf(tone ?? Tone.Green, currency is null ? price : Amount(currency, price)).Size(120f, 38f);

    /// <summary>
    /// The round red cross on a panel's corner, which closes the nearest window unless another method is named.
    /// </summary>
    public static SceneObject CloseButton(string method = nameof(UIWindow.Close)) =>
        IconButton(Icons.Close, Tone.Red, 50f, isRound: true).Named("Close").On(Align.TopRight, -28f, -7f).Calls(method);

    /// <summary>Makes anything a button, such as a whole tile, which it then stands in for in a layout.</summary>
    public static SceneObject Pressable(SceneObject face)
    {
        var holder = Row(0f).Named(UnnamedButton);
        holder.Require<StackLayout>().StretchesAcross = true;
        return Operable(holder, new Button(), face);
    }

    /// <summary>An unseen button over its whole parent.</summary>
    public static SceneObject TapArea() => Layer().Named(UnnamedButton).With(new HitArea(), new Button());

    /// <summary>One of a row of tabs; <c>ChosenIf</c> or <c>ChosenUnless</c> says when it is the chosen one.</summary>
    public static SceneObject Tab(string key, Sprite? icon = null)
    {
        var chosen = Side(Tone.Gold, TextStyle.Normal.Sized(21f)).Named(Wiring.Chosen).Hidden();
        var idle = Side(Tone.Tan, TextStyle.Caption.Sized(20f)).Named(Wiring.Idle);
        return Pressable(Layer(idle, chosen)).Size(100f, icon is null ? 48f : 74f).Wide();

        SceneObject Side(Tone tone, TextStyle style) => Face(tone, isRound: false, icon is null
            ? [Text(key, style)]
            : [Icon(icon, 50f).At(Align.Top, 0f, 9f), Text(key, style.Sized(17f)).Height(22f).Across(Align.Bottom, 9f, 5f)]);
    }

    public static SceneObject Switch()
    {
        var light = Plate("Light", size => Plates.Level(Tone.Green, size)).Fill(3f);
        var knob = Knob(40f).At(Align.Left);
        return Operable(Box(84f, 40f).Named("Switch"), new Toggle(), Plate("Track", Plates.Track).Fill().With(light, knob))
            .With(new SwitchLook { _knob = knob.Rect, _light = light.Require<Visual>() }, new ReleaseTick());
    }

    public static SceneObject SliderBar(float min, float max, bool isWhole = false)
    {
        const float KnobSize = 38f;
        var level = Plate("Level", size => Plates.Level(Tone.Gold, size)).Fill(3f - (KnobSize / 2f), 10f, 0f, 10f);
        var knob = Knob(KnobSize);
        var slider = new Slider { Min = min, Max = max, IsWhole = isWhole, Fill = level.Rect, Handle = knob.Rect };
        return Box(220f, 40f, Plate("Track", Plates.Track).Fill(0f, 7f), Layer(level, knob).Fill(KnobSize / 2f, 0f))
            .Named("Slider").With(new HitArea { Reach = 6f }, slider, new ReleaseTick());
    }

    public static SceneObject TextInput(string placeholderKey, int characterLimit = 0)
    {
        var text = Blank(TextStyle.Name.Left).Fill(14f, 0f);
        var hint = Text(placeholderKey, TextStyle.Body.Left).Fill(14f, 0f).Faded(0.5f);
        var field =
            new TextField { Label = text.Require<Label>(), Placeholder = hint.Require<Label>(), CharacterLimit = characterLimit };
        return Box(300f, 50f, hint, text).Named("Input").With(new Picture { Sprite = Plates.Well, CatchesPointer = true }, field);
    }

    private static SceneObject Knob(float size) =>
        Plate("Knob", art => Plates.Button(Tone.Blue, art, isRound: true)).Size(size, size);

    private static SceneObject Operable(SceneObject root, Control control, SceneObject face) =>
        root.With(new HitArea { Reach = 4f }, control, new Greyscale(), new ControlLook { _face = face.Transform }).With(face);

    private static SceneObject Face(Tone tone, bool isRound, IEnumerable<SceneObject> content)
    {
        var face = Row(8f, content).Named("Face").Padded(10f, 0f, 10f, 6f).Fill();
        foreach (var label in face.GetAllInChildren<Label>(includeInactive: true))
            label.OutlineColor = Color.Hex(tone.TextOutline);
        return face.With(new PlatePicture { Art = size => Plates.Button(tone, size, isRound) });
    }
}
