using System.Runtime.InteropServices;

namespace Tarvo.Engine.Toolkit;

/// <summary>
/// The interface as the host draws it, back to front, in pixels from the display's bottom left corner.
/// The host keeps one and has <see cref="Canvases"/> refill it every frame, which allocates nothing once it has grown.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiRun> _runs = [];
    private readonly List<UiQuad> _quads = [];
    private readonly List<UiGlyph> _glyphs = [];

    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public ReadOnlySpan<UiQuad> QuadsOf(in UiRun run) =>
        run.IsText ? [] : CollectionsMarshal.AsSpan(_quads).Slice(run.Start, run.Count);

    public ReadOnlySpan<UiGlyph> GlyphsOf(in UiRun run) =>
        run.IsText ? CollectionsMarshal.AsSpan(_glyphs).Slice(run.Start, run.Count) : [];

    /// <summary>
    /// The last run with a plain, opaque and upright quad over all of an area of <paramref name="size"/>, such as a window's
    /// ground, which hides the world and all of the interface that is drawn before it; null when nothing covers the area.
    /// </summary>
    public int? CoveringRun(Vector2 size)
    {
        var runs = Runs;
        for (var i = runs.Length - 1; i >= 0; i--)
        {
            ref readonly var run = ref runs[i];
            if (run.IsText || run.Paint.Texture is not null || !Covers(run.Paint.Clip.Min, run.Paint.Clip.Max, size))
                continue;

            foreach (ref readonly var quad in QuadsOf(run))
            {
                if (Covers(quad, size))
                    return i;
            }
        }

        return null;
    }

    public void Clear()
    {
        _runs.Clear();
        _quads.Clear();
        _glyphs.Clear();
    }

    public void Add(in UiPaint paint, in UiQuad quad)
    {
        Extend(paint, isText: false, _quads.Count);
        _quads.Add(quad);
    }

    public void Add(in UiPaint paint, in UiGlyph glyph)
    {
        Extend(paint, isText: true, _glyphs.Count);
        _glyphs.Add(glyph);
    }

    private static bool Covers(in UiQuad quad, Vector2 size)
    {
        if (quad.A.Color.A < 1f || quad.B.Color.A < 1f || quad.C.Color.A < 1f || quad.D.Color.A < 1f)
            return false;

        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        if (!Covers(min, max, size))
            return false;

        // Upright when its corners are the four of its bounds, the first and the third across from each other: then its
        // triangles ABC and ACD fill the bounds.
        var (a, b, c, d) = (Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D));
        return (a | b | c | d) >= 0 && (a ^ c) == 3 && (b ^ d) == 3 && a != b && a != d;

        int Corner(in UiVertex vertex)
        {
            var (x, y) = (vertex.Position.X, vertex.Position.Y);
            if ((x != min.X && x != max.X) || (y != min.Y && y != max.Y))
                return -1;

            return (x == max.X ? 1 : 0) | (y == max.Y ? 2 : 0);
        }
    }

    private static bool Covers(Vector2 min, Vector2 max, Vector2 size) =>
        min.X <= 0f && min.Y <= 0f && max.X >= size.X && max.Y >= size.Y;

    private void Extend(in UiPaint paint, bool isText, int index)
    {
        if (_runs is [.., var last] && last.IsText == isText && last.Paint == paint)
            _runs[^1] = last with { Count = last.Count + 1 };
        else
            _runs.Add(new UiRun(paint, isText, index, 1));
    }
}
