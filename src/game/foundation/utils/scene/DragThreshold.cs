using Tarvo.Engine.Toolkit;

namespace Tarvo.Utils;

/// <summary>Makes the distance from which a press becomes a drag the same length on every screen.</summary>
public sealed class DragThreshold : Component
{
    private const float LowestCredibleDpi = 10f;

    public float inchesDragThreshold = 0.05f;
    public float defaultDPI = 100f;
    public float touchThreshMultiplier = 4f;

    protected override void OnStart()
    {
        var dpi = Device.Facts.Dpi < LowestCredibleDpi ? defaultDPI : Device.Facts.Dpi;
        PointerRouter.DragThreshold = Maths.RoundToInt(dpi * touchThreshMultiplier * inchesDragThreshold);
    }
}
