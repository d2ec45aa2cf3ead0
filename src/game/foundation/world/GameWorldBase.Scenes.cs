using System.Runtime;
using Tarvo.Utils;

namespace Tarvo.GameWorld;

public abstract partial class GameWorldBase
{
    private const double BytesPerMegabyte = 1_000_000;

    private static readonly Dictionary<int, GameWorldBase> _sceneToGameWorldRegistry = [];

    public static GameWorldBase? GetGameWorld(Scene? scene) =>
        scene is null ? null : _sceneToGameWorldRegistry.GetValueOrDefault(scene.Handle);

    public static void StaticClear() => _sceneToGameWorldRegistry.Clear();

    public async Task ClearMemory()
    {
        await Frame.Next();
        LogMemory("Before");

        // The second pass takes what the first one's finalizers let go of. Large objects are moved too, or the holes that
        // the start's large garbage leaves stay taken.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        App.Platform.ReturnFreedMemory();

        LogMemory("After");
        await Frame.Next();
    }

    public void RegisterGameScene(Scene scene) => _sceneToGameWorldRegistry[scene.Handle] = this;

    /// <summary>
    /// Makes a scene that is still loading this world's, so that its components find the world as they are created.
    /// </summary>
    public async Task<Scene> LoadSceneAsync(SceneOperation loadingScene, IProgress<float>? progress = null)
    {
        RegisterGameScene(loadingScene.Scene);
        if (progress is not null)
        {
            for (Action<float> report = progress.Report; !loadingScene.IsDone; await Frame.Next())
                report.Raise(loadingScene.Progress);
        }

        await loadingScene;
        return loadingScene.Scene;
    }

    /// <summary>Null when no scene has the name.</summary>
    public async Task<Scene?> LoadSceneAsync(string sceneName, IProgress<float>? progress = null) =>
        Scenes.Load(sceneName) is { } loading ? await LoadSceneAsync(loading, progress) : null;

    /// <summary>Loads a scene and finds a component on its root objects.</summary>
    public async Task<T?> LoadSceneAsync<T>(string sceneName, IProgress<float>? progress = null) where T : class =>
        (await LoadSceneAsync(sceneName, progress))?.FindOnRoots<T>();

    private static void LogMemory(string moment)
    {
        var allocated = GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte;
        var reserved = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes / BytesPerMegabyte, allocated);
        Debug.Log(Modules.Boot, $"[StateManager] - Clear: {moment} Clear {Scenes.Loaded[0].Name}");
        Debug.Log(Modules.Boot, $"[StateManager] - Clear: Total Reserved memory by Engine: {reserved:F2} MB");
        Debug.Log(Modules.Boot, $"[StateManager] - Clear: Allocated memory by Engine:      {allocated:F2} MB");
        Debug.Log(Modules.Boot, $"[StateManager] - Clear: Reserved but not allocated:     {reserved - allocated:F2} MB");
    }
}
