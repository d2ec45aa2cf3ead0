/*
 * Carries pixels between the engine's textures and SkiaSharp in one RGBA layout of four bytes a
 * pixel. Paint makes premultiplied bitmaps for drawing, while ImageOf and PixelsOf exchange
 * straight alpha with PixelTexture.
 */
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>Bitmaps as the graphics card gets them. Their alpha is premultiplied, so filtering leaves no dark fringe.</summary>
internal static class Bitmaps
{
    public static SKImageInfo Layout(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>
    /// The caller owns the bitmap; only the canvas is disposed here.
    /// </summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    public static SKImage ImageOf(PixelTexture picture) =>
        SKImage.FromPixelCopy(Layout((int)picture.Size.X, (int)picture.Size.Y, SKAlphaType.Unpremul), picture.Rgba);

    public static unsafe PixelTexture PixelsOf(SKImage image)
    {
        var layout = Layout(image.Width, image.Height, SKAlphaType.Unpremul);
        // A 2 by 3 image takes 24 bytes, which ReadPixels fills, converting to straight alpha.
        var rgba = new byte[layout.BytesSize];
        fixed (byte* pixels = rgba)
            image.ReadPixels(layout, (nint)pixels);
        return new PixelTexture(image.Width, image.Height, rgba);
    }
}
