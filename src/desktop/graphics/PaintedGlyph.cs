using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>A character as a painter made it, with where it lies around the pen.</summary>
internal sealed record PaintedGlyph((SKBitmap Bitmap, Vector2 Offset) Raster);
