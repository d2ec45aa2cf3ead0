namespace Tarvo.Engine.Toolkit;

/// <summary>How a picture gives way as its fill amount falls.</summary>
public enum PictureFill
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, sliced when the sprite has borders. Without a sprite it is a plain rectangle of its colour.</summary>
public class Picture : Visual
{
    public Sprite? Sprite;

    /// <summary>Drawn in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? StandIn;

    /// <summary>Fits the sprite into the rectangle in its own shape. Such a picture shows nothing without a sprite.</summary>
    public bool KeepsAspect;

    public PictureFill Fill;

    /// <summary>The pointer passes through wherever the sprite's alpha is below this.</summary>
    public float AlphaHitThreshold;

    [Authored] private float _fillAmount = 1f;

    /// <summary>0 to 1. A sliced picture gets shorter and keeps its ends; any other is cut off.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }

    public Sprite? ShownSprite => StandIn.OrNull() ?? Sprite.OrNull();

    private Rect Area
    {
        get
        {
            var rect = UiRect.Rect;
            if (!KeepsAspect || ShownSprite is not { } sprite)
                return rect;

            var size = Fitted(rect.Size, sprite);
            return new Rect(rect.Center - (size / 2f), size);
        }
    }

    /// <summary>
    /// The pixels at which the texture will be painted, where a template already tells them: the rectangle does not stretch,
    /// and the sprite is not sliced.
    /// </summary>
    public Vector2? PixelsAhead(float pixelsPerUnit) =>
        UiRect.AnchorMin == UiRect.AnchorMax && ShownSprite is { } sprite && (sprite.Borders, sprite.Overhang) == default
            ? Vector2.Max(Vector2.Round((KeepsAspect ? Fitted(UiRect.Size, sprite) : UiRect.Size) * pixelsPerUnit), Vector2.One)
            : null;

    private static Vector2 Fitted(Vector2 size, Sprite sprite) =>
        sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);

    public override bool Covers(Vector2 point) =>
        base.Covers(point) && (ShownSprite?.Texture.AlphaAt((point - Area.Min) / Area.Size) ?? 1f) >= AlphaHitThreshold;

    public override void Draw(in UiPainter painter)
    {
        var sprite = ShownSprite;
        if (_fillAmount <= 0f || UiRect.Rect.IsEmpty || (KeepsAspect && sprite is null) || painter.IsOutOfSight(UiRect.Rect))
            return;

        var area = painter.Snap(Area);
        var share = Fill == PictureFill.FromBottom ? new Vector2(1f, _fillAmount) : new Vector2(_fillAmount, 1f);
        var filled = new Rect(area.Min, area.Size * share);
        if (Fill == PictureFill.Clockwise && _fillAmount < 1f)
            DrawSector(painter, area, sprite?.Texture);
        else if (sprite is not null && (sprite.Borders, sprite.Overhang) != default)
            DrawSliced(painter, sprite.Overhang.Grow(filled), sprite);
        else
            painter.Fill(filled, sprite?.Texture, area.Size, new Rect(Vector2.Zero, share), Color);
    }

    private void DrawSliced(in UiPainter painter, Rect area, Sprite sprite)
    {
        // Borders are whole pixels of the raster, so that the corners are copied without blur and the slices meet exactly.
        var pixels = painter.ToPixels(sprite.Size);
        var low = Vector2.Round(sprite.Borders.Low * painter.PixelsPerUnit);
        var high = Vector2.Round(sprite.Borders.High * painter.PixelsPerUnit);
        area = painter.Snap(area);
        var toUnits = Vector2.Min(new Vector2(1f / painter.PixelsPerUnit), area.Size / Vector2.Max(low + high, Vector2.One));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + (low * toUnits), area.Max - (high * toUnits), area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / pixels, Vector2.One - (high / pixels), Vector2.One];
        for (var slice = 0; slice < 9; slice++)
            painter.Fill(Cell(cuts, slice), sprite.Texture, sprite.Size, Cell(uvs, slice), Color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int index)
        {
            var (row, column) = Math.DivRem(index, 3);
            return Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
        }
    }

    private void DrawSector(in UiPainter painter, Rect area, Texture? texture)
    {
        // An eighth of a turn never passes a corner of the rectangle, so each is one triangle.
        const float Eighth = 0.125f;
        var centre = At(Vector2.Zero);
        for (var from = 0f; from < _fillAmount; from += Eighth)
            painter.Quad(
                texture, area.Size, new UiQuad(centre, OnRim(from), OnRim(MathF.Min(from + Eighth, _fillAmount)), centre));

        UiVertex OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        UiVertex At(Vector2 fromCentre) => new(area.Center + (area.Size * fromCentre), new Vector2(0.5f) + fromCentre, Color);
    }
}
