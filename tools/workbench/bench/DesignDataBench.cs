using TarvoGame.Gdi;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>What it costs to load the shipped design data from its text.</summary>
internal static class DesignDataBench
{
    public static void Run()
    {
        using var rig = new Rig();
        var text = Assets.ReadText(Catalogue.DesignFile);

        var loads = Samples.Take(300, () => new GDInfo().Init(text));
        Samples.Print("design_load_ms", loads.MedianMs);
        Samples.Print("design_load_bytes", loads.MedianBytes);
    }
}
