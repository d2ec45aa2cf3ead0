using System.Globalization;

namespace Tarvo.Desktop;

/// <summary>A size as it is written on a command line, such as <c>540x960</c>.</summary>
public static class PixelSize
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    /// <summary>Null unless the text is two numbers within the limits.</summary>
    public static (int Width, int Height)? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? (width, height)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
