namespace Tarvo.Engine;

/// <summary>
/// A shape's colours from top to bottom. A colour, a number such as <c>0xF7A650</c> or a pair <c>(top, low)</c> converts to one.
/// </summary>
public readonly record struct Paint(Color Top, Color Low)
{
    // Shadows lean towards plum; grey ones look dirty.
    private static readonly Color ShadeFactor = new(0.80f, 0.73f, 0.78f);

    /// <summary>The same paint in shadow.</summary>
    public Paint Dark => new(Top * ShadeFactor, Low * ShadeFactor);

    /// <summary>The same paint, falling into shadow towards the bottom.</summary>
    public Paint Shaded => new(Top, Low * ShadeFactor);

    public Paint Flipped => new(Low, Top);

    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(int rgb) => Color.Hex((uint)rgb);

    public static implicit operator Paint((Color Top, Color Low) pair) => new(pair.Top, pair.Low);

    public static implicit operator Paint((int Top, int Low) pair) => new(Color.Hex((uint)pair.Top), Color.Hex((uint)pair.Low));

    /// <summary>The colour at a height from 0 (low) to 1 (top); beyond those it stays the same.</summary>
    public Color At(float height) => Color.Lerp(Low, Top, height);
}
