namespace Tarvo.AssetRefs;

/// <summary>
/// What an address stands for: an asset in <see cref="Ref"/>, or the scene that <see cref="Asset.Name"/> names.
/// </summary>
public sealed class ResourceRef : DataAsset
{
    public EngineObject? Ref;

    /// <summary>Gives an address to an asset, which is made when it is first loaded.</summary>
    public static void Register(string address, Func<EngineObject?> make) =>
        Assets.Register(PathOf(address), () => new ResourceRef { Ref = make() });

    public static void RegisterScene(string address, string sceneName) =>
        Assets.Register(PathOf(address), () => new ResourceRef { Name = sceneName });

    internal static string PathOf(string? address) => $"AssetRefs/{address}";
}
