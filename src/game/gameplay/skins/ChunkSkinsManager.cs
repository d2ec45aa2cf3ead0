namespace TarvoGame.Core.Skins;

/// <summary>Dresses a chunk with one skin piece for each part, out of a cache that all chunks share.</summary>
public sealed class ChunkSkinsManager : Component
{
    private static readonly List<ChunkSkin> SkinsCache = [];
    private static bool _cacheIsWarmed;

    public ChunkSkin[] SkinTemplates = [];

    private ChunkSkin?[]? _currentSkins;
    private Random _rnd = null!;

    static ChunkSkinsManager() => App.OnLaunch(ClearOnRestart);

    public ESkin CurrentSkin { get; set; }

    private ChunkSkin?[] Slots =>
        _currentSkins ??=
            new ChunkSkin?[Maths.RoundToInt(GetInParents<Chunk>(includeInactive: true)!.Length) / RoadLayout.PartLength];

    /// <summary>Forgets the cached pieces, which go down with the scene that holds them.</summary>
    public static void ClearOnRestart()
    {
        SkinsCache.Clear();
        _cacheIsWarmed = false;
    }

    /// <summary>Puts one copy of every template into the cache, once; they rest in <paramref name="scene"/>.</summary>
    public void PrepareCache(int seed, Scene scene)
    {
        if (_cacheIsWarmed)
            return;

        var lap = Lap.Start();
        (_cacheIsWarmed, _rnd) = (true, new Random(seed));
        foreach (var template in SkinTemplates)
            PutInstanceToCache(template.CopyInto(scene));
        EngineLog.Info($"[ChunkSkinsManager] PrepareCache chunk skin manager time {lap.Milliseconds}");
    }

    /// <summary>Dresses all parts, unless the first is dressed already.</summary>
    public void ApplySkin(ESkin skinType, EChunkVariant chunkVariant, Random rnd, out long applySkinTimer) =>
        Dress(skinType, chunkVariant, 0, Slots is [null, ..] ? Slots.Length : 0, rnd, out applySkinTimer);

    public void ApplySkin(ESkin skinType, EChunkVariant chunkVariant, int partIndex, Random rnd, out long applySkinTimer) =>
        Dress(skinType, chunkVariant, partIndex, 1, rnd, out applySkinTimer);

    public ChunkSkin GetOrCreateInstance(ESkin skinType, EChunkVariant variant, int chunkPartIndex)
    {
        var piece = SkinsCache.Find(cached => cached.Skin == skinType && cached.Variant == variant)
            ?? CreateInstance(skinType, variant);
        SkinsCache.Remove(piece);
        piece.Transform.SetParent(Transform, keepWorldPose: false);
        piece.Transform.LocalPosition = Vector3.Forward * RoadLayout.PartLength * chunkPartIndex;
        piece.SceneObject.SetActive(true);
        return piece;
    }

    /// <summary>A copy of one of the matching templates, or of the first template when none matches.</summary>
    public ChunkSkin CreateInstance(ESkin skinType, EChunkVariant variant)
    {
        var matching = Array.FindAll(SkinTemplates, template => template.Skin == skinType && template.Variant == variant);
        return CreateInstance(matching.Length > 0 ? matching[_rnd.Next(0, matching.Length)] : SkinTemplates[0]);
    }

    public ChunkSkin CreateInstance(ChunkSkin template) => template.Copy(Transform);

    public void DisposeSkin()
    {
        foreach (var piece in Slots)
        {
            if (piece.IsAlive())
                PutInstanceToCache(piece);
        }

        Array.Clear(Slots);
    }

    public void PutInstanceToCache(ChunkSkin skin)
    {
        skin.SceneObject.SetActive(false);
        skin.Transform.SetParent(null, keepWorldPose: false);

        // A random place in the line keeps the roadside from repeating in a fixed order.
        SkinsCache.Insert(_rnd.Next(0, SkinsCache.Count + 1), skin);
    }

    private void Dress(ESkin skin, EChunkVariant variant, int first, int count, Random rnd, out long milliseconds)
    {
        var lap = Lap.Start();
        _rnd = rnd;
        for (var i = first; i < first + count; i++)
            Slots[i] ??= GetOrCreateInstance(skin, variant, i);
        (milliseconds, CurrentSkin) = (lap.Milliseconds, skin);
    }
}
