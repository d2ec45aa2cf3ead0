/*
 * Compares floats by absolute distance, epsilon included; NaN is near nothing.
 */
namespace Tarvo.Utils.Extensions;

/// <summary>Nearness of floats.</summary>
public static class SingleExtensions
{
    public static bool Near(this float value0, float value1, float epsilon) => MathF.Abs(value0 - value1) <= epsilon;
}
