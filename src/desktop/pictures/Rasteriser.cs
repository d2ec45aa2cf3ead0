/*
 * Makes a bitmap from a texture in two steps: SizeFor settles the size, then Rasterise draws by
 * the texture's type. Vector art is drawn at the size passed in, while pixels and encoded files
 * ignore it and keep their own, shrunk only past the largest side. A failure on any of these paths
 * ends in Rasterise's catch.
 */
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>Turns the engine's textures into bitmaps.</summary>
internal static class Rasteriser
{
    private const int LargestSide = 4096;

    /// <summary>
    /// The size of the bitmap for a texture that is wanted at so many pixels. Only vector art follows the wish.
    /// </summary>
    public static (int Width, int Height) SizeFor(Texture texture, Vector2 wanted)
    {
        // Every wish gives the same (0, 0) here, as Rasterise does not use it.
        if (texture is not SvgTexture)
            return default;

        // No wish means the art's own size; a wish of 5000 by 0.4 becomes 4096 by 1.
        var size = Vector2.Clamp(wanted == Vector2.Zero ? texture.Size : wanted, Vector2.One, new Vector2(LargestSide));
        return (Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }

    /// <summary>A picture that cannot be read is logged and comes out clear.</summary>
    public static SKBitmap Rasterise(Texture texture, (int Width, int Height) size)
    {
        try
        {
            return texture switch
            {
                SvgTexture art => Draw(art, size.Width, size.Height),
                PixelTexture pixels => Draw(Bitmaps.ImageOf(pixels)),
                EncodedTexture file => Draw(Decode(file)),
                _ => throw new NotSupportedException($"A {texture.GetType().Name} has no pixels."),
            };
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The picture '{texture.Name}' cannot be drawn: {exception.Message}");
            return Bitmaps.Paint(1, 1, _ => { });
        }
    }

    private static SKBitmap Draw(SvgTexture art, int width, int height)
    {
        // May wait for the background reading; its failure is thrown here and logged by Rasterise.
        var picture = SvgReader.Read(art);
        return Bitmaps.Paint(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private static SKBitmap Draw(SKImage image)
    {
        // Takes ownership of the image.
        using (image)
        {
            var scale = MathF.Min(1f, (float)LargestSide / Math.Max(image.Width, image.Height));
            // Rounding up keeps thin pictures visible: 8192 by 1 is halved to 4096 by 1, not to no
            // height.
            var (width, height) = (Maths.CeilToInt(image.Width * scale), Maths.CeilToInt(image.Height * scale));
            return Bitmaps.Paint(width, height, canvas =>
                canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }

    private static SKImage Decode(EncodedTexture file)
    {
        var image = SKImage.FromEncodedData(file.Bytes) ?? throw new InvalidDataException("Its format is unknown.");
        // The file's full size, noted before Draw may shrink the picture.
        file.DecodedSize = new Vector2(image.Width, image.Height);
        return image;
    }
}
