namespace Tarvo.AssetRefs;

/// <summary>Turns an address into an asset.</summary>
public abstract class AssetRefResolver
{
    public abstract Task<T?> LoadAssetAsync<T>(string? address, IProgress<float>? progress) where T : EngineObject;

    public abstract T? LoadAssetSync<T>(string? address) where T : EngineObject;
}

/// <summary>Finds assets among the built-in resources. Nothing there gives null; an asset of another type throws.</summary>
public sealed class AssetResolver : AssetRefResolver
{
    public override async Task<T?> LoadAssetAsync<T>(string? address, IProgress<float>? progress) where T : class =>
        Cast<T>(await Assets.LoadAsync<ResourceRef>(ResourceRef.PathOf(address)));

    /// <summary>Only this load drops a prefix of three characters and a colon.</summary>
    public override T? LoadAssetSync<T>(string? address) where T : class =>
        Cast<T>(Assets.Load<ResourceRef>(ResourceRef.PathOf(address is [_, _, _, ':', .. var path] ? path : address)));

    private static T? Cast<T>(ResourceRef? resource) where T : EngineObject
    {
        if (resource?.Ref is not { } asset)
            return null;

        return AssetRef<T>.TryTypedOf(asset, out var typed)
            ? typed
            : throw new InvalidCastException($"asset {asset.Name} is {asset.GetType()}, can not cast to {typeof(T)}");
    }
}
