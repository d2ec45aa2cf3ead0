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

    private void Extend(in UiPaint paint, bool isText, int index)
    {
        if (_runs is [.., var last] && last.IsText == isText && last.Paint == paint)
            _runs[^1] = last with { Count = last.Count + 1 };
        else
            _runs.Add(new UiRun(paint, isText, index, 1));
    }
}
