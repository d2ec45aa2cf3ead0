using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>One texture shared by many small bitmaps, packed on shelves, so that they can be drawn in one call.</summary>
internal sealed class Atlas(GL gl, int side) : IDisposable
{
    private const int ShelfStep = 8;

    private readonly GpuTexture _texture = new(gl, side, side);

    // For each height, the shelf that is being filled.
    private readonly Dictionary<int, (int Y, int Used)> _shelves = [];
    private int _usedHeight;

    public int Side => side;

    /// <summary>Null when there is no room left.</summary>
    public TextureRegion? Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var shelf) || shelf.Used + width > side)
        {
            if (_usedHeight + shelfHeight > side || width > side)
                return null;

            shelf = (_usedHeight, 0);
            _usedHeight += shelfHeight;
        }

        // A border that repeats the edge keeps the neighbours from bleeding in.
        using var stretched =
            SKShader.CreateBitmap(bitmap, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = stretched };
        using var bordered = Bitmaps.Paint(width, height, canvas => canvas.DrawPaint(paint));
        _texture.Write(bordered, shelf.Used, shelf.Y);

        _shelves[shelfHeight] = (shelf.Y, shelf.Used + width);
        var bottomLeft = new Vector2(shelf.Used + 1, shelf.Y + 1 + bitmap.Height);
        return new TextureRegion(_texture, new Rect(bottomLeft / side, new Vector2(bitmap.Width, -bitmap.Height) / side));
    }

    public void Dispose() => _texture.Dispose();
}
