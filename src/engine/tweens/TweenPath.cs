namespace Tarvo.Engine;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Linear,

    /// <summary>A smooth line through every point.</summary>
    CatmullRom,

    /// <summary>The points come in threes: two handles, then the point to reach. Any left over are joined straight.</summary>
    CubicBezier,
}

/// <summary>A path cut into short straight pieces, so that it can be walked by distance.</summary>
internal sealed class TweenPath
{
    private const int PiecesPerSegment = 10;

    private readonly List<(Vector3 Point, float Distance)> _marks = [];

    public TweenPath(Vector3[] points, PathShape shape)
    {
        _marks.Add((points[0], 0f));
        for (var i = 0; i + 1 < points.Length; i++)
        {
            if (shape == PathShape.CatmullRom)
            {
                var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, points.Length - 1)]);
                var (from, to) = (points[i], points[i + 1]);
                AddBend(from, from + ((to - before) / 6f), to - ((after - from) / 6f), to);
            }
            else if (shape == PathShape.CubicBezier && i + 3 < points.Length)
            {
                AddBend(points[i], points[i + 1], points[i + 2], points[i + 3]);
                i += 2;
            }
            else
            {
                Add(points[i + 1]);
            }
        }
    }

    public Vector3 At(float share)
    {
        var distance = share * _marks[^1].Distance;
        for (var i = 1; i < _marks.Count; i++)
        {
            var (from, to) = (_marks[i - 1], _marks[i]);
            if (distance < to.Distance)
                return Vector3.Lerp(from.Point, to.Point, Maths.InverseLerp(from.Distance, to.Distance, distance));
        }

        return _marks[^1].Point;
    }

    private void AddBend(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to)
    {
        for (var piece = 1; piece < PiecesPerSegment; piece++)
        {
            var t = (float)piece / PiecesPerSegment;
            var rest = 1f - t;
            Add((rest * rest * rest * from) + (3f * rest * rest * t * leaving)
                + (3f * rest * t * t * arriving) + (t * t * t * to));
        }

        Add(to);
    }

    private void Add(Vector3 point) => _marks.Add((point, _marks[^1].Distance + Vector3.Distance(_marks[^1].Point, point)));
}
