namespace Tarvo.Engine.Toolkit;

/// <summary>Knows how wide characters are. Text is set glyph by glyph, without kerning.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves for a character, as a fraction of the font size.</summary>
    float Advance(Font font, char character);
}

/// <summary>Widths within a few percent of the shipped typefaces, for running without font files.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    private const float UsualWidth = 0.66f;
    private const float PlainToHeavy = 0.92f;

    private static readonly (float Width, string Characters)[] HeavyWidths =
    [
        (0.24f, " "),
        (0.30f, "!',-.:;[]ijl"),
        (0.36f, "()IJ"),
        (0.42f, "/\\`f{}"),
        (0.48f, "?_rtz|г"),
        (0.54f, "\"*EF^csЕзсэ"),
        (0.60f, "$+0123456789<=>LSTZaegvxy~ГТаветухья"),
        (0.66f, "#BCKPRYbdhknopquБВЗРСУЬЭЯбклнопрч"),
        (0.72f, "ADGVXАКПХдийъ"),
        (0.78f, "&HOQUЛНОЧЪц"),
        (0.84f, "NДИЙЦмфы"),
        (0.90f, "@wФЫю"),
        (0.96f, "%MМж"),
        (1.02f, "WmЖш"),
        (1.08f, "ШЮщ"),
        (1.20f, "Щ"),
    ];

    public float Advance(Font font, char character)
    {
        var scale = font == Font.Heavy ? 1f : PlainToHeavy;
        foreach (var (width, characters) in HeavyWidths)
        {
            if (characters.Contains(character))
                return width * scale;
        }

        return UsualWidth * scale;
    }
}
