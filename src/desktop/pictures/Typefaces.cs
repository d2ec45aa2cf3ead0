using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>
/// One raster of a character. Sizes are in pixels; <paramref name="Nudge"/> is the fraction of one that the pen is off by.
/// </summary>
internal readonly record struct GlyphKey(Font Font, char Character, float PixelSize, float Spread, float Nudge)
{
    // Small upright text is rasterised for each quarter of a pixel that its pen may be at: evenly spaced, yet not blurred.
    private const float FinelyPlacedBelow = 40f;
    private const float StepsInPixel = 4f;

    /// <summary>The raster that a glyph is drawn with, and the whole pixel where its pen then goes.</summary>
    public static (GlyphKey Key, Vector2 Pen) Of(in UiGlyph glyph)
    {
        var (pen, nudge) = (glyph.Origin, 0f);
        if (glyph.Right.IsNear(Vector2.UnitX) && glyph.Up.IsNear(Vector2.UnitY))
        {
            var x = glyph.PixelSize < FinelyPlacedBelow ? MathF.Round(pen.X * StepsInPixel) / StepsInPixel : MathF.Round(pen.X);
            pen = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
            nudge = x - pen.X;
        }

        return (new GlyphKey(glyph.Font, glyph.Character, glyph.PixelSize, glyph.Spread, nudge), pen);
    }
}

/// <summary>The shipped font files: measures their characters, and draws them on any thread.</summary>
public sealed class Typefaces : ITextMeasurer
{
    // Outlines are taken at one large size without hinting, so a text is as wide at any size as it was measured.
    private const float MasterSize = 256f;

    private readonly Dictionary<Font, SKFont> _masters = [];
    private readonly Dictionary<(Font, char), float> _advances = [];

    public float Advance(Font font, char character)
    {
        if (!_advances.TryGetValue((font, character), out var advance))
            _advances[(font, character)] = advance = MasterOf(font).MeasureText([character]) / MasterSize;
        return advance;
    }

    /// <summary>The character in white, and where the bitmap's bottom left corner lies from the pen.</summary>
    internal (SKBitmap Bitmap, Vector2 Offset) Rasterise(GlyphKey glyph)
    {
        var master = MasterOf(glyph.Font);
        var scale = glyph.PixelSize / MasterSize;
        using var outline = master.GetGlyphPath(master.GetGlyph(glyph.Character)) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = glyph.Spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * glyph.Spread / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var (ink, margin) = (outline.Bounds, glyph.Spread + 1f);
        var (left, top) = (Maths.FloorToInt((ink.Left * scale) - margin), Maths.FloorToInt((ink.Top * scale) - margin));
        var right = Maths.CeilToInt((ink.Right * scale) + margin + glyph.Nudge);
        var bottom = Maths.CeilToInt((ink.Bottom * scale) + margin);
        var bitmap = Bitmaps.Paint(right - left, bottom - top, canvas =>
        {
            canvas.Translate(glyph.Nudge - left, -top);
            canvas.Scale(scale);
            canvas.DrawPath(outline, paint);
        });
        return (bitmap, new Vector2(left, -bottom));
    }

    private SKFont MasterOf(Font font)
    {
        lock (_masters)
        {
            if (_masters.TryGetValue(font, out var master))
                return master;

            var path = Path.Combine(AppContext.BaseDirectory, "fonts", font.FileName);
            var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font file is missing.", path);
            return _masters[font] =
                new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        }
    }
}
