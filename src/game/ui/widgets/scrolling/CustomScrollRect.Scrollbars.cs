/*
 * Shows or hides the scrollbars and, for a bar set to expand the viewport, takes its thickness and
 * spacing off the view only while the content overflows. Arrange settles both axes in its
 * horizontal call: it stretches the view, makes room in it, then fits the bars to what is left.
 * The order matters, because MatchViewport copies the ExtraSize that MakeRoomFor has written.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

public partial class CustomScrollRect : ILayoutStep
{
    /// <summary>When a scrollbar shows, and whether the viewport takes its room meanwhile.</summary>
    public enum ScrollbarVisibility { Permanent, AutoHide, AutoHideAndExpandViewport }

    [field: Authored] public ScrollbarVisibility horizontalScrollbarVisibility { get; set; }

    [field: Authored] public ScrollbarVisibility verticalScrollbarVisibility { get; set; }

    /// <summary>The gap between an expanding viewport and the scrollbar.</summary>
    [field: Authored] public float horizontalScrollbarSpacing { get; set; }

    /// <inheritdoc cref="horizontalScrollbarSpacing"/>
    [field: Authored] public float verticalScrollbarSpacing { get; set; }

    public void Arrange(Axis axis)
    {
        if (axis != Axis.Horizontal || Content is null || !(Expands(Axis.Horizontal) || Expands(Axis.Vertical)))
            return;

        // The vertical bar is asked twice, since the horizontal one may take the room that made it needless.
        View.Stretch();
        MakeRoomFor(Axis.Vertical, Content);
        MakeRoomFor(Axis.Horizontal, Content);
        MakeRoomFor(Axis.Vertical, Content);

        // The axes cross here: room taken for the vertical bar narrows the view, so it is the
        // horizontal bar that must be shortened to match.
        if (Expands(Axis.Vertical))
            MatchViewport(HorizontalScrollbar?.UiRect, Axis.Horizontal);
        if (Expands(Axis.Horizontal))
            MatchViewport(VerticalScrollbar?.UiRect, Axis.Vertical);
    }

    protected override bool ShowsScrollbar(Axis axis) =>
        VisibilityOf(axis) == ScrollbarVisibility.Permanent ? Scrolls(axis) : NeedsScrolling(axis);

    private ScrollbarVisibility VisibilityOf(Axis axis) =>
        axis == Axis.Horizontal ? horizontalScrollbarVisibility : verticalScrollbarVisibility;

    /// <summary>
    /// One bar or view under another parent turns expansion off for both axes, since sizes copied
    /// between them only line up under a common parent.
    /// </summary>
    private bool Expands(Axis axis) =>
        VisibilityOf(axis) == ScrollbarVisibility.AutoHideAndExpandViewport
        && (axis == Axis.Horizontal ? HorizontalScrollbar : VerticalScrollbar) is not null
        && IsChildOrMissing(View) && IsChildOrMissing(HorizontalScrollbar) && IsChildOrMissing(VerticalScrollbar);

    private bool IsChildOrMissing(SceneMember? part) => part is null || part.Transform.Parent == Transform;

    private void MakeRoomFor(Axis axis, UiRect content)
    {
        // The content is laid out first, because room just taken for the other bar can change its
        // size and so the answer of NeedsScrolling.
        UiLayout.Rebuild(content);
        if (!Expands(axis) || !NeedsScrolling(axis))
            return;

        // A negative ExtraSize shrinks the stretched view: a bar 20 wide with a spacing of 4 gives
        // X = -24. The value is set and not added, so asking twice takes the room once, and the
        // other component keeps its own bar's room.
        View.ExtraSize = axis == Axis.Vertical
            ? View.ExtraSize with { X = -(VerticalScrollbar!.UiRect.Width + verticalScrollbarSpacing) }
            : View.ExtraSize with { Y = -(HorizontalScrollbar!.UiRect.Height + horizontalScrollbarSpacing) };
    }

    private void MatchViewport(UiRect? bar, Axis axis)
    {
        if (bar is null)
            return;

        (bar.AnchorMin, bar.AnchorMax) = (bar.AnchorMin.With(axis, 0f), bar.AnchorMax.With(axis, 1f));
        bar.AnchorOffset = bar.AnchorOffset.With(axis, 0f);
        bar.ExtraSize = bar.ExtraSize.With(axis, View.ExtraSize.Along(axis));
    }
}
