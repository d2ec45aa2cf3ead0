namespace Tarvo.Engine;

/// <summary>An endless straight line. Its direction is a unit vector, or zero for a line that is only its point.</summary>
public readonly record struct Line(Vector3 Point, Vector3 Direction)
{
    public Vector3 ClosestPoint(Vector3 to) => Point + (Direction * Vector3.Dot(to - Point, Direction));
}
