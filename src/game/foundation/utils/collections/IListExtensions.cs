using System.Diagnostics.CodeAnalysis;
using Tarvo.Utils;

/// <summary>Searches, random picks and safe access on lists. A pick from an empty list gives the default.</summary>
public static class IListExtensions
{
    public static int FindIndex<T>(this IReadOnlyList<T> source, int startIndex, Predicate<T> condition)
    {
        for (var i = startIndex; i < source.Count; i++)
        {
            if (condition(source[i]))
                return i;
        }

        return -1;
    }

    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[RandomManager.Next(list.Count)];

    /// <summary>A list of one draws nothing, which seeded callers rely on.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list, Random rnd) => list.Count switch
    {
        0 => default,
        1 => list[0],
        var count => list[rnd.Next(count)],
    };

    public static T? Random<T>(this IReadOnlyList<T> list, Func<T, float> weightSelector) =>
        list.Random(RandomManager.NextFloat(), weightSelector);

    /// <summary>
    /// A weighted pick. A single element is picked whatever it weighs; several that weigh nothing give the default.
    /// </summary>
    public static T? Random<T>(this IReadOnlyList<T> list, float rndValue01, Func<T, float> weightSelector)
    {
        if (list.Count == 1)
            return list[0];

        var total = 0f;
        for (var i = 0; i < list.Count; i++)
            total += weightSelector(list[i]);
        if (total <= 0f)
            return default;

        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            sum += weightSelector(list[i]);
            if (total * rndValue01 < sum)
                return list[i];
        }

        return list[^1];
    }

    public static bool TryGetElement<T>(this IReadOnlyList<T> list, int index, [MaybeNullWhen(false)] out T element)
    {
        var isInside = index >= 0 && index < list.Count;
        element = isInside ? list[index] : default;
        return isInside;
    }
}
