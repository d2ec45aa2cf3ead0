using System.Globalization;
using System.Text;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>Writes the SVG of one surface. It measures from the surface's top left corner, with y down.</summary>
internal sealed class Sketch(Vector2 size)
{
    public const uint White = 0xFFFFFF;

    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private int _lastId;

    public static string Flat(uint color, float alpha = 1f) => Write($"fill='#{color:X6}' fill-opacity='{alpha}'");

    public static string Stroke(uint color, float width, float alpha = 1f) =>
        Write($"stroke='#{color:X6}' stroke-width='{width}' stroke-opacity='{alpha}' stroke-linejoin='round'");

    public string Fade(Tone tone) => Fade(tone.Top, tone.Low);

    /// <summary>A fill that changes from the top of a shape to its bottom.</summary>
    public string Fade(uint top, uint low, float topAlpha = 1f, float lowAlpha = 1f)
    {
        var stops = Stop(0, top, topAlpha) + Stop(1, low, lowAlpha);
        _defs.Append($"<linearGradient id='p{++_lastId}' x2='0' y2='1'>{stops}</linearGradient>");
        return $"fill='url(#p{_lastId})'";
    }

    /// <summary>The surface's own rounded rectangle, drawn in by a margin; a negative one pushes it out.</summary>
    public void Plate(Insets margin, float radius, string paint) => _body.Append(PlateMarkup(margin, radius, paint));

    public void Plate(float margin, float radius, string paint) => Plate(new Insets(margin), radius - margin, paint);

    public void Path(FormattableString data, string paint) => _body.Append(Write($"<path d='{Write(data)}' {paint}/>"));

    public void Oval(Vector2 centre, Vector2 radii, float degrees, string paint) => _body.Append(Write(
        $"<ellipse transform='translate({centre.X} {centre.Y}) rotate({degrees})' rx='{radii.X}' ry='{radii.Y}' {paint}/>"));

    /// <summary>Twelve rays of light in a glow.</summary>
    public void Rays(Vector2 centre, float radius, float alpha)
    {
        var disc = Write($"cx='{centre.X}' cy='{centre.Y}' r='{radius}'");
        _defs.Append($"<radialGradient id='p{++_lastId}' gradientUnits='userSpaceOnUse' {disc}>");
        _defs.Append($"{Stop(0, White, alpha)}{Stop(1, White, 0f)}</radialGradient>");
        var light = $"fill='url(#p{_lastId})'";
        for (var ray = 0; ray < 24; ray += 2)
            Path($"M{centre.X} {centre.Y}L{Rim(ray).X} {Rim(ray).Y}L{Rim(ray + 1).X} {Rim(ray + 1).Y}Z", light);
        _body.Append($"<circle {disc} {light}/>");

        Vector2 Rim(int step) =>
            centre + (radius * new Vector2(MathF.Cos(step * MathF.Tau / 24f), MathF.Sin(step * MathF.Tau / 24f)));
    }

    /// <summary>Keeps what <paramref name="draw"/> adds inside a plate.</summary>
    public void Within(Insets margin, float radius, Action draw)
    {
        _defs.Append($"<clipPath id='p{++_lastId}'>{PlateMarkup(margin, radius, "")}</clipPath>");
        _body.Append($"<g clip-path='url(#p{_lastId})'>");
        draw();
        _body.Append("</g>");
    }

    /// <param name="name">For the log.</param>
    /// <param name="overhang">How far the drawing reaches beyond the surface.</param>
    /// <param name="corner">How much of the surface, from each edge, must not stretch.</param>
    public Sprite ToSprite(string name, Insets overhang, Vector2 corner = default)
    {
        var whole = size + overhang.Total;
        var box = Write($"{0f - overhang.Left} {0f - overhang.Top} {whole.X} {whole.Y}");
        var markup = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{box}'><defs>{_defs}</defs>{_body}</svg>";
        var (low, high) = (Sliced(overhang.Low), Sliced(overhang.High));
        return new Sprite(SvgTexture.FromMarkup(name, markup), whole)
        {
            Overhang = overhang,
            Borders = new Insets(low.X, high.Y, high.X, low.Y),
        };

        Vector2 Sliced(Vector2 beyond) => new(corner.X > 0f ? corner.X + beyond.X : 0f, corner.Y > 0f ? corner.Y + beyond.Y : 0f);
    }

    private static string Write(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string Stop(int offset, uint color, float alpha) =>
        Write($"<stop offset='{offset}' stop-color='#{color:X6}' stop-opacity='{alpha}'/>");

    private string PlateMarkup(Insets margin, float radius, string paint)
    {
        var inner = Vector2.Max(size - margin.Total, Vector2.Zero);
        var round = Math.Clamp(radius, 0f, MathF.Min(inner.X, inner.Y) / 2f);
        return Write($"<rect x='{margin.Left}' y='{margin.Top}' width='{inner.X}' height='{inner.Y}' rx='{round}' {paint}/>");
    }
}
