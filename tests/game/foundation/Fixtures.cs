/*
 * Supplies the setups shared by the foundation tests: a world without content, a rig with private
 * asset files and a temporary culture. BareWorld.Holding only assembles the world object, for
 * tests in which something else boots it, while Booted also puts it in a scene and starts it.
 */
using System.Globalization;
using Tarvo.GameWorld;

namespace Zumbleroo.Tests.Foundation;

/// <summary>A world that loads nothing.</summary>
internal sealed class BareWorld : GameWorldBase
{
    public static SceneObject Holding(params Component[] services)
    {
        // The holder is both the world's service container and its child, so the services live in
        // the same scene as the world.
        var holder = new SceneObject("Services").With(services);
        return new SceneObject("World").With(new BareWorld { _services = holder }).With(holder);
    }

    public static BareWorld Booted(params Component[] services)
    {
        // Holding returns a single object, so it is the scene's only root.
        var world = Scenes.Create("World", Holding(services)).Roots[0].Require<BareWorld>();
        world.FastBoot(EWorkMode.Offline);
        return world;
    }

    protected override Task StartUp() => Task.CompletedTask;
}

/// <summary>Gives a rig an assets folder of its own.</summary>
internal static class OwnAssets
{
    public static Rig With(params (string Path, string Text)[] files) => With("en", files);

    public static Rig With(string systemLanguage, params (string Path, string Text)[] files)
    {
        // The assets folder lies inside the rig's own data folder, which keeps one test's files
        // from another's.
        var rig = new Rig(adjust: options => options with
        {
            AssetsFolder = Path.Combine(options.DataFolder, "assets"),
            Device = options.Device with { LanguageCode = systemLanguage },
        });
        // Files are written after the rig exists, because their full paths depend on the folder it
        // has just set up.
        foreach (var (path, text) in files)
            SafeFile.Write(Assets.PathOf(path), text);
        return rig;
    }
}

/// <summary>Runs the rest of a test in a culture.</summary>
internal sealed class InCulture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the culture that is
    /// about to be replaced.
    /// </summary>
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public InCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public static TheoryData<string> Names => ["en-US", "de-DE", "tr-TR"];

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
