using System.Globalization;
using Tarvo.JsonX;

namespace Tarvo.Utils;

/// <summary>A range of integers, written in design data as <c>5..10</c>.</summary>
public struct RangeInt : ISerializeAsString
{
    private const string Separator = "..";

    [Authored] private int _min;
    [Authored] private int _max;

    public RangeInt(int min, int max)
    {
        if (max < min)
            Debug.LogError("[RangeInt] - RangeInt: Incorrect Range min must be less then max");

        (_min, _max) = (Math.Min(min, max), max);
    }

    public int Min
    {
        readonly get => _min;
        set => _min = value;
    }

    public int Max
    {
        readonly get => _max;
        set => _max = value;
    }

    /// <summary>A text without the two dots leaves the range as it is.</summary>
    public void FromString(string data)
    {
        if (data.Split(Separator, 2) is [var min, var max])
            (_min, _max) = (int.Parse(min, CultureInfo.InvariantCulture), int.Parse(max, CultureInfo.InvariantCulture));
    }

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{_min}{Separator}{_max}");
}
