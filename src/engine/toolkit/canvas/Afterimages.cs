namespace Tarvo.Engine.Toolkit;

/// <summary>
/// Pictures of things that have just been switched off, which fade away over the overlays.
/// They let a window leave gracefully although it is gone at once for the game and for the pointer.
/// </summary>
public static class Afterimages
{
    private const float Seconds = 0.14f;

    private static readonly List<Afterimage> Fading = [];
    private static int _drawnInFrame = -1;

    static Afterimages() => App.OnLaunch(() =>
    {
        Fading.Clear();
        _drawnInFrame = -1;
    });

    private static bool IsDrawn => Clock.FrameCount - _drawnInFrame <= 1;

    /// <summary>
    /// Keeps how an object and all below it look now; the picture shrinks to <paramref name="endScale"/> as it fades.
    /// </summary>
    public static void Leave(UiRect of, float endScale)
    {
        // Without a host that draws, nobody would see it or clear it away.
        if (!IsDrawn
            || of.GetInParents<Canvas>(includeInactive: true) is not { IsActiveAndEnabled: true, Root.IsInWorld: false } canvas)
            return;

        var picture = new UiDrawList();
        using var shown = Scratch<ShownVisual>.Rent();
        CanvasWalk.Collect(canvas, shown.List, of);
        foreach (var visual in shown.List)
            visual.Draw(picture, space: null);
        Fading.Add(new Afterimage(picture, of.WorldBounds.Center, endScale, Clock.UnscaledTime, canvas.Root.SortOrder));
    }

    /// <summary>Draws those that were left on canvases of an order in this range; the upper end is not in it.</summary>
    internal static void Draw(UiDrawList list, int fromOrder, int toOrder)
    {
        _drawnInFrame = Clock.FrameCount;
        Fading.RemoveAll(static image => Clock.UnscaledTime - image.LeftAt >= Seconds);
        foreach (var image in Fading)
        {
            if (image.Order >= fromOrder && image.Order < toOrder)
                image.Draw(list);
        }
    }

    private readonly record struct Afterimage(UiDrawList Picture, Vector2 Centre, float EndScale, double LeftAt, int Order)
    {
        public void Draw(UiDrawList list)
        {
            var progress = (float)(Clock.UnscaledTime - LeftAt) / Seconds;
            var (scale, centre) = (float.Lerp(1f, EndScale, progress), Centre);
            foreach (var run in Picture.Runs)
            {
                var paint = run.Paint with { Clip = Rect.Between(Shrink(run.Paint.Clip.Min), Shrink(run.Paint.Clip.Max)) };
                foreach (var quad in Picture.QuadsOf(run))
                    list.Add(paint, new UiQuad(Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D)));
                foreach (var glyph in Picture.GlyphsOf(run))
                    list.Add(paint, Letter(glyph));
            }

            Vector2 Shrink(Vector2 point) => Vector2.Lerp(centre, point, scale);

            Color Fade(Color color) => color with { A = color.A * (1f - progress) };

            UiVertex Corner(UiVertex vertex) => new(Shrink(vertex.Position), vertex.Uv, Fade(vertex.Color));

            UiGlyph Letter(UiGlyph glyph) => glyph with
            {
                Origin = Shrink(glyph.Origin),
                Right = glyph.Right * scale,
                Up = glyph.Up * scale,
                Top = Fade(glyph.Top),
                Bottom = Fade(glyph.Bottom),
            };
        }
    }
}
