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

    // Some hundred times the shipped data: anything larger is no design data, and reading it could take all the memory.
    private const long LargestCopy = 4 << 20;

    // A design class may declare these, not public and without parameters, to be called once everything is loaded.
    private static readonly string[] SetUpHooks = ["OnLoaded", "OnAfterLoaded"];

    public static string LoadedGdDataPath => Path.Combine(App.DataFolder, $"{BuiltInResource}.json");

    /// <summary>0 for a text without a well-formed version line.</summary>
    public static int GetGdInfoVersionFromJson(string? data) => TryReadVersion(data, out var version) ? version : 0;

    public static void LoadGdInfo(GDInfoBase info, GDInfoBase.ELoadSource loadSource)
    {
        Debug.LogBoot($"[GDInfoServiceProvider] - LoadGdInfo: from: {loadSource}");
        var builtIn = Assets.Load<TextResource>(BuiltInResource)?.Text;
        if (TryLoadNewerCopy(info, GetGdInfoVersionFromJson(builtIn), out var refusedAs))
            return;

        Load(info, builtIn);
        info.RefusedCopyKeptAs = refusedAs;
    }

    public override void ProvideServices(GameWorldBase world)
    {
        var info = new T();
        world.SetService<GDInfoBase>(info);
        LoadGdInfo(info, GdServiceBootSettings.LoadSource);
    }

    // Whatever is wrong with that copy, it must not keep the game from starting. One that cannot be read, or is newer but cannot
    // be played with, is kept aside, so that the next launch does not try it again, and the player hears of it.
    private static bool TryLoadNewerCopy(GDInfoBase info, int builtInVersion, out string? refusedAs)
    {
        refusedAs = null;
        if (!Path.Exists(LoadedGdDataPath))
            return false;

        // Without its version line a text is no design data at all, however it was meant; with one, an older copy is only
        // stale, and stays for whatever put it there.
        string text;
        int version;
        try
        {
            text = SafeFile.ReadText(LoadedGdDataPath, LargestCopy);
            if (!TryReadVersion(text, out version))
                throw new InvalidDataException("Its first line gives no version.");
        }
        catch (Exception exception)
        {
            ReportUnusable(exception);
            refusedAs = KeepAside();
            info.IsRefusedCopyUnreadable = true;
            return false;
        }

        if (version <= builtInVersion)
            return false;

        try
        {
            Load(info, text);
            info.RequirePlayable();
            return true;
        }
        catch (Exception exception)
        {
            ReportUnusable(exception);
            refusedAs = KeepAside();
            return false;
        }
    }

    private static bool TryReadVersion(string? data, out int version)
    {
        version = 0;
        return new StringReader(data ?? "").ReadLine() is { } line && line.StartsWith(VersionPrefix, StringComparison.Ordinal)
            && int.TryParse(line.AsSpan(VersionPrefix.Length), CultureInfo.InvariantCulture, out version);
    }

    private static string KeepAside()
    {
        try
        {
            return Path.GetFileName(SafeFile.KeepAside(LoadedGdDataPath));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Debug.LogWarning($"[GDInfoServiceProvider] - LoadGdInfo: {LoadedGdDataPath} stays in its place: {exception.Message}");
            return Path.GetFileName(LoadedGdDataPath);
        }
    }

    private static void ReportUnusable(Exception exception) => Debug.LogError(
        Modules.Boot,
        $"[GDInfoServiceProvider] - LoadGdInfo: {LoadedGdDataPath} is not usable: {exception.Message}\n{exception}");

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
