using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>An item tab whose cards stand on a grid of fixed steps, three to a tier.</summary>
public abstract class AnItemsGridTab : AnItemsTab
{
    [Authored] internal UiRect? _scrollContent;
    [Authored] internal int _xStep;
    [Authored] internal int _yStep;

    /// <summary>Place 1 is left, 3 is right and any other is the middle; tier 1 is level with the origin.</summary>
    protected void PlaceCard(Transform widget, int tier, int indexInTier)
    {
        var column = indexInTier is 1 or 3 ? indexInTier - 2 : 0;
        widget.LocalPosition = new Vector3(_xStep * column, _yStep * (1 - tier), 1f);
    }
}
