namespace Tarvo.Utils;

/// <summary>Searches and names in the scene tree.</summary>
public static class TransformExtensions
{
    /// <summary>The shallowest transform of a name, this one included.</summary>
    public static Transform? FindDeepChild(this Transform transform, string name)
    {
        var waiting = new Queue<Transform>([transform]);
        while (waiting.TryDequeue(out var current))
        {
            if (current.Name == name)
                return current;

            foreach (var child in current.Children)
                waiting.Enqueue(child);
        }

        return null;
    }

    /// <summary>The path that ends at the transform, of at most so many names; 0 or less gives all of it.</summary>
    public static string GetHierarchyName(this Transform t, int steps = 0)
    {
        ArgumentNullException.ThrowIfNull(t);
        return t.Parent is null || steps == 1 ? t.Name : $"{t.Parent.GetHierarchyName(steps - 1)}/{t.Name}";
    }
}
