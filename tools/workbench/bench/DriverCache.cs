namespace Zumbleroo.Workbench;

/// <summary>
/// The folder in which the software OpenGL driver keeps the shaders that it has compiled, from one launch to the next, as
/// its variables and the user's home choose it; or, for a player's first launch on a machine, an empty folder of a launch's
/// own. What a launch wrote there is what it compiled that no earlier launch had.
/// </summary>
internal sealed class DriverCache
{
    // The driver's variables that choose where and whether it keeps its shaders, and in what layout; the older names first
    // stood for the newer ones, which win where both are set.
    private const string Folder = "MESA_SHADER_CACHE_DIR";
    private const string Off = "MESA_SHADER_CACHE_DISABLE";

    private static readonly string[] Others =
    [
        "MESA_GLSL_CACHE_DIR", "MESA_GLSL_CACHE_DISABLE", "MESA_SHADER_CACHE_MAX_SIZE", "MESA_GLSL_CACHE_MAX_SIZE",
        "MESA_DISK_CACHE_SINGLE_FILE", "MESA_DISK_CACHE_DATABASE", "MESA_DISK_CACHE_READ_ONLY_FOZ_DBS",
    ];

    // The driver keeps its shaders in a folder of this name inside the one chosen, one file an entry, under its index.
    private const string Entries = "mesa_shader_cache";
    private const string Index = "index";

    private readonly string? _own;

    private DriverCache(string? path, string? own) => (Path, _own) = (path, own);

    /// <summary>Where the driver keeps its shaders, or null where it keeps none or not one file an entry.</summary>
    public string? Path { get; }

    /// <summary>The folder that the driver uses with the variables as they are.</summary>
    public static DriverCache AsSet(IDictionary<string, string?> environment)
    {
        string? Get(string name) => environment.TryGetValue(name, out var value) && !string.IsNullOrEmpty(value) ? value : null;
        if (IsTrue(Get(Off)) || IsTrue(Get("MESA_GLSL_CACHE_DISABLE"))
            || Get("MESA_DISK_CACHE_SINGLE_FILE") is not null || Get("MESA_DISK_CACHE_DATABASE") is not null)
            return new DriverCache(null, null);

        // The driver takes the home from the user's account, which HOME names unless it was changed.
        var parent = Get(Folder) ?? Get("MESA_GLSL_CACHE_DIR")
            ?? Get("XDG_CACHE_HOME") ?? (Get("HOME") is { } home ? System.IO.Path.Combine(home, ".cache") : null);
        return new DriverCache(parent is null ? null : System.IO.Path.Combine(parent, Entries), null);
    }

    /// <summary>
    /// An empty folder of its own for a launch, with every other variable of the driver's cache taken away, so that it
    /// keeps its shaders as on a machine that has never run it: whatever the launch draws is compiled and written there.
    /// </summary>
    public static DriverCache Empty(string under, IDictionary<string, string?> environment)
    {
        var own = Directory.CreateDirectory(System.IO.Path.Combine(under, System.IO.Path.GetRandomFileName())).FullName;
        foreach (var name in Others.Append(Off))
            environment.Remove(name);
        environment[Folder] = own;
        return new DriverCache(System.IO.Path.Combine(own, Entries), own);
    }

    /// <summary>How many shaders the folder holds.</summary>
    public int Count() => Path is not null && Directory.Exists(Path)
        ? Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories).Count(file => System.IO.Path.GetFileName(file) != Index)
        : 0;

    /// <summary>Removes a launch's own folder.</summary>
    public void Remove()
    {
        if (_own is not null && Directory.Exists(_own))
            Directory.Delete(_own, recursive: true);
    }

    private static bool IsTrue(string? value) =>
        value is not null && (value == "1" || ((string[])["true", "y", "yes"]).Contains(value, StringComparer.OrdinalIgnoreCase));
}
