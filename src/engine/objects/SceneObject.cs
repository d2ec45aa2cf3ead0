namespace Tarvo.Engine;

/// <summary>
/// A node of the scene tree with its components. A new one is a template: it belongs to no scene and gets no hooks
/// until it is added to a scene or put under an object that is in one.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public SceneObject(string name) : this(name, new Transform())
    {
    }

    /// <summary>Makes an object with a transform of a special kind, such as an interface rectangle.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; physics queries and cameras choose objects by layer mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The number of the first picture that shows the object since it last came on; see <see cref="Pictures"/>.</summary>
    internal int FirstPicture { get; private set; }

    /// <summary>True when the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Makes an empty object that is live at once, under <paramref name="parent"/> or in the active scene.</summary>
    public static SceneObject Spawn(string name, Transform? parent = null)
    {
        var spawned = new SceneObject(name);
        spawned.Enter(parent);
        return spawned;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose authored fields are already set; on a live object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already attached.");

        component.SceneObject = this;
        _components.Add(component);
        component.Wake();
        return component;
    }

    /// <summary>Attaches components and returns this object, for describing content in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Appends children, keeping their local poses, and returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerDeep(layer);
    }

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();

        // Every destruction hook still finds the whole subtree alive.
        using var doomed = Scratch<Component>.Rent();
        CollectInChildren(doomed.List, includeInactive: true);
        foreach (var component in doomed.List)
        {
            // An earlier hook may have taken it to safety, as a pool does with what it has lent.
            if (component.Transform.IsUnder(Transform))
                component.Retire();
        }

        Transform.Unlink();
        MarkDestroyed();
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Makes a template live under a parent, or as a root of the active scene.</summary>
    internal void Enter(Transform? parent)
    {
        if (parent is null)
            Scenes.Active.Add(this);
        else
            Transform.SetParent(parent, keepWorldPose: false);
    }

    internal void SetSceneDeep(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.SetSceneDeep(scene);
    }

    /// <summary>Brings the subtree's activity in line with its flags, then calls the hooks of all that changed.</summary>
    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Rent();
        UpdateActivity(changed.List);
        if (IsActiveInHierarchy)
        {
            Component.WakeInCallOrder(changed.List);
            return;
        }

        foreach (var component in changed.List)
            component.Sleep();
    }

    internal void UpdateActivity(List<Component> changed)
    {
        var active = IsActiveSelf && !_isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        if (active)
            FirstPicture = Pictures.Drawn + 1;
        changed.AddRange(_components);
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateActivity(changed);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = _isBeingDestroyed = Transform.IsDestroyed = true;
        foreach (var component in _components)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
