/*
 * Searches a sequence from its start, stopping at the first match, and joins items into log text
 * that tells a null sequence from an empty one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Utils.Extensions;

/// <summary>Searches on sequences, and their text for the log.</summary>
public static class EnumerableExtensions
{
    public static int IndexOf<T>(this IEnumerable<T> source, T element)
    {
        foreach (var (index, item) in source.Index())
        {
            if (EqualityComparer<T>.Default.Equals(item, element))
                return index;
        }

        return -1;
    }

    /// <summary>
    /// The returned flag separates a match that is itself the default, such as 0, from no match.
    /// </summary>
    public static bool TryFirst<T>(this IEnumerable<T> source, Func<T, bool> condition, [MaybeNullWhen(false)] out T result)
    {
        foreach (var item in source)
        {
            if (!condition(item))
                continue;

            result = item;
            return true;
        }

        result = default;
        return false;
    }

    /// <summary>
    /// A null item leaves a gap: 1, null, 3 reads "1, , 3".
    /// </summary>
    public static string JoinToString<T>(this IEnumerable<T>? source) => source.JoinToString(item => item?.ToString(), ", ");

    public static string JoinToString<T>(this IEnumerable<T>? source, Func<T, string?> converter, string delimiter = ", ") =>
        source?.Select(converter).ToArray() switch
        {
            null => "null",
            [] => "empty",
            var texts => string.Join(delimiter, texts),
        };
}
