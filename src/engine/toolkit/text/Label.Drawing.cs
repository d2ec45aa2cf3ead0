namespace Tarvo.Engine.Toolkit;

public sealed partial class Label
{
    /// <summary>Multiplies the colour at the baseline, for a fill that changes from top to bottom.</summary>
    public Color BottomTint = Color.White;

    public Color OutlineColor = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the font size.</summary>
    public float OutlineWidth;

    /// <summary>How far below the letters their outline is repeated, as a fraction of the font size.</summary>
    public float ShadowDrop;

    /// <summary>The letter that a caret stands before; -1 for none.</summary>
    internal int Caret = -1;

    private enum Coat
    {
        Shadow,
        Outline,
        Fill,
    }

    public override void Draw(in UiPainter painter)
    {
        if (FontSize <= 0f || painter.IsOutOfSight(UiRect.Rect))
            return;

        // Coat by coat, so that one letter's outline never covers its neighbour.
        if (ShadowDrop > 0f)
            Paint(painter, Coat.Shadow);
        if (OutlineWidth > 0f)
            Paint(painter, Coat.Outline);
        Paint(painter, Coat.Fill);
    }

    private void Paint(in UiPainter painter, Coat coat)
    {
        var (size, block, place) = (FittedFontSize, Block, Align.Point);
        var area = new Insets(OutlineWidth * size, 0f).Shrink(UiRect.Rect);
        var lineHeight = LineHeight * size;
        var top = area.Max.Y - ((area.Height - (block.Lines.Length * lineHeight)) * (1f - place.Y));

        // Capitals and digits sit in the middle of their line, which is what looks centred on a button.
        var baseline = top - ((lineHeight + (Font.CapHeight * size)) / 2f) - (coat == Coat.Shadow ? ShadowDrop * size : 0f);
        foreach (var line in block.Lines)
        {
            var pen = painter.Snap(new Vector2(area.X + ((area.Width - (line.Width * size)) * place.X), baseline));
            for (var i = line.Start; i <= line.End; i++)
            {
                if (i == Caret && coat == Coat.Fill)
                    painter.Fill(new Rect(pen.X, pen.Y - (0.15f * size), 0.08f * size, size), null, Color);
                if (i == line.End)
                    break;

                Paint(painter, coat, block.Letters[i], pen, size);
                pen.X += block.Letters[i].Advance * size;
            }

            baseline -= lineHeight;
        }
    }

    private void Paint(in UiPainter painter, Coat coat, in TextBlock.Letter letter, Vector2 pen, float size)
    {
        if (letter.Sprite is { } sprite)
        {
            var side = TextBlock.SpriteWidth * size;
            var box = new Rect(pen.X, pen.Y + (((Font.CapHeight * size) - side) / 2f), side, side);
            if (coat == Coat.Fill)
                painter.Fill(painter.Snap(box), sprite.Texture, Color.White with { A = Color.A });
        }
        else if (char.IsWhiteSpace(letter.Character))
        {
            return;
        }
        else if (coat == Coat.Fill)
        {
            var top = letter.Color is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
            painter.Glyph(Font, letter.Character, pen, size, 0f, top, letter.Color is null ? top * BottomTint : top);
        }
        else
        {
            var ink = OutlineColor with { A = OutlineColor.A * Color.A };
            painter.Glyph(Font, letter.Character, pen, size, OutlineWidth * size, ink, ink);
        }
    }
}
