namespace Tarvo.Gdi;

public partial class GDInfoBase
{
    public const string DefaultPath = "Assets/!GDInfo";
    public const string DefaultPathPacked = "Assets/Resources/_GDInfo.json";

    /// <summary>Where design data comes from. Only <see cref="OneFile"/> can be loaded.</summary>
    public enum ELoadSource { None, Assets, ManyFiles, OneFile }

    /// <summary>Loads the file that ships with the game.</summary>
    public void Init() => Init(Assets.Load<TextResource>(Path.GetFileNameWithoutExtension(DefaultPathPacked))?.Text);

    public void Init(string rootPath, ELoadSource source)
    {
        Clear();
        if (source != ELoadSource.OneFile)
            throw new InvalidOperationException($"[{nameof(GDInfoBase)}] Cannol load from {source} in builded player");
        Init(SafeFile.ReadText(rootPath));
    }

    /// <summary>Loads a design-data text. When that fails the store is left empty, ready for another text.</summary>
    public void Init(string? packedFile)
    {
        Instance = this;
        Clear();
        try
        {
            LoadFromOneFile(packedFile);
            ProcessCollections(ELoadSource.OneFile);
        }
        catch
        {
            Clear();
            throw;
        }
    }

    /// <summary>
    /// Throws when the game cannot play with what was loaded: a text that is cut short may still parse, and one that parses may
    /// lack a section or name what it does not hold.
    /// </summary>
    internal virtual void RequirePlayable() => _ = Meta;

    private void LoadFromOneFile(string? text)
    {
        var objects = GdiImporter.DeserializeAll(text, out var notTaken);
        foreach (var loaded in objects)
        {
            if (loaded is not { Guid: { Length: > 0 } guid })
                throw new InvalidOperationException($"Design object {_guids.Count + 1} ({loaded?.GetType().Name}) has no guid");
            _guids.Add(guid, loaded);
        }

        ValuesNotTaken = notTaken;
        Debug.LogBoot($"[GDInfo]-[LoadFromAssets] Loaded from packed json, size {text?.Length ?? 0}");
    }

    private void ProcessCollections(ELoadSource source)
    {
        foreach (var loaded in GetAll())
        {
            if (loaded is TypeInfo entity && !_types[(int)entity.Id.Category].TryAdd(entity.Id, entity))
            {
                Debug.LogError($"[{nameof(GDInfoBase)}] Duplicate type {entity.Id}, skipped");
                _skipped.Add(entity);
            }

            _objects.TryAdd(loaded.GetType(), []);
            _objects[loaded.GetType()].Add(loaded);
        }

        foreach (var group in GetAll().OfType<IGdiGroup>())
            group.GrabTypes(this, source);
        foreach (var loaded in GetAll())
            loaded.Init(this);
    }

    private void Clear()
    {
        ValuesNotTaken = [];
        _skipped.Clear();
        _guids.Clear();
        _objects.Clear();
        foreach (var category in _types)
            category.Clear();
    }
}
