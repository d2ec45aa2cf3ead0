namespace Tarvo.Engine;

/// <summary>A number over time, in cubic segments between keys. It never changes; one without keys is 0 everywhere.</summary>
[SharedByCopies]
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private const int Halvings = 24;

    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public CurveWrap WrapBefore { get; init; } = CurveWrap.ClampForever;

    public CurveWrap WrapAfter { get; init; } = CurveWrap.ClampForever;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines through points given in rising time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Flows through points given in rising time, level at the ends and at every peak, and never overshoots.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;

        time = Wrap(time);
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;
        return Between(_keys[next - 1], _keys[next], time);
    }

    private static float Slope((float Time, float Value)[] points, int from) => from < 0 || from + 1 >= points.Length
        ? 0f
        : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        if (!float.IsFinite(from.OutTangent) || !float.IsFinite(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var leaving = (from.Weighting & KeyWeighting.Out) != 0 ? Maths.Clamp01(from.OutWeight) : CurveKey.EvenWeight;
        var arriving = (to.Weighting & KeyWeighting.In) != 0 ? Maths.Clamp01(to.InWeight) : CurveKey.EvenWeight;

        var t = (time - from.Time) / span;
        if (leaving != CurveKey.EvenWeight || arriving != CurveKey.EvenWeight)
            t = ParameterAt(t, leaving, 1f - arriving);

        return Bezier(
            from.Value, from.Value + (from.OutTangent * leaving * span), to.Value - (to.InTangent * arriving * span),
            to.Value, t);
    }

    // Uneven weights bend the time axis too, so the parameter that gives this share of the segment has to be searched for.
    private static float ParameterAt(float share, float firstHandle, float secondHandle)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2f;
            (low, high) = Bezier(0f, firstHandle, secondHandle, 1f, middle) < share ? (middle, high) : (low, middle);
        }

        return (low + high) / 2f;
    }

    // Taken relative to the first point, so that a level segment gives exactly its value.
    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var rest = 1f - t;
        return a + (3f * rest * rest * t * (b - a)) + (3f * rest * t * t * (c - a)) + (t * t * t * (d - a));
    }

    private float Wrap(float time)
    {
        var (start, end) = (_keys[0].Time, _keys[^1].Time);
        if (start == end || (time >= start && time <= end))
            return time;

        return (time < start ? WrapBefore : WrapAfter) switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, end - start),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, end - start),
            _ => time,
        };
    }
}
