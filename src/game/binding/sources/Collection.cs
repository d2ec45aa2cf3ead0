using System.Collections;

namespace Tarvo.UI.Bindings;

/// <summary>A list for a <see cref="CollectionBinder"/>: the items, and how a view is filled with one of them.</summary>
/// <param name="collection">The items; none may be null.</param>
/// <param name="setup">Gets the view (switched off), the item, whether the view is new to it, and the item's index.</param>
/// <param name="comparer">Matches items to their views; by default the items' own equality.</param>
/// <param name="callBack">Called when a fill has placed its last item.</param>
public readonly struct Collection(
    IEnumerable? collection,
    Action<SceneObject, object, bool, int>? setup,
    IEqualityComparer<object>? comparer = null,
    Action? callBack = null) : IEnumerable
{
    public Action<SceneObject, object, bool, int>? Setup => setup;

    public IEqualityComparer<object>? Comparer => comparer;

    public Action? CallBack => callBack;

    /// <summary>Runs before each item and may put group views, such as headings, ahead of it.</summary>
    public Action<(object? Previous, object Item, int Index, int Position, Action<int, object> Inject)>? GroupInjector
    {
        get;
        init;
    }

    public Action<SceneObject, object>? GroupSetup { get; init; }

    public bool IsEmpty => collection is null || !collection.Cast<object>().Any();

    public IEnumerator GetEnumerator() => (collection ?? Array.Empty<object>()).GetEnumerator();
}
