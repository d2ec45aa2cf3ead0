namespace Tarvo.Engine;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private static int _lastHandle;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>Unique in the process and never 0.</summary>
    public int Handle { get; } = ++_lastHandle;

    /// <summary>False while the load is under way and after the unload.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>A snapshot of the root objects, in order.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.SceneObject)];

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Makes an object a root of this scene, keeping its world pose; a template comes alive inside the call.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Move(null, this, keepWorldPose: root.Parent is not null);
        root.RefreshActivity();
        return root;
    }

    public override string ToString() => Name;

    /// <summary>Adds all the roots before any hook runs, so that the call order holds across the whole scene.</summary>
    internal void Populate(IEnumerable<SceneObject> roots)
    {
        using var woken = Scratch<Component>.Rent();
        foreach (var root in roots.ToArray())
        {
            root.Transform.Move(null, this, keepWorldPose: false);
            root.UpdateActivity(woken.List);
        }

        IsLoaded = true;
        Component.WakeInCallOrder(woken.List);
    }

    internal void DestroyAll()
    {
        // Destruction hooks may spawn further roots.
        while (RootTransforms.Count > 0)
            RootTransforms[0].SceneObject.DestroyNow();
        IsLoaded = false;
    }
}
