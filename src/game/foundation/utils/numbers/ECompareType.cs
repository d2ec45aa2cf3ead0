/*
 * Applies a comparison picked as data to two numbers, with the first on the left of the operator.
 * Ints go straight to the exact generic comparison, while floats get a tolerance for Equal and
 * NotEqual first. An undefined type gives false.
 */
namespace Tarvo.Utils;

/// <summary>A comparison that content chooses.</summary>
public enum ECompareType
{
    Equal,
    NotEqual,
    MoreThan,
    LessThan,
    EqualAndMore,
    EqualAndLess,
}

/// <summary>Evaluates an <see cref="ECompareType"/>.</summary>
public static class ECompareTypeExtensions
{
    private const float Tolerance = 0.00001f;

    public static bool Compare(this ECompareType type, int compareValue, int controlValue) =>
        CompareExactly(type, compareValue, controlValue);

    /// <summary>
    /// Ordering stays exact, so results can overlap: 1.000005 against 1 is both Equal and MoreThan,
    /// yet not EqualAndLess.
    /// </summary>
    public static bool Compare(this ECompareType type, float compareValue, float controlValue) => type switch
    {
        ECompareType.Equal => MathF.Abs(compareValue - controlValue) < Tolerance,
        ECompareType.NotEqual => MathF.Abs(compareValue - controlValue) > Tolerance,
        _ => CompareExactly(type, compareValue, controlValue),
    };

    private static bool CompareExactly<T>(ECompareType type, T value, T control) where T : INumber<T> => type switch
    {
        ECompareType.Equal => value == control,
        ECompareType.NotEqual => value != control,
        ECompareType.MoreThan => value > control,
        ECompareType.LessThan => value < control,
        ECompareType.EqualAndMore => value >= control,
        ECompareType.EqualAndLess => value <= control,
        _ => false,
    };
}
