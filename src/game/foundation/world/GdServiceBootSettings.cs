/*
 * Holds which source the design data is loaded from and works out the matching path at each read;
 * launch and the component's creation both set the choice back to OneFile.
 */
using Tarvo.Gdi;

namespace Tarvo.GameWorld;

/// <summary>Where the design data is loaded from.</summary>
public sealed class GdServiceBootSettings : Component
{
    static GdServiceBootSettings() => App.OnLaunch(Reset);

    public static GDInfoBase.ELoadSource LoadSource { get; set; } = GDInfoBase.ELoadSource.OneFile;

    public static string Path =>
        LoadSource == GDInfoBase.ELoadSource.OneFile ? GDInfoBase.DefaultPath : GDInfoBase.DefaultPathPacked;

    protected override void OnCreate() => Reset();

    private static void Reset() => LoadSource = GDInfoBase.ELoadSource.OneFile;
}
