/*
 * Places its active children one after another along one axis, then fits its own length to them if
 * isResizeSelf is set. UpdateLayout makes one pass at once and can repeat it at the end of the
 * following frames, which picks up sizes that settle late.
 */
using System.Collections;
using Tarvo.Engine.Toolkit;

namespace Reelbind;

/// <summary>Stacks its children at the sizes they have, when asked, and sizes its own rectangle round them.</summary>
public sealed class AutoSizeLayoutReelbind : UiComponent
{
    public const string IgnoredTag = "NotInLayout";

    public bool isLoopUpdate;
    public bool isVertical = true;
    public bool isResizeSelf = true;
    public float topPad;
    public float bottomPad;
    public float leftPad;
    public float rightPad;
    public float spacing;

    /// <summary>How many frames end with another pass after a repeated layout.</summary>
    public int repeatFrames = 2;

    private Routine? _repeating;

    public void UpdateLayout(bool isRepeat, bool isRecursive)
    {
        UpdateAllRect(isRecursive);
        if (!isRepeat)
            return;

        // A new request replaces the running repeats, so the count starts again.
        _repeating?.Stop();
        if (SceneObject.IsActiveInHierarchy)
            _repeating = StartRoutine(UpdateRepeate(isRecursive));
    }

    public void UpdateAllRect(bool isRecursive)
    {
        var axis = isVertical ? Axis.Vertical : Axis.Horizontal;
        var cursor = isVertical ? topPad : leftPad;
        foreach (var child in Transform.Children)
        {
            if (child is not UiRect { SceneObject: { IsActiveSelf: true, Tag: not IgnoredTag } } item)
                continue;

            // Nested layouts go first, because their pass may change the size that is read below.
            if (isRecursive)
                item.Get<AutoSizeLayoutReelbind>()?.UpdateLayout(isRepeat: true, isRecursive: true);

            var length = item.Size.Along(axis);
            // In a column, a cursor of 10, a length of 40 and a centred pivot give 30, which is
            // negated below because y grows upwards.
            var place = cursor + (length * (1f - item.Pivot.Along(axis)));
            item.AnchorOffset = isVertical ? new Vector2(leftPad - rightPad, -place) : new Vector2(place, topPad - bottomPad);
            cursor += length + spacing;
        }

        // The loop also adds spacing after the last child, so one is taken off: two children of
        // 40, spacing 5 and pads of 10 give 105.
        if (isResizeSelf)
            UiRect.SetSize(axis, cursor - spacing + (isVertical ? bottomPad : rightPad));
    }

    protected override void OnUpdate()
    {
        if (isLoopUpdate)
            UpdateAllRect(isRecursive: false);
    }

    private IEnumerator UpdateRepeate(bool isRecursive)
    {
        for (var i = 0; i < repeatFrames; i++)
        {
            yield return Frame.End();
            UpdateAllRect(isRecursive);
        }
    }
}
