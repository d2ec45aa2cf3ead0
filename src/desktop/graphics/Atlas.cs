using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>One texture shared by many small bitmaps, packed on shelves, so that they can be drawn in one call.</summary>
internal sealed class Atlas(GL gl, int side) : IDisposable
{
    private const int ShelfStep = 8;

    // Most heights are rare, and a shelf across the whole texture would stay nearly empty.
    private const int Columns = 4;

    private readonly GpuTexture _texture = new(gl, side, side);

    // For each height, the shelf that is being filled.
    private readonly Dictionary<int, (int X, int Y, int Room)> _shelves = [];
    private readonly int[] _columnHeights = new int[Columns];

    public int Side => side;

    /// <summary>Null when there is no room left.</summary>
    public TextureRegion? Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var shelf) || shelf.Room < width)
        {
            var column = Array.IndexOf(_columnHeights, _columnHeights.Min());
            shelf = (column * side / Columns, _columnHeights[column], side / Columns);
            if (shelf.Y + shelfHeight > side || shelf.Room < width)
                return null;

            _columnHeights[column] += shelfHeight;
        }

        using var bordered = Bordered(bitmap);
        _texture.Write(bordered, shelf.X, shelf.Y);

        _shelves[shelfHeight] = (shelf.X + width, shelf.Y, shelf.Room - width);
        var bottomLeft = new Vector2(shelf.X + 1, shelf.Y + 1 + bitmap.Height);
        return new TextureRegion(_texture, new Rect(bottomLeft / side, new Vector2(bitmap.Width, -bitmap.Height) / side));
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
