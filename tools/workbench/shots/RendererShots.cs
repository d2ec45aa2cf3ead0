using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>The sample run under each kind of edge smoothing, and then under everything that the interface can draw.</summary>
internal static class RendererShots
{
    public static void Take(Studio studio)
    {
        using var rig = new Rig(adjust: studio.Equip);
        SampleRun.Create();
        rig.Wait(3);
        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            studio.Renderer.Smoothing = smoothing;
            studio.Shoot($"renderer-{smoothing}".ToLowerInvariant());
        }

        Scenes.Create("Extras", SampleInterface.Extras());
        rig.Step();
        studio.Shoot("renderer-interface");
    }
}
