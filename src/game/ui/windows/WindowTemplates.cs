using System.Reflection;
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>
/// The windows' templates, one for each way of building one, shared by every manager's openers. They can be built ahead
/// of the first opening, so that the frame which first shows a window only copies it, with code compiled by then.
/// </summary>
public static class WindowTemplates
{
    // Of a frame at 60 a second, so that the loader's own animation goes on smoothly.
    private static readonly TimeSpan BuildingPerFrame = TimeSpan.FromMilliseconds(5);

    // Smaller ones are painted side by side at their first sight, which keeps up.
    private const float LargePicturePixels = 200f;

    private static readonly Dictionary<Func<SceneObject>, SceneObject> Built = [];

    static WindowTemplates() => App.OnLaunch(Built.Clear);

    public static SceneObject Of(Func<SceneObject> build)
    {
        if (!Built.TryGetValue(build, out var template))
        {
            Built[build] = template = build();
            ExpectLargePictures(template);
        }

        return template;
    }

    /// <summary>Builds the templates of a pack's openers, a few in each frame, for as long as that is worth it.</summary>
    public static async Task BuildAhead(DataAsset pack, Func<bool> isWorthIt)
    {
        var timer = App.Options.WorkTimer;
        var frameBegan = timer.GetTimestamp();
        foreach (var build in BuildsOf(pack))
        {
            if (!isWorthIt())
                return;

            if (timer.GetElapsedTime(frameBegan) > BuildingPerFrame)
            {
                await Frame.Next();
                frameBegan = timer.GetTimestamp();
            }

            // Copied once and let go, so that the code that copies each kind of part in it is compiled now, and not in the
            // frame that first shows the window.
            _ = Of(build).CopyAsTemplate();
        }
    }

    // A large picture can take longer to paint than a frame lasts, and a template often knows its size already.
    private static void ExpectLargePictures(SceneObject template)
    {
        if (App.Options.Renderer is not { } renderer)
            return;

        var pixelsPerUnit = MathF.Min(Display.Width / Canvas.ReferenceSize.X, Display.Height / Canvas.ReferenceSize.Y);
        foreach (var picture in template.GetAllInChildren<Picture>(includeInactive: true))
        {
            if (picture is { ShownSprite.Texture: SvgTexture art } && picture.PixelsAhead(pixelsPerUnit) is { } pixels
                && MathF.Max(pixels.X, pixels.Y) > LargePicturePixels)
                renderer.Expect(art, pixels);
        }
    }

    internal static bool IsBuilt(Func<SceneObject> build) => Built.ContainsKey(build);

    internal static List<Func<SceneObject>> BuildsOf(DataAsset pack)
    {
        // The base class's windows first: the common ones are the likeliest to be seen soon.
        var builds = new List<Func<SceneObject>>();
        var types = new Stack<Type>();
        for (var type = pack.GetType(); type != typeof(DataAsset) && type is not null; type = type.BaseType)
            types.Push(type);
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                         | BindingFlags.DeclaredOnly))
            {
                if (field.GetValue(pack) is UIManager.OpenerRoot { Build: { } build } && !builds.Contains(build))
                    builds.Add(build);
            }
        }

        return builds;
    }
}
