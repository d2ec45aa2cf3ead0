/*
 * Checks that one Typefaces instance can rasterise glyphs on several threads at once, by comparing
 * the bytes of each with those from an instance used by a single thread.
 */
using SkiaSharp;
using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.RealWindow;

public sealed class TypefacesTests
{
    // A window's first sight has its characters drawn on other cores, several at once.
    [Fact]
    public void Characters_drawn_on_several_threads_at_once_come_out_as_drawn_one_at_a_time()
    {
        // 2 fonts, 20 characters, 3 sizes and 2 spreads make 240 keys, some of them equal, as "o"
        // and the space occur twice.
        GlyphKey[] keys =
        [
            .. from font in (Font[])[Font.Heavy, Font.Plain]
            from character in "Zumbleroo 1,234 Äß€ж"
            from size in (float[])[14f, 31f, 64f]
            from spread in (float[])[0f, 2.5f]
            select new GlyphKey(font, character, size, spread, Nudge: 0.25f),
        ];
        var alone = new Typefaces();
        var expected = keys.Select(key => PixelsOf(alone.Rasterise(key))).ToArray();

        for (var round = 0; round < 3; round++)
        {
            // A new instance each round, so that the threads start on one that has drawn nothing
            // yet.
            var shared = new Typefaces();
            var drawn = new byte[keys.Length][];
            Parallel.For(
                0, keys.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => drawn[i] = PixelsOf(shared.Rasterise(keys[i])));
            Assert.Equal(expected, drawn);
        }
    }

    /// <summary>
    /// Disposes the bitmap it is given. The offset goes in front of the pixels, so equal pixels at
    /// another offset still differ.
    /// </summary>
    private static byte[] PixelsOf((SKBitmap Bitmap, Vector2 Offset) raster)
    {
        using var bitmap = raster.Bitmap;
        return [.. BitConverter.GetBytes(raster.Offset.X), .. BitConverter.GetBytes(raster.Offset.Y), .. bitmap.Bytes];
    }
}
