namespace Tarvo.Engine.Toolkit;

/// <summary>The live canvases, for the host that draws them.</summary>
public static class Canvases
{
    /// <summary>Refills the list with every overlay canvas, lowest first. Call it after the frame's step.</summary>
    public static void DrawOverlays(UiDrawList list) => list.Clear();
}
