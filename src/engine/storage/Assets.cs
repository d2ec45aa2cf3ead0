namespace Tarvo.Engine;

/// <summary>The resources built into the game, by path, and the files shipped beside it.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<EngineObject?>> Makers = [];
    private static readonly Dictionary<string, EngineObject?> Made = [];

    static Assets() => App.OnLaunch(() =>
    {
        Makers.Clear();
        Made.Clear();
    });

    /// <summary>Names a resource. It is made when first asked for and then kept for the launch.</summary>
    public static void Register(string path, Func<EngineObject?> make)
    {
        Makers[path] = make;
        Made.Remove(path);
    }

    /// <summary>Null when there is no such resource or it is of another type.</summary>
    public static T? Load<T>(string path) where T : EngineObject
    {
        if (!Made.TryGetValue(path, out var resource) && Makers.TryGetValue(path, out var make))
            Made[path] = resource = make();
        return resource as T;
    }

    internal static bool IsMade(string path) => Made.ContainsKey(path);

    /// <summary>Answers in the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path) where T : EngineObject
    {
        await Frame.Next();
        return Load<T>(path);
    }

    /// <summary>The full path of a shipped file.</summary>
    public static string PathOf(string relativePath) => Path.Combine(App.AssetsFolder, relativePath);

    public static string ReadText(string relativePath) => SafeFile.ReadText(PathOf(relativePath));
}
