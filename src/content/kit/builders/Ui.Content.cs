using Tarvo.Engine.Toolkit;
using Tarvo.Localization;

namespace Zumbleroo.Content.Kit;

// Texts, pictures and the small things that show a value.
public static partial class Ui
{
    /// <summary>The text of a key in the language files. Like every text, it shrinks when it has too little room.</summary>
    public static SceneObject Text(string key, TextStyle? style = null) =>
        Blank(style).Named(key[(key.LastIndexOf('/') + 1)..]).With(new LocalizedTextExt
        {
            _key = key,
            _keyParentMode = LocalizedText.EKeyParentMode.IgnoreParent,
            ProcessEscapeCharacters = true,
        });

    /// <summary>A text that is the same in every language, such as "x3".</summary>
    public static SceneObject Literal(string text, TextStyle? style = null)
    {
        var literal = Blank(style);
        literal.Require<Label>().Text = text;
        return literal;
    }

    /// <summary>An empty label, for a binder or a view to write in.</summary>
    public static SceneObject Blank(TextStyle? style = null) => Fitted("Text", (style ?? TextStyle.Normal).NewLabel());

    /// <summary>A label that shows a member's number or text.</summary>
    public static SceneObject Value(string member, TextStyle? style = null, object? argument = null) =>
        Blank(style).Named(member).Shows(member, argument);

    /// <summary>A label that shows a member's integer with its thousands set apart.</summary>
    public static SceneObject Figure(string member, TextStyle? style = null) =>
        Blank(style).Named(member).ShowsNumber(member);

    /// <summary>Without a sprite it shows nothing until one is bound.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) => Art(sprite, size, size).Named("Icon");

    public static SceneObject Art(Sprite? sprite, float width, float height) =>
        UiRect.Create("Art").With(new Picture { Sprite = sprite, KeepsAspect = true }).Size(width, height);

    /// <summary>What a second camera sees.</summary>
    public static SceneObject Preview(Texture? texture, float width, float height) =>
        UiRect.Create("Preview").With(new TextureView { Texture = texture }).Size(width, height);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size) =>
        Art(Plates.Sunburst, size, size).Named("Sunburst").On(Align.Center).Spinning(14f);

    /// <summary>An icon with a text beside it, such as a price.</summary>
    public static SceneObject Amount(Sprite? icon, SceneObject text) =>
        Row(4f, Icon(icon, MathF.Round(text.Require<Label>().FontSize * 1.4f)), text).Named("Amount");

    /// <summary>A small clock before a time.</summary>
    public static SceneObject Timed(SceneObject text) => Amount(Icons.Clock, text).Named("Timer");

    /// <summary>A dark capsule that keeps its content readable over the world.</summary>
    public static SceneObject Pill(float height, params IEnumerable<SceneObject> children) =>
        Capsule("Pill", Plates.Pill, height, children);

    /// <summary>A paper capsule, for paper styles of text.</summary>
    public static SceneObject Plaque(float height, params IEnumerable<SceneObject> children) =>
        Capsule("Plaque", Plates.Plaque, height, children);

    /// <summary>A pill with an icon over its left end and, if given, a small button in its right end.</summary>
    public static SceneObject Counter(Sprite icon, SceneObject text, float width = 150f, SceneObject? button = null)
    {
        var counter = Pill(44f, text.Wide(), Icon(icon, 54f).On(Align.Left, 12f)).Named("Counter").Width(width);
        return button is null
            ? counter.Padded(40f, 0f, 14f, 0f)
            : counter.Padded(40f, 0f, 44f, 0f).With(button.At(Align.Right, -5f));
    }

    /// <summary>A bar for <c>Fills</c>, with an optional text over it.</summary>
    public static SceneObject Bar(Tone tone, float width, float height = 28f, SceneObject? text = null) =>
        Plate("Bar", Plates.Track).Size(width, height)
            .With(Plate(Wiring.LevelName, size => Plates.Level(tone, size)).Fill(3f))
            .With(text is null ? [] : [text.Fill(8f, 0f)]);

    /// <summary>A ring for <c>Fills</c> that runs like a clock's hand.</summary>
    public static SceneObject Dial(Tone tone, float size)
    {
        var level = Art(Plates.Ring, size, size).Named(Wiring.LevelName).Tinted(tone.Top);
        level.Require<Picture>().Fill = PictureFill.Clockwise;
        return Art(Plates.Ring, size, size).Named("Dial").Tinted(Tone.Ink, 0.7f).With(level);
    }

    /// <summary>A red dot on its parent's top right corner. It says "!" unless it is given a member to show.</summary>
    public static SceneObject Badge(string? member = null, Tone? tone = null)
    {
        var style = TextStyle.Caption.Light.Sized(19f);
        var badge = Row(0f, member is null ? Literal("!", style) : Value(member, style)).Named("Badge").Padded(11f, 0f)
            .Height(36f);
        badge.Require<LayoutSize>().Min.X = 36f;
        return badge.With(new PlatePicture { Art = size => Plates.Badge(tone ?? Tone.Red, size) }).On(Align.TopRight, -7f, -3f)
            .Pulsing(0.1f);
    }

    public static SceneObject Ribbon(Tone tone, float width, float height, SceneObject text) =>
        Plate("Ribbon", size => Plates.Ribbon(tone, size)).Size(width, height)
            .With(text.Fill(6f, -height * 0.13f, 6f, height * 0.13f));

    /// <summary>A small tilted ribbon over its parent's top left corner.</summary>
    public static SceneObject Tag(Tone tone, SceneObject text) =>
        Ribbon(tone, 68f, 23f, text).On(Align.TopLeft, 38f, -4f).Turned(12f);

    private static SceneObject Capsule(string name, Func<Vector2, Sprite> art, float height, IEnumerable<SceneObject> children) =>
        Row(6f, children).Named(name).With(new PlatePicture { Art = art }).Padded(height * 0.4f, 0f).Height(height);
}
