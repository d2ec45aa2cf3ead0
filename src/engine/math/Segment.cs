namespace Tarvo.Engine;

/// <summary>An endless straight line. Its direction is a unit vector, or zero for a line that is only its point.</summary>
public readonly record struct Line(Vector3 Point, Vector3 Direction)
{
    public static Line Through(Vector3 from, Vector3 to) => new(from, (to - from).Normalized);

    public Vector3 ClosestPoint(Vector3 to) => Point + (Direction * Vector3.Dot(to - Point, Direction));
}

/// <summary>The straight piece between two points.</summary>
public readonly record struct Segment(Vector3 Start, Vector3 End)
{
    public Vector3 ClosestPoint(Vector3 to)
    {
        var line = Line.Through(Start, End);
        return Start + (line.Direction * Math.Clamp(Vector3.Dot(to - Start, line.Direction), 0f, Vector3.Distance(Start, End)));
    }
}
