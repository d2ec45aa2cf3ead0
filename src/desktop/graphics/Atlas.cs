using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>
/// Places rectangles on shelves, one shelf being filled for each height, in columns so that a rare height does not leave
/// a shelf across the whole width nearly empty. Growing taller moves nothing that was placed.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private const int ShelfStep = 8;
    private const int Columns = 4;

    // For each height, the shelf that is being filled.
    private readonly Dictionary<int, (int X, int Y, int Room)> _shelves = [];
    private readonly int[] _columnHeights = new int[Columns];

    public int Width => width;

    public int Height { get; private set; } = height;

    /// <summary>Every column is three quarters full, so a new shelf may soon find no room.</summary>
    public bool IsNearlyFull => _columnHeights.Min() * 4 >= Height * 3;

    /// <summary>Null when there is no room left.</summary>
    public (int X, int Y)? Place(int wide, int high)
    {
        var shelfHeight = (high + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var shelf) || shelf.Room < wide)
        {
            var column = Array.IndexOf(_columnHeights, _columnHeights.Min());
            shelf = (column * width / Columns, _columnHeights[column], width / Columns);
            if (shelf.Y + shelfHeight > Height || shelf.Room < wide)
                return null;

            _columnHeights[column] += shelfHeight;
        }

        _shelves[shelfHeight] = (shelf.X + wide, shelf.Y, shelf.Room - wide);
        return (shelf.X, shelf.Y);
    }

    public void GrowTo(int taller) => Height = Math.Max(Height, taller);
}

/// <summary>
/// One texture shared by many small bitmaps, so that they can be drawn in one call. It starts small and grows taller when
/// it is full, keeping what it holds where it was.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private readonly GL _gl;
    private readonly ShelfPacker _packer;
    private readonly GpuTexture _texture;

    public Atlas(GL gl, int width, int height)
        : this(gl, new ShelfPacker(width, height), new GpuTexture(gl, width, height))
    {
    }

    private Atlas(GL gl, ShelfPacker packer, GpuTexture texture) => (_gl, _packer, _texture) = (gl, packer, texture);

    public int Height => _packer.Height;

    public bool IsNearlyFull => _packer.IsNearlyFull;

    /// <summary>Null when there is no room left.</summary>
    public TextureRegion? Add(SKBitmap bitmap)
    {
        if (_packer.Place(bitmap.Width + 2, bitmap.Height + 2) is not var (x, y))
            return null;

        using var bordered = Bordered(bitmap);
        _texture.Write(bordered, x, y);

        var size = new Vector2(_packer.Width, _packer.Height);
        var bottomLeft = new Vector2(x + 1, y + 1 + bitmap.Height);
        return new TextureRegion(_texture, new Rect(bottomLeft / size, new Vector2(bitmap.Width, -bitmap.Height) / size));
    }

    /// <summary>
    /// A taller atlas on the texture given, as wide as this one, that holds all that this one does at the same pixels and
    /// goes on filling where this one stopped. This one still draws until it is disposed, which may wait for the end of the
    /// frame.
    /// </summary>
    public Atlas Taller(GpuTexture room)
    {
        _packer.GrowTo(room.Height);
        var taller = new Atlas(_gl, _packer, room);
        var (width, rows) = ((uint)_texture.Width, (uint)_texture.Height);

        // Copied on the card: the pixels never come back to this side.
        var reading = _gl.GetInteger(GetPName.ReadFramebufferBinding);
        var from = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _texture.Handle, 0);
        taller._texture.Bind();
        var began = Stopwatch.GetTimestamp();
        _gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, width, rows);
        DrawingWaits.AddDriver(began);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, (uint)reading);
        _gl.DeleteFramebuffer(from);
        return taller;
    }

    /// <summary>Where a region of this atlas lies on one made taller from it.</summary>
    public TextureRegion On(Atlas taller, TextureRegion region)
    {
        var squeeze = new Vector2(1f, (float)_texture.Height / taller._texture.Height);
        return new TextureRegion(taller._texture, new Rect(region.Area.Min * squeeze, region.Area.Size * squeeze));
    }

    public void Dispose() => _texture.Dispose();

    // A border that repeats the edge keeps the neighbours from bleeding in.
    private static SKBitmap Bordered(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var bordered = new SKBitmap(Bitmaps.Layout(width + 2, height + 2));
        var from = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(bordered.GetPixelSpan());
        for (var y = 0; y < height + 2; y++)
        {
            var source = from.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = to.Slice(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return bordered;
    }
}
