using System.Globalization;
using System.Reflection;
using Tarvo.GameWorld;
using Tarvo.Gdi;

namespace TarvoGame.StageCommon;

/// <summary>Registers the design data and loads it: the built-in copy, or a sound, newer one in the data folder.</summary>
public class GDInfoServiceProvider<T> : ServiceProvider where T : GDInfoBase, new()
{
    private const string BuiltInResource = "_GDInfo";
    private const string VersionPrefix = "Version:";

    // A design class may declare these, not public and without parameters, to be called once everything is loaded.
    private static readonly string[] SetUpHooks = ["OnLoaded", "OnAfterLoaded"];

    public static string LoadedGdDataPath => Path.Combine(App.DataFolder, $"{BuiltInResource}.json");

    /// <summary>0 for a text without a well-formed version line.</summary>
    public static int GetGdInfoVersionFromJson(string? data) =>
        new StringReader(data ?? "").ReadLine() is { } line && line.StartsWith(VersionPrefix, StringComparison.Ordinal)
        && int.TryParse(line.AsSpan(VersionPrefix.Length), CultureInfo.InvariantCulture, out var version)
            ? version
            : 0;

    public static void LoadGdInfo(GDInfoBase info, GDInfoBase.ELoadSource loadSource)
    {
        Debug.LogBoot($"[GDInfoServiceProvider] - LoadGdInfo: from: {loadSource}");
        var builtIn = Assets.Load<TextResource>(BuiltInResource)?.Text;
        if (!TryLoadNewerCopy(info, GetGdInfoVersionFromJson(builtIn)))
            Load(info, builtIn);
    }

    public override void ProvideServices(GameWorldBase world)
    {
        var info = new T();
        world.SetService<GDInfoBase>(info);
        LoadGdInfo(info, GdServiceBootSettings.LoadSource);
    }

    // Whatever is wrong with that copy, it must not keep the game from starting.
    private static bool TryLoadNewerCopy(GDInfoBase info, int builtInVersion)
    {
        try
        {
            var text = Path.Exists(LoadedGdDataPath) ? SafeFile.ReadText(LoadedGdDataPath) : "";
            if (GetGdInfoVersionFromJson(text) <= builtInVersion)
                return false;

            Load(info, text);
            info.RequireSections();
            return true;
        }
        catch (Exception exception)
        {
            Debug.LogError(
                Modules.Boot,
                $"[GDInfoServiceProvider] - LoadGdInfo: {LoadedGdDataPath} is not usable: {exception.Message}\n{exception}");
            return false;
        }
    }

    private static void Load(GDInfoBase info, string? text)
    {
        info.Init(text);
        foreach (var loaded in info.GetAll())
        {
            foreach (var hook in SetUpHooks)
                FindHook(loaded.GetType(), hook)?.Invoke(loaded, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        Debug.LogBoot($"[GameWorldBase] - Boot: GDInfo loaded v.{info.Version}");
    }

    private static MethodInfo? FindHook(Type designClass, string name) => ServerSettingsImporter.EnumerateTypesUp(designClass)
        .Select(type => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes))
        .FirstOrDefault(hook => hook is not null);
}
