using System.Runtime.InteropServices;

namespace Tarvo.Engine;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    /// <summary>The children in order. Take a copy before a loop that adds, moves or destroys them at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children or the scene's roots; a value beyond the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (IsDestroyed || Siblings is not { } siblings)
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent?.OnChildrenChanged();
        }
    }

    private List<Transform>? Siblings => Parent is null ? SceneObject.Scene?.RootTransforms : Parent._children;

    public Transform GetChild(int index) => Children[index];

    /// <summary>The descendant at a path of names joined by "/", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with null a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        Move(parent, parent is null ? SceneObject.Scene : parent.SceneObject.Scene, keepWorldPose);
        SceneObject.RefreshActivity();
    }

    /// <summary>Relinks without calling any component's hook. What is destroyed stays out of every tree.</summary>
    internal void Move(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"'{Path}' cannot go under '{parent.Path}', which is destroyed or below it.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;

        Unlink();
        Parent = parent;
        (parent is null ? scene?.RootTransforms : parent._children ??= [])?.Add(this);
        SceneObject.SetSceneDeep(scene);
        MarkStale();
        OnParentChanged();
        parent?.OnChildrenChanged();

        if (!keepWorldPose)
            return;

        SetPose(position, rotation);
        LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        var oldParent = Parent;
        Parent = null;
        oldParent?.OnChildrenChanged();
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child has come, gone or changed its place.</summary>
    protected virtual void OnChildrenChanged()
    {
    }
}
