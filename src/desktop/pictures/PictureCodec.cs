/*
 * Turns file bytes into straight-alpha pixels and back by way of Bitmaps, and opens files with
 * frames as a Video.
 */
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>Reads PNG, JPEG, GIF and WebP files, and writes PNG.</summary>
public sealed class PictureCodec : IPictureCodec
{
    public PixelTexture? Decode(byte[] file)
    {
        using var image = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        return image is null ? null : Bitmaps.PixelsOf(image);
    }

    public byte[] EncodePng(PixelTexture picture)
    {
        using var image = Bitmaps.ImageOf(picture);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public IVideo? OpenVideo(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        // The Video takes over the codec and disposes it with itself; a codec without frames is
        // disposed here.
        if (codec is { FrameCount: > 0 })
            return new Video(codec);

        codec?.Dispose();
        return null;
    }
}
