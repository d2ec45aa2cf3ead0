using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

// Searches take a class or an interface and go depth-first in hierarchy order, self first.
// The object a search starts from always counts, so templates and inactive objects can be read.
public sealed partial class SceneObject
{
    /// <summary>The first component (or the transform) of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Transform.Path}' has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => (found = Get<T>()) is not null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Appends every match on this object.</summary>
    public void Collect<T>(List<T> found) where T : class
    {
        if (Transform is T transform)
            found.Add(transform);

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this object and below it.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if ((includeInactive || current == this || current.IsActiveSelf) && current.Get<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>The first object of a name in this subtree, active or not.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.FindDeep(name) is { } match)
                return match;
        }

        return null;
    }
}
