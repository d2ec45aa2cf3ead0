/*
 * Hands arrays to the list version by class name, since an extension call here would choose this
 * overload and recurse.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Utils.Extensions;

/// <summary>Safe access on arrays.</summary>
public static class ArrayExtensions
{
    public static bool TryGetElement<T>(this T[] array, int index, [MaybeNullWhen(false)] out T element) =>
        IListExtensions.TryGetElement(array, index, out element);
}
