/*
 * Limits a value to an inclusive range using only CompareTo; equal bounds are allowed, reversed
 * ones throw before the value is examined.
 */
namespace Tarvo.Utils;

/// <summary>Arithmetic on anything comparable.</summary>
public static class MathUtils
{
    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T>
    {
        if (min.CompareTo(max) > 0)
            throw new ArgumentException("<max> must be greater of <min>!");

        if (val.CompareTo(min) < 0)
            return min;
        return val.CompareTo(max) <= 0 ? val : max;
    }
}
