using SkiaSharp;
using RasterKey = (Tarvo.Engine.Toolkit.Texture Texture, (int Width, int Height) Size);

namespace Tarvo.Desktop;

/// <summary>A character on the atlas, and the pixels it covers around the pen.</summary>
internal readonly record struct GlyphRaster(TextureRegion Region, Rect Pixels);

/// <summary>
/// Puts pictures and characters on the graphics card at the size they are shown at: small ones together, large ones alone.
/// </summary>
internal sealed class TextureStore
{
    // Wide enough for the largest shared picture in each column. It grows to the tallest while the splash and the loader
    // hide the frames (GrowWhileHidden), since a tour of every window and a run into the city already fills that by more
    // than half: growing later would fall on a window's first frames, where the driver takes several milliseconds to make
    // each new texture, and old and new would be held together for a frame. Where no frame is hidden, it grows when it
    // must. The tallest takes 16 MB of the renderer's memory, and growing further would double that for the rest of a
    // long sitting, for the few sizes that later sights bring: a full atlas is begun anew at the same height instead.
    private const int AtlasWidth = 2048;
    private const int FirstAtlasHeight = 512;
    internal const int TallestAtlas = 2048;
    private const int LargestSharedSide = 200;

    // Half a second at the display's rate: a window's pictures come within a few frames of each other.
    private const int SettledFrames = 30;

    // Ten seconds at the display's rate: the longest that the heap keeps what has been freed without being asked for it.
    private const int ReturnedAtLeastEvery = 600;

    private static readonly PixelTexture White = new(1, 1, [255, 255, 255, 255]);

    // A few at a time: more would wait on each other's garbage collections, and leave no core to the rest of the game.
    private static readonly TaskFactory Painters = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
            .ConcurrentScheduler);

    private readonly Dictionary<RasterKey, TextureRegion> _shared = [];
    private readonly Dictionary<GlyphKey, GlyphRaster> _glyphs = [];
    private readonly Dictionary<Texture, TextureRegion> _drawn = [];
    private readonly List<Atlas> _retired = [];
    private readonly Dictionary<RasterKey, Painting<SKBitmap>> _painting = [];
    private readonly Dictionary<RasterKey, Painting<SKBitmap>> _expected = [];
    private readonly Dictionary<GlyphKey, Painting<PaintedGlyph>> _paintingGlyphs = [];
    private readonly Gpu _gpu;
    private readonly Typefaces _typefaces;
    private readonly GpuCache<RasterKey, GpuTexture> _large;
    private Atlas _atlas;

    // The texture that the atlas grows into, made ahead, and whether this frame or the last put anything on the atlas.
    private GpuTexture? _room;
    private bool _hasPlaced;
    private bool _hadPlaced;

    // Whether this frame put a new picture on the card, and how many frames have gone by without one since the last did.
    private bool _hasMade;
    private int _framesSinceMade = -1;
    private int _framesSinceReturned;
    private (Video? Video, int Index) _lastVideoFrame;
    private int _resizedAt;

    public TextureStore(Gpu gpu, Typefaces typefaces)
    {
        (_gpu, _typefaces, _atlas) = (gpu, typefaces, new Atlas(gpu.Gl, AtlasWidth, FirstAtlasHeight));
        _large = new(Upload);
    }

    /// <summary>
    /// Sets other cores to paint the vector art and the characters of a list that are not on the card yet, so that a
    /// window's first sight waits for the slowest of them rather than for all, and not while the world is drawn.
    /// </summary>
    /// <param name="firstSeen">The runs before it are hidden, and drawn in no frame while they are.</param>
    public void PaintAhead(UiDrawList list, int firstSeen)
    {
        foreach (ref readonly var run in list.Runs[firstSeen..])
        {
            foreach (ref readonly var glyph in list.GlyphsOf(run))
            {
                var character = GlyphKey.Of(glyph).Key;
                if (!_glyphs.ContainsKey(character) && !_paintingGlyphs.ContainsKey(character))
                    _paintingGlyphs[character] = Paint(_typefaces, character);
            }

            if (run.IsText || run.Paint.Texture is not SvgTexture art)
                continue;

            RasterKey key = (art, Rasteriser.SizeFor(art, run.Paint.TexturePixels));
            if (!_shared.ContainsKey(key) && !_large.Holds(key) && !_painting.ContainsKey(key) && !_expected.ContainsKey(key))
                _painting[key] = Paint(key);
        }
    }

    /// <summary>
    /// Paints art in the background that is known to be shown later at this size, and keeps it until then: a large picture
    /// can take longer than a frame.
    /// </summary>
    public void PaintAhead(SvgTexture art, Vector2 pixels)
    {
        RasterKey key = (art, Rasteriser.SizeFor(art, pixels));
        if (!_shared.ContainsKey(key) && !_large.Holds(key) && !_expected.ContainsKey(key))
            _expected[key] = Paint(key);
    }

    /// <summary>Lets a picture that is shown alone go from the card, at every size it was painted at.</summary>
    public void Forget(Texture picture)
    {
        _large.Drop(key => key.Texture == picture);
        foreach (var key in _expected.Keys.Where(key => key.Texture == picture).ToArray())
        {
            _expected.Remove(key, out var painting);
            painting!.Drop(DisposeBitmap);
        }
    }

    /// <summary>
    /// The game is drawn at another size from now on: the pictures painted ahead were for the size before, and no window
    /// will show them at theirs.
    /// </summary>
    public void Resized()
    {
        _resizedAt = _large.Frame;
        foreach (var painting in _expected.Values)
            painting.Drop(DisposeBitmap);
        _expected.Clear();
    }

    /// <summary>
    /// Lets go of the vector art painted on textures of its own that no frame has shown since the last resize: it was
    /// painted for a size that is no longer drawn. Pictures of a size of their own stay, as the budget keeps them.
    /// </summary>
    public void GiveBackOtherSizes() => _large.DropUnusedSince(_resizedAt, static key => key.Texture is SvgTexture);

    /// <summary>Of the pictures on textures of their own, as of the end of the last frame and what has gone since.</summary>
    internal long AloneBytes => _large.Bytes;

    /// <summary>In pixels, of the atlas that pictures and characters are now put on.</summary>
    public int AtlasHeight => _atlas.Height;

    /// <summary>
    /// One step a call towards the tallest atlas, first the room and then the move, for frames that the player does not see
    /// the game in: the driver takes most of a frame to make the room.
    /// </summary>
    public void GrowWhileHidden()
    {
        if (_atlas.Height >= TallestAtlas)
            return;

        if (_room is null)
            _room = new GpuTexture(_gpu.Gl, AtlasWidth, TallestAtlas);
        else
            GrowAtlas();
    }

    /// <summary>No texture gives plain white.</summary>
    public TextureRegion RegionOf(Texture? texture, Vector2 pixels)
    {
        texture ??= White;
        if (texture is TargetTexture)
            return _drawn.GetValueOrDefault(texture);

        RasterKey key = (texture, Rasteriser.SizeFor(texture, pixels));
        if (_shared.TryGetValue(key, out var region))
            return region;

        var size = texture is SvgTexture ? new Vector2(key.Size.Width, key.Size.Height) : texture.Size;
        if (texture is EncodedTexture or Video || MathF.Max(size.X, size.Y) > LargestSharedSide)
            return Alone(texture, pixels);

        using var bitmap = Rasterise(key);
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

        var (bitmap, offset) = _paintingGlyphs.Remove(glyph, out var painting)
            ? painting.Take().Raster
            : _typefaces.Rasterise(glyph);
        using (bitmap)
            raster = new GlyphRaster(Share(bitmap), new Rect(offset, new Vector2(bitmap.Width, bitmap.Height)));
        return _glyphs[glyph] = raster;
    }

    /// <summary>Says what a camera has drawn for its target in this frame.</summary>
    public void SetDrawn(TargetTexture target, TextureRegion picture) => _drawn[target] = picture;

    /// <param name="isStill">True where the frame kept the world still, and so did not draw its sky.</param>
    public void EndFrame(bool isStill)
    {
        _retired.ForEach(static atlas => atlas.Dispose());
        _retired.Clear();
        GrowAheadIfQuiet();
        ReturnFreedWhenSettled();
        _drawn.Clear();
        _large.EndFrame(isStill);

        // What a failed frame did not take is dropped; a later frame paints it again.
        foreach (var painting in _painting.Values)
            painting.Drop(DisposeBitmap);
        _painting.Clear();
        foreach (var painting in _paintingGlyphs.Values)
            painting.Drop(DisposeGlyph);
        _paintingGlyphs.Clear();
    }

    // The key goes as the painting's state, so that the runs that are passed over make no closure in every frame.
    private static Painting<SKBitmap> Paint(RasterKey key) => new(
        Painters,
        static state =>
        {
            var (texture, size) = (RasterKey)state!;
            return Rasteriser.Rasterise(texture, size);
        },
        key);

    private static Painting<PaintedGlyph> Paint(Typefaces typefaces, GlyphKey key) => new(
        Painters,
        static state =>
        {
            var (typefaces, key) = ((Typefaces, GlyphKey))state!;
            return new PaintedGlyph(typefaces.Rasterise(key));
        },
        (typefaces, key));

    private static void DisposeBitmap(SKBitmap bitmap) => bitmap.Dispose();

    private static void DisposeGlyph(PaintedGlyph glyph) => glyph.Raster.Bitmap.Dispose();

    private SKBitmap Rasterise(RasterKey key) =>
        _painting.Remove(key, out var painting) || _expected.Remove(key, out painting)
            ? painting.Take()
            : Rasteriser.Rasterise(key.Texture, key.Size);

    private GpuTexture Upload(RasterKey key)
    {
        if (key.Texture is Video video)
            return new GpuTexture(_gpu.Gl, video.Bitmap.Width, video.Bitmap.Height);

        _hasMade = true;
        using var bitmap = Rasterise(key);
        var texture = new GpuTexture(_gpu.Gl, bitmap.Width, bitmap.Height);
        texture.Write(bitmap);
        return texture;
    }

    private TextureRegion Share(SKBitmap bitmap)
    {
        (_hasPlaced, _hasMade) = (true, true);
        if (_atlas.Add(bitmap) is { } region)
            return region;

        if (_atlas.Height < TallestAtlas)
        {
            GrowAtlas();
            return _atlas.Add(bitmap) ?? default;
        }

        // A full atlas is begun anew, and what is still shown comes back by itself.
        _retired.Add(_atlas);
        _atlas = new Atlas(_gpu.Gl, AtlasWidth, TallestAtlas);
        _shared.Clear();
        _glyphs.Clear();
        return _atlas.Add(bitmap) ?? default;
    }

    // A first sight is when the atlas fills, so growing only once it is full adds to the frames that are already the
    // slowest. Instead it grows when nearly full and nothing new has been shown for two frames, one step a frame: first
    // the room, then the move, up to the tallest.
    private void GrowAheadIfQuiet()
    {
        var isQuiet = !_hasPlaced && !_hadPlaced;
        (_hadPlaced, _hasPlaced) = (_hasPlaced, false);
        if (!isQuiet || !_atlas.IsNearlyFull || _atlas.Height >= TallestAtlas)
            return;

        if (_room is null)
            _room = RoomToGrow();
        else
            GrowAtlas();
    }

    // Painting and uploading free many blocks of the C heap, on the painters' own arenas above all, which the heap keeps
    // until it is asked to give them back. It is asked once the new pictures have stopped coming for a while, on another
    // core; and every ten seconds besides, since each thread's arena keeps the free top that the drawn frames need
    // (NativeHeap), and over a sitting the arenas of ever more threads would keep theirs. The frame after costs a few
    // hundred faults.
    private void ReturnFreedWhenSettled()
    {
        var isSettled = false;
        if (_hasMade)
            (_hasMade, _framesSinceMade) = (false, 0);
        else if (_framesSinceMade >= 0 && ++_framesSinceMade >= SettledFrames)
            (_framesSinceMade, isSettled) = (-1, true);

        if (isSettled || ++_framesSinceReturned >= ReturnedAtLeastEvery)
        {
            _framesSinceReturned = 0;
            NativeHeap.ReturnFreedAside();
        }
    }

    private GpuTexture RoomToGrow() => new(_gpu.Gl, AtlasWidth, _atlas.Height * 2);

    // What this frame has already placed still draws from the old texture, which goes at the frame's end.
    private void GrowAtlas()
    {
        var room = _room ?? RoomToGrow();
        _room = null;
        var (old, taller) = (_atlas, _atlas.Taller(room));
        foreach (var key in _shared.Keys.ToArray())
            _shared[key] = old.On(taller, _shared[key]);
        foreach (var key in _glyphs.Keys.ToArray())
            _glyphs[key] = _glyphs[key] with { Region = old.On(taller, _glyphs[key].Region) };
        _retired.Add(old);
        _atlas = taller;
    }
}
