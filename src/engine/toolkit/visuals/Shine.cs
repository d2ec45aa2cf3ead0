/*
 * Draws a sweep during the first SweepTime seconds of each Period, and nothing for the rest of it.
 * The band is two quads that share a bright slanted line and fade to clear at their outer edges.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>A slanted band of light that sweeps across its rectangle now and then, on unscaled time.</summary>
public sealed class Shine : Visual
{
    public float SweepTime = 0.7f;
    public float Period = 3f;

    /// <summary>Keeps the band off rounded corners and rims.</summary>
    public Insets Margin;

    public Shine() => Color = Color.White with { A = 0.55f };

    public override void Draw(in UiPainter painter)
    {
        var progress = (float)(Clock.UnscaledTime % Period) / SweepTime;
        var area = Margin.Shrink(UiRect.Rect);
        if (progress >= 1f || area.IsEmpty)
            return;

        // Slant and both fades span three reaches, which stay inside the area: at 120 by 40, reach
        // is 14, foot runs from 14 to 92 and the far edge ends at 120.
        var reach = MathF.Min(area.Height * 0.35f, area.Width / 6f);
        var foot = new Vector2(float.Lerp(area.X + reach, area.Max.X - (2f * reach), progress), area.Y);
        var head = foot + new Vector2(reach, area.Height);
        var bright = Color with { A = Color.A * MathF.Sin(progress * MathF.PI) };
        var clear = Color with { A = 0f };
        for (var side = -1; side <= 1; side += 2)
        {
            var edge = new Vector2(side * reach, 0f);
            var half = new UiQuad(
                new(foot, default, bright), new(head, default, bright),
                new(head + edge, default, clear), new(foot + edge, default, clear));
            painter.Quad(null, default, half);
        }
    }
}
