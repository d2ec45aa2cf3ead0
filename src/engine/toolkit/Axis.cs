namespace Tarvo.Engine.Toolkit;

/// <summary>One of the interface's two directions.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Lets one piece of code serve both axes.</summary>
public static class Axes
{
    extension(Align align)
    {
        /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Point => new((int)align % 3 / 2f, 1f - ((int)align / 3 / 2f));
    }

    public static ReadOnlySpan<Axis> Both => [Axis.Horizontal, Axis.Vertical];

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
