namespace Tarvo.Engine;

/// <summary>A colour that blends between stops and holds beyond them. It never changes; one without stops is white.</summary>
[SharedByCopies]
public sealed class Gradient(params IEnumerable<(float At, Color Color)> stops)
{
    private readonly (float At, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.At)];

    public static Gradient Between(Color from, Color to) => new((0f, from), (1f, to));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (at < to.At)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, at));
        }

        return _stops.Length == 0 ? Color.White : _stops[^1].Color;
    }
}
