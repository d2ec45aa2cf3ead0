namespace Tarvo.Engine.Toolkit;

/// <summary>A corner of a quad; the colour has straight alpha and multiplies the texture.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Four corners in order around the shape, drawn as the triangles ABC and ACD from either side.</summary>
public readonly record struct UiQuad(UiVertex A, UiVertex B, UiVertex C, UiVertex D);

/// <summary>
/// One character. The host rasterises it <see cref="PixelSize"/> to the em, its edge pushed out by <see cref="Spread"/> pixels
/// with round joins; the pixel x to the right of and y above the pen then lands on <c>Origin + x * Right + y * Up</c>.
/// </summary>
public readonly record struct UiGlyph(Font Font, char Character, float PixelSize, float Spread)
{
    /// <summary>The pen's place on the baseline.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>(1, 0) unless the label is turned or scaled.</summary>
    public Vector2 Right { get; init; }

    public Vector2 Up { get; init; }

    /// <summary>The colour at the height of the capitals.</summary>
    public Color Top { get; init; }

    /// <summary>The colour at the baseline.</summary>
    public Color Bottom { get; init; }
}

/// <summary>What the quads or glyphs of one run share.</summary>
public readonly record struct UiPaint
{
    /// <summary>Null for glyphs and for plain coloured quads.</summary>
    public Texture? Texture { get; init; }

    /// <summary>
    /// The whole pixels to rasterise an SVG at. An object's own scale is left out, so a pulsing icon keeps its raster.
    /// </summary>
    public Vector2 TexturePixels { get; init; }

    /// <summary>Nothing is drawn outside it.</summary>
    public Rect Clip { get; init; }

    /// <summary>0 leaves the colours, 1 replaces them by their luma.</summary>
    public float Grey { get; init; }
}

/// <summary>Consecutive quads, or consecutive glyphs, that share their paint.</summary>
public readonly record struct UiRun(UiPaint Paint, bool IsText, int Start, int Count);
