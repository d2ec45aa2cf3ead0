namespace Tarvo.Desktop;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    private const float NarrowestShape = 9f / 21f;
    private const float WidestShape = 3f / 4f;

    public PixelArea(int width, int height) : this(0, 0, width, height)
    {
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// The largest centred part with a shape between a tall phone's and a tablet's; the rest of a window is bars.
    /// </summary>
    internal PixelArea GameArea
    {
        get
        {
            var width = Math.Max(Math.Min(Width, Maths.RoundToInt(Height * WidestShape)), 1);
            var height = Math.Max(Math.Min(Height, Maths.RoundToInt(Width / NarrowestShape)), 1);
            return new PixelArea(X + ((Width - width) / 2), Y + ((Height - height) / 2), width, height);
        }
    }

    /// <summary>The whole pixels that a rectangle, measured from this area's corner, covers of it.</summary>
    public PixelArea Part(Rect rect)
    {
        var min = Vector2.Round(Vector2.Clamp(rect.Min, Vector2.Zero, Size));
        var max = Vector2.Round(Vector2.Clamp(rect.Max, min, Size));
        return new PixelArea(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
