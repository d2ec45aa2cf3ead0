using System.Diagnostics.CodeAnalysis;
using Tarvo.Engine.Toolkit;
using Tarvo.JsonX;

namespace Tarvo.AssetRefs;

/// <summary>The resolvers that all references share.</summary>
public static class AssetRef
{
    private static readonly SceneResolver _sceneResolver = new();
    private static readonly AssetResolver _assetResolver = new();

    public static SceneResolver GetSceneResolver() => _sceneResolver;

    public static AssetResolver GetAssetResolver() => _assetResolver;
}

/// <summary>An asset named by its address, as design data and scenes refer to one.</summary>
public struct AssetRef<T>(string? address) : ISerializeAsString where T : EngineObject
{
    [Authored] private string? _refAddress = address;

    public readonly bool IsNone => _refAddress.IsNullOrEmpty();

    /// <summary>A template also serves for a component on its root, and a texture for a sprite of all of it.</summary>
    public static bool TryTypedOf(EngineObject? obj, [NotNullWhen(true)] out T? result)
    {
        result = obj switch
        {
            T itself => itself,
            SceneObject template => template.Get<T>(),
            Texture texture => new Sprite(texture) as T,
            _ => null,
        };
        return result is not null;
    }

    /// <summary>Null when the address names nothing.</summary>
    public readonly T? LoadAssetSync() => AssetRef.GetAssetResolver().LoadAssetSync<T>(_refAddress);

    /// <summary>Fails when the address names nothing.</summary>
    public readonly async Task<T> LoadAssetAsync(IProgress<float>? progress = null) =>
        await AssetRef.GetAssetResolver().LoadAssetAsync<T>(_refAddress, progress)
        ?? throw new InvalidOperationException($"No asset has the address '{_refAddress}'.");

    public void FromString(string data) => _refAddress = data;

    public override readonly string ToString() => _refAddress ?? "";
}
