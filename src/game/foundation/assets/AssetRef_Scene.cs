/*
 * Wraps a scene address that is stored and restored as a plain string, and leaves loading to the
 * scene resolver.
 */
using Tarvo.JsonX;

namespace Tarvo.AssetRefs;

/// <summary>A scene named by its address.</summary>
public struct AssetRef_Scene(string? address) : ISerializeAsString
{
    [Authored] private string? _refAddress = address;

    public readonly string? Address => _refAddress;

    public readonly Task<Scene> LoadSceneAsync(IProgress<float>? progress = null) =>
        AssetRef.GetSceneResolver().LoadSceneAsync(this, progress);

    public void FromString(string data) => _refAddress = data;

    /// <summary>
    /// A null address is written as an empty string, which FromString reads back as empty, not
    /// null.
    /// </summary>
    public override readonly string ToString() => _refAddress ?? "";
}
