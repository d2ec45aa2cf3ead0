/*
 * Holds four side distances and applies them to rectangles whose y runs upwards, which is why
 * Bottom pairs with Left at the minimum corner and Top with Right at the maximum.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>Left and bottom.</summary>
    public Vector2 Low => new(Left, Bottom);

    /// <summary>Right and top.</summary>
    public Vector2 High => new(Right, Top);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Width and height taken together: Insets(8, 4) gives (16, 8).
    /// </summary>
    public Vector2 Total => Low + High;

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Low, rect.Max - High);

    public Rect Grow(Rect rect) => Rect.Between(rect.Min - Low, rect.Max + High);
}
