namespace Tarvo.Engine;

/// <summary>The scenes that can be loaded and those that are. Loading is always additive.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Catalogue = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static Scene? _active;

    static Scenes() => App.OnLaunch(Reset);

    /// <summary>The previous and the new active scene.</summary>
    public static event Action<Scene?, Scene>? ActiveChanged;

    /// <summary>In the order their loads began: a scene is last here as soon as its load starts.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Holds objects that outlive every other scene. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    /// <summary>Where objects without a parent are put; at first, the first scene loaded.</summary>
    public static Scene Active
    {
        get => _active ?? Persistent;
        set
        {
            if (_active == value)
                return;

            var previous = _active;
            _active = value;
            ActiveChanged.Raise(previous, value);
        }
    }

    /// <summary>Names a scene. <paramref name="build"/> makes its root objects anew for each load.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Catalogue[name] = build;

    public static Scene? ByName(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Starts a load whose objects are created in a later frame. An unknown name logs an error and gives null.</summary>
    public static SceneOperation? Load(string name)
    {
        if (!Catalogue.TryGetValue(name, out var build))
        {
            EngineLog.Error($"Scene '{name}' cannot be loaded: no scene has that name.");
            return null;
        }

        return new SceneOperation(Begin(name), async operation =>
        {
            try
            {
                await Frame.Next();
                var roots = build().ToArray();
                operation.Progress = 0.9f;
                await Frame.Next();
                if (LoadedScenes.Contains(operation.Scene))
                    operation.Scene.Populate(roots);
                operation.Progress = 1f;
            }
            catch (Exception exception)
            {
                // Callers that only poll would otherwise never hear of it.
                EngineLog.Exception(exception);
                Remove(operation.Scene);
                throw;
            }
        });
    }

    /// <summary>Loads a scene of the given roots inside the call.</summary>
    public static Scene Create(string name, params IEnumerable<SceneObject> roots)
    {
        var scene = Begin(name);
        scene.Populate(roots);
        return scene;
    }

    /// <summary>Destroys the scene's objects in the next frame.</summary>
    public static SceneOperation Unload(Scene scene) => new(scene, async operation =>
    {
        await Frame.Next();
        Remove(scene);
        operation.Progress = 1f;
    });

    /// <summary>The first match in the loaded scenes, in hierarchy order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void DestroyAll()
    {
        while (LoadedScenes.Count > 0)
            Remove(LoadedScenes[^1]);
        Persistent.DestroyAll();
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        LoadedScenes.Append(Persistent).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveSelf);

    private static Scene NewPersistent() => new("Persistent") { IsLoaded = true };

    private static Scene Begin(string name)
    {
        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        _active ??= scene;
        return scene;
    }

    private static void Remove(Scene scene)
    {
        scene.DestroyAll();
        LoadedScenes.Remove(scene);
        if (_active != scene)
            return;

        if (LoadedScenes.Count > 0)
            Active = LoadedScenes[0];
        else
            _active = null;
    }

    private static void Reset()
    {
        Catalogue.Clear();
        LoadedScenes.Clear();
        Persistent = NewPersistent();
        _active = null;
        ActiveChanged = null;
    }
}
