using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>An animated picture file, which is also the texture of its current frame.</summary>
internal sealed class Video : Texture, IVideo
{
    private readonly SKCodec _codec;
    private readonly double[] _frameEnds;

    public Video(SKCodec codec)
    {
        _codec = codec;
        _frameEnds = [.. codec.FrameInfo.Select(frame => Length += frame.Duration / 1000.0)];
        Bitmap = new SKBitmap(Bitmaps.Layout(codec.Info.Width, codec.Info.Height));
    }

    public double Length { get; private set; }

    public SKBitmap Bitmap { get; }

    public int FrameIndex { get; private set; } = -1;

    public override Vector2 Size => new(Bitmap.Width, Bitmap.Height);

    public Texture PictureAt(double seconds)
    {
        var index = Math.Max(FrameIndex, 0);
        while (index < _frameEnds.Length - 1 && seconds >= _frameEnds[index])
            index++;
        if (index == FrameIndex)
            return this;

        // A frame may hold only what has changed. The codec builds on the one in the bitmap if it can, and else starts over.
        if (_codec.GetPixels(Bitmap.Info, Bitmap.GetPixels(), new SKCodecOptions(index, FrameIndex)) != SKCodecResult.Success)
            _codec.GetPixels(Bitmap.Info, Bitmap.GetPixels(), new SKCodecOptions(index));
        FrameIndex = index;
        return this;
    }

    public void Dispose()
    {
        _codec.Dispose();
        Bitmap.Dispose();
    }
}
