namespace Tarvo.Engine;

/// <summary>An upright rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + (Size / 2f);

    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The shared part, which is empty when there is none.</summary>
    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
