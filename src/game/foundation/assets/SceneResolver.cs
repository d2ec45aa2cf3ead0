namespace Tarvo.AssetRefs;

/// <summary>Loads a scene by its address, through the game world once there is one.</summary>
public sealed class SceneResolver
{
    static SceneResolver() => App.OnLaunch(Init);

    /// <summary>Sees a started load through to its end.</summary>
    public static Func<SceneOperation, IProgress<float>?, Task<Scene>>? SceneLoader { get; set; }

    /// <summary>Runs before the first scene loads, so a world in that scene keeps the loader it sets.</summary>
    public static void Init() => SceneLoader = null;

    public async Task<Scene> LoadSceneAsync(AssetRef_Scene sceneRef, IProgress<float>? progress)
    {
        var resource = await Assets.LoadAsync<ResourceRef>(ResourceRef.PathOf(sceneRef.Address));
        if (resource is null || Scenes.Load(resource.Name) is not { } loading)
            throw new InvalidOperationException($"No scene has the address '{sceneRef}'.");

        if (SceneLoader is not null)
            return await SceneLoader(loading, progress);

        await loading;
        return loading.Scene;
    }
}
