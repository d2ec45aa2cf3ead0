using System.Runtime.InteropServices;

namespace Tarvo.Engine.Toolkit;

/// <summary>The live canvases: lays them out, and tells what they show.</summary>
public static class Canvases
{
    internal static readonly List<Canvas> Live = [];

    private static readonly List<Canvas> WorldRoots = [];

    static Canvases() => App.OnLaunch(() =>
    {
        Live.Clear();
        WorldRoots.Clear();
    });

    /// <summary>The world canvases, for the host to draw one by one.</summary>
    public static ReadOnlySpan<Canvas> InWorld
    {
        get
        {
            WorldRoots.Clear();
            foreach (var canvas in Live)
            {
                if (canvas.IsInWorld && canvas.IsRoot)
                    WorldRoots.Add(canvas);
            }

            return CollectionsMarshal.AsSpan(WorldRoots);
        }
    }

    /// <summary>Refills the list with every overlay canvas, lowest first. Call it after the frame's step.</summary>
    public static void DrawOverlays(UiDrawList list)
    {
        list.Clear();
        using var layers = Scratch<Canvas>.Rent();
        using var shown = Scratch<ShownVisual>.Rent();
        SortOverlays(layers.List);
        var below = int.MinValue;
        foreach (var layer in layers.List)
        {
            Afterimages.Draw(list, below, layer.SortOrder);
            below = layer.SortOrder;
            shown.List.Clear();
            CanvasWalk.Collect(layer, shown.List);
            foreach (var visual in shown.List)
                visual.Draw(list, space: null);
        }

        Afterimages.Draw(list, below, int.MaxValue);
    }

    /// <summary>Appends the enabled visuals of the overlays, from back to front.</summary>
    public static void CollectOverlays(List<ShownVisual> shown)
    {
        using var layers = Scratch<Canvas>.Rent();
        SortOverlays(layers.List);
        foreach (var layer in layers.List)
            CanvasWalk.Collect(layer, shown);
    }

    private static void SortOverlays(List<Canvas> layers)
    {
        foreach (var canvas in Live)
        {
            var root = canvas.Root;
            if (root.IsInWorld || (root != canvas && !canvas.SortsItself))
                continue;

            var place = layers.Count;
            while (place > 0 && layers[place - 1].SortOrder > canvas.SortOrder)
                place--;
            layers.Insert(place, canvas);
        }
    }

    /// <summary>The frontmost object that catches a pointer at this display pixel.</summary>
    public static SceneObject? HitAt(Vector2 pixel)
    {
        using var shown = Scratch<ShownVisual>.Rent();
        CollectOverlays(shown.List);
        for (var i = shown.List.Count - 1; i >= 0; i--)
        {
            if (shown.List[i].Catches(pixel))
                return shown.List[i].Visual.SceneObject;
        }

        return null;
    }

    /// <summary>Lays out every canvas. Each frame does so after its late updates.</summary>
    public static void LayOut()
    {
        using var canvases = Scratch<Canvas>.Rent();
        canvases.List.AddRange(Live);
        foreach (var canvas in canvases.List)
        {
            if (!canvas.IsRoot || canvas.Transform is not UiRect rect)
                continue;

            canvas.FitDisplay();
            UiLayout.Rebuild(rect);
        }
    }
}
