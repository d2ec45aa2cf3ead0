namespace Tarvo.Gdi;

/// <summary>Holds the objects of one design-data text and finds them by class, id, category or guid.</summary>
public partial class GDInfoBase
{
    private const int CategoryCount = 16;

    private readonly OrderedDictionary<EntityType, TypeInfo>[] _types =
        [.. Enumerable.Range(0, CategoryCount).Select(_ => new OrderedDictionary<EntityType, TypeInfo>())];

    private readonly Dictionary<Type, List<GdiObject>> _objects = [];
    private readonly OrderedDictionary<string, GdiObject> _guids = [];
    private readonly List<TypeInfo> _skipped = [];

    static GDInfoBase() => App.OnLaunch(Reset);

    /// <summary>The store loaded last; null until one is.</summary>
    public static GDInfoBase Instance { get; private set; } = null!;

    public ushort Version => Meta.Version;

    /// <summary>
    /// Where a copy in the data folder that the game could not use was kept: a newer one that it could not play with, or one
    /// that could not be read at all. Null when there was none.
    /// </summary>
    public string? RefusedCopyKeptAs { get; internal set; }

    /// <summary>Whether that copy could not be read, so that nothing is known of what it holds.</summary>
    public bool IsRefusedCopyUnreadable { get; internal set; }

    /// <summary>The values of the loaded text that their fields could not take as written, each with its line.</summary>
    internal IReadOnlyList<string> ValuesNotTaken { get; private set; } = [];

    /// <summary>The entities that the loaded text gave an id that an earlier one has, which no lookup finds.</summary>
    internal IReadOnlyList<TypeInfo> SkippedForTheirIds => _skipped;

    public MetaGDInfo Meta => Get<MetaGDInfo>();

    public static void Reset() => Instance = null!;

    /// <summary>The entities of a category, in load order.</summary>
    public IEnumerable<TypeInfo> Get(EEntity category) => _types[(int)category].Values;

    /// <summary>Logs an error and gives null when no object has the guid.</summary>
    public GdiObject? Get(string guid)
    {
        if (!_guids.TryGetValue(guid, out var found))
            Debug.LogError($"[GDInfo2] - [Get]: guid {guid} not found! return null");
        return found;
    }

    /// <summary>The first object of exactly this class. A missing section is a fault of the data, and throws.</summary>
    public T Get<T>() where T : GdiObject => (T)OfClass<T>()[0];

    /// <summary>Logs an error and gives null when no entity has the id.</summary>
    public T? Get<T>(EntityType id) where T : TypeInfo
    {
        if (!_types[(int)id.Category].TryGetValue(id, out var found))
            Debug.LogError($"[GDInfo2] - [Get]: type id {id} not found! return null");
        return (T?)found;
    }

    public IEnumerable<GdiObject> GetAll() => _guids.Values;

    /// <summary>Whether an entity of this class has the id. Unlike a lookup, a miss is not logged.</summary>
    public bool Holds<T>(EntityType id) where T : TypeInfo => _types[(int)id.Category].TryGetValue(id, out var found) && found is T;

    /// <summary>The objects of exactly this class, in load order; throws when there is none.</summary>
    public IEnumerable<T> GetAll<T>() where T : GdiObject => OfClass<T>().Cast<T>();

    /// <summary>The entity's first component of this class, if it has one.</summary>
    public T? GetComponent<T>(EntityType id) where T : GdiComponent
    {
        if (Get<TypeInfo>(id) is not { } entity)
            return null;

        foreach (var component in entity.Components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    private List<GdiObject> OfClass<T>() => _objects.TryGetValue(typeof(T), out var objects)
        ? objects
        : throw new ArgumentException($"[GDInfo2] - [Get]: type {typeof(T).FullName} not found! return null");
}
