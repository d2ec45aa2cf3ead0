using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

// Both curves take an item's distance from its lined-up place, where 1 is as far as the view's centre is from its pivot.
public partial class CustomScrollRect
{
    [field: Authored] public bool sizeScaling { get; set; }

    [field: Authored] public bool IgnoreX { get; set; }

    [field: Authored] public bool IgnoreY { get; set; }

    [field: Authored] public Curve CurveScaling { get; set; } = Curve.Constant(1f);

    [field: Authored] public bool fade { get; set; }

    [field: Authored] public Curve CurveFade { get; set; } = Curve.Constant(1f);

    /// <summary>How many items at each end are only there to be seen beside the others.</summary>
    [field: Authored] public int ElementsOffset { get; set; }

    /// <summary>Pads the content's row so that its first and last items can reach the centre.</summary>
    [field: Authored] public bool DynamicLayoutPadding { get; set; }

    [field: Authored] public bool BlockRaycastUnselected { get; set; }

    /// <summary>The first item that reaches past the view's centre. Setting it jumps there without a glide.</summary>
    public int CurrentSelectedItem
    {
        get
        {
            var across = !ScrollsHorizontally ? null : GetNormalizedPosition(Axis.Horizontal) switch
            {
                <= 0f => 0,
                >= 1f => Math.Max(ItemCount - 1, 0),
                _ => FirstPastCentre(Axis.Horizontal),
            };
            return across ?? (ScrollsVertically ? FirstPastCentre(Axis.Vertical) : null) ?? 0;
        }
        set
        {
            var index = value < ElementsOffset ? ElementsOffset : Math.Min(value, Math.Max(0, ItemCount - ElementsOffset - 1));
            var axis = ScrollsHorizontally ? Axis.Horizontal : Axis.Vertical;

            // The first jump restyles the items, which can change the padding and so where the item lies.
            for (var pass = 0; pass < 2; pass++)
            {
                RebuildNow();
                SetNormalizedPosition(axis, GetItemNormalizedPosition(index).Along(axis));
            }

            (_centeringItem, _centringTarget) = (value, GetItemNormalizedPosition(value));
        }
    }

    /// <summary>The item that the view is gliding to, or else the selected one.</summary>
    public int CurrentItem => _centringTargetFind ? _centeringItem : CurrentSelectedItem;

    public Transform? CurrentItemTransform => FirstPastCentre(Axis.Horizontal) is { } index ? ItemAt(index) : null;

    public int GetCountActiveItems() => Enumerable.Range(0, ItemCount).Count(IsShown);

    /// <summary>The normalized position at which an item lines up.</summary>
    public Vector2 GetItemNormalizedPosition(int index)
    {
        if (index < 0 || index >= ItemCount)
            return Vector2.Zero;

        var item = ItemAt(index);
        var half = item.ExtraSize * (ScrollsHorizontally ? Vector2.UnitX : Vector2.UnitY) / 2f;
        var distance = item.AnchorOffset - m_Alignment switch
        {
            ItemAlignment.Left => ViewBounds.Min + half + m_AlignmentOffset,
            ItemAlignment.Right => ViewBounds.Max - half + m_AlignmentOffset,
            _ => ViewBounds.Center,
        };
        return new Vector2(Maths.Clamp01(ShareOfHidden(distance, Axis.Horizontal).X), ShareOfHidden(distance, Axis.Vertical).Y);
    }

    private UiRect ItemAt(int index) => (UiRect)Content!.GetChild(index);

    private bool IsShown(int index) => ItemAt(index).SceneObject.IsActiveInHierarchy;

    private int? FirstPastCentre(Axis axis)
    {
        var centre = (ViewBounds.Center - ContentBounds.Min).Along(axis);
        for (var i = 0; i < ItemCount; i++)
        {
            var item = ItemAt(i);
            if (centre < (item.AnchorOffset + (item.Size * item.LocalScale.XY / 2f)).Along(axis))
                return i;
        }

        return null;
    }

    private void RebuildNow()
    {
        UiLayout.Rebuild(UiRect);
        StyleItems();
        UiLayout.Rebuild(UiRect);
        _hasRebuiltLayout = true;
    }

    private void StyleItems()
    {
        if ((sizeScaling || fade) && NeedsScrolling(Axis.Horizontal))
            ScaleAndFade();
        if (DynamicLayoutPadding)
            PadContent();
        if (!BlockRaycastUnselected)
            return;

        for (int i = 0, selected = CurrentSelectedItem; i < ItemCount; i++)
            ItemAt(i).SceneObject.GetOrAdd<FadeGroup>().CatchesPointer = i == selected;
    }

    private void ScaleAndFade()
    {
        var (position, unit) = (GetNormalizedPosition(Axis.Horizontal), ViewBounds.Center.X / HiddenLength(Axis.Horizontal));
        for (var i = 0; i < ItemCount; i++)
        {
            var (item, gap) = (ItemAt(i), MathF.Abs(position - GetItemNormalizedPosition(i).X));
            var distance = gap == 0f ? 0f : gap / unit;
            if (sizeScaling && CurveScaling.Evaluate(distance) is var scale)
                item.LocalScale = new Vector3(IgnoreX ? item.LocalScale.X : scale, IgnoreY ? item.LocalScale.Y : scale, 1f);
            if (fade)
                item.SceneObject.GetOrAdd<FadeGroup>().Alpha = CurveFade.Evaluate(distance);
        }
    }

    private void PadContent()
    {
        var (first, last) = (0, ItemCount - 1);
        while (first <= last && !IsShown(first))
            first++;
        while (last > first && !IsShown(last))
            last--;
        if (first <= last && Content!.Get<StackLayout>() is { } row)
            row.Padding = row.Padding with { Left = PaddingBeside(first, row), Right = PaddingBeside(last, row) };
    }

    private float PaddingBeside(int index, StackLayout row)
    {
        var width = ItemAt(index).Width * ItemAt(index).LocalScale.X;
        return MathF.Truncate(((View.Width - width) / 2f) - ((width + row.Spacing) * ElementsOffset)) + 1f;
    }
}
