using SkiaSharp;
using RasterKey = (Tarvo.Engine.Toolkit.Texture Texture, (int Width, int Height) Size);

namespace Tarvo.Desktop;

/// <summary>A character on the atlas, and the pixels it covers around the pen.</summary>
internal readonly record struct GlyphRaster(TextureRegion Region, Rect Pixels);

/// <summary>
/// Puts pictures and characters on the graphics card at the size they are shown at: small ones together, large ones alone.
/// </summary>
internal sealed class TextureStore(Gpu gpu, Typefaces typefaces)
{
    private const int FirstAtlasSide = 2048;
    private const int LargestAtlasSide = 4096;
    private const int LargestSharedSide = 200;

    private static readonly PixelTexture White = new(1, 1, [255, 255, 255, 255]);

    private readonly Dictionary<RasterKey, TextureRegion> _shared = [];
    private readonly Dictionary<GlyphKey, GlyphRaster> _glyphs = [];
    private readonly Dictionary<Texture, GpuTexture> _drawn = [];
    private readonly List<Atlas> _retired = [];
    private readonly GpuCache<RasterKey, GpuTexture> _large = new(key => Upload(gpu, key));
    private Atlas _atlas = new(gpu.Gl, FirstAtlasSide);
    private bool _wasFullLastFrame;
    private (Video? Video, int Index) _lastVideoFrame;

    /// <summary>No texture gives plain white.</summary>
    public TextureRegion RegionOf(Texture? texture, Vector2 pixels)
    {
        texture ??= White;
        if (texture is TargetTexture)
            return _drawn.TryGetValue(texture, out var drawn) ? drawn.AsDrawn : default;

        RasterKey key = (texture, Rasteriser.SizeFor(texture, pixels));
        if (_shared.TryGetValue(key, out var region))
            return region;

        var size = texture is SvgTexture ? new Vector2(key.Size.Width, key.Size.Height) : texture.Size;
        if (texture is EncodedTexture or Video || MathF.Max(size.X, size.Y) > LargestSharedSide)
            return Alone(texture, pixels);

        using var bitmap = Rasteriser.Rasterise(texture, key.Size);
        region = Share(bitmap);
        return _shared[key] = region;
    }

    /// <summary>The picture on a texture of its own, beyond whose edges its outermost pixels go on.</summary>
    public TextureRegion Alone(Texture texture, Vector2 pixels)
    {
        var alone = _large.Get((texture, Rasteriser.SizeFor(texture, pixels)));
        if (texture is Video video && _lastVideoFrame != (video, video.FrameIndex))
        {
            alone.Write(video.Bitmap);
            _lastVideoFrame = (video, video.FrameIndex);
        }

        return alone.AsBitmap;
    }

    public GlyphRaster RasterOf(in GlyphKey glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var raster))
            return raster;

        var (bitmap, offset) = typefaces.Rasterise(glyph);
        using (bitmap)
            raster = new GlyphRaster(Share(bitmap), new Rect(offset, new Vector2(bitmap.Width, bitmap.Height)));
        return _glyphs[glyph] = raster;
    }

    /// <summary>Says what a camera has drawn for its target in this frame.</summary>
    public void SetDrawn(TargetTexture target, GpuTexture picture) => _drawn[target] = picture;

    public void EndFrame()
    {
        _wasFullLastFrame = _retired.Count > 0;
        _retired.ForEach(static atlas => atlas.Dispose());
        _retired.Clear();
        _drawn.Clear();
        _large.EndFrame();
    }

    private static GpuTexture Upload(Gpu gpu, RasterKey key)
    {
        if (key.Texture is Video video)
            return new GpuTexture(gpu.Gl, video.Bitmap.Width, video.Bitmap.Height);

        using var bitmap = Rasteriser.Rasterise(key.Texture, key.Size);
        var texture = new GpuTexture(gpu.Gl, bitmap.Width, bitmap.Height);
        texture.Write(bitmap);
        return texture;
    }

    private TextureRegion Share(SKBitmap bitmap)
    {
        if (_atlas.Add(bitmap) is { } region)
            return region;

        // A full atlas is begun anew, and what is still shown comes back by itself. Filling up again at once
        // means it is too small.
        var isTooSmall = _wasFullLastFrame || _retired.Count > 0;
        _retired.Add(_atlas);
        _atlas = new Atlas(gpu.Gl, isTooSmall ? LargestAtlasSide : _atlas.Side);
        _shared.Clear();
        _glyphs.Clear();
        return _atlas.Add(bitmap) ?? default;
    }
}
