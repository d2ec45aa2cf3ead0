using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>
/// A scroll view that knows its items, the content's children: it centres on them, tells which is selected, and scales and fades
/// them by distance. Item positions count from the content's start, so the view's pivot belongs on that same side.
/// </summary>
public partial class CustomScrollRect : ScrollView
{
    public readonly Signal<int> onSelectedItemChange = new();
    public readonly Signal onInitializePotentialDrag = new();

    /// <summary>Glides to the selected item once a released movement has slowed.</summary>
    [Authored] internal bool m_Centring;

    [Authored] internal ItemAlignment m_Alignment = ItemAlignment.Center;

    /// <summary>Moves the place where an item lines up, unless that is the centre.</summary>
    [Authored] internal Vector2 m_AlignmentOffset;

    private bool _autoCentring;
    private bool _centringTargetFind;
    private int _centeringItem;
    private Vector2 _centringTarget;
    private int _reportedItem;
    private bool _hasRebuiltLayout;
    private Vector2? _contentStartLocalPosition;

    public CustomScrollRect() => (ScrollsHorizontally, WheelStep) = (true, 1f);

    /// <summary>Where in the view an item lines up.</summary>
    public enum ItemAlignment { Left, Center, Right }

    public Action? onBeginDrag { get; set; }

    /// <summary>Called with whether a drag was in progress.</summary>
    public Action<bool>? onEndDrag { get; set; }

    /// <summary>The share of the remaining way that is covered in a sixtieth of a second.</summary>
    [field: Authored] public float centringSpeed { get; set; } = 0.08f;

    /// <summary>The speed below which centring starts, in units a second.</summary>
    [field: Authored] public float centringTriggerVelocity { get; set; } = 550f;

    private int ItemCount => Content?.ChildCount ?? 0;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Glides there and stays, until the next press.</summary>
    public void ScrollToNormalizedPosition(Vector2 position) =>
        (_centringTarget, _autoCentring, _centringTargetFind) = (position, true, true);

    public void ScrollToPositionX(Vector2 position, bool clamp)
    {
        var target = ShareOfHidden(position, Axis.Horizontal);
        ScrollToNormalizedPosition(clamp ? Vector2.Clamp(target, Vector2.Zero, Vector2.One) : target);
    }

    public void ScrollToPositionY(Vector2 position) => ScrollToNormalizedPosition(ShareOfHidden(position, Axis.Vertical));

    /// <summary>Glides to an item; one marked <see cref="IgnoreScrollRectCentring"/> gives way to a neighbour.</summary>
    public void SetCenteringTarget(int item)
    {
        for (var attempt = 0; item >= 0 && item < ItemCount && attempt < ItemCount; attempt++)
        {
            var position = GetItemNormalizedPosition(item);
            if (ItemAt(item).Get<IgnoreScrollRectCentring>() is null)
            {
                (_centeringItem, _centringTarget, _centringTargetFind) = (item, position, true);
                return;
            }

            item += item != 0 && GetNormalizedPosition(Axis.Horizontal) < position.X ? -1 : 1;
        }
    }

    public override void OnDragPossible(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;

        onInitializePotentialDrag.Raise();
        base.OnDragPossible(pointer);
        _autoCentring = _centringTargetFind = false;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && Content is not null)
            onBeginDrag?.Invoke();
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;

        onEndDrag?.Invoke(IsDragging);
        base.OnEndDrag(pointer);
        _autoCentring = m_Centring;
    }

    /// <summary>Unlike the plain view's, the wheel can stretch an elastic end, and turning it up moves a row on.</summary>
    public override void OnScroll(PointerEvent pointer)
    {
        if (Content is null)
            return;

        var turn = pointer.Scroll with { Y = -pointer.Scroll.Y };
        if (ScrollsHorizontally != ScrollsVertically)
            turn = new Vector2(MathF.Abs(turn.X) > MathF.Abs(turn.Y) ? turn.X : turn.Y);

        var shift = turn * WheelStep;
        MoveContent(Content.AnchorOffset + shift - (Edges == ScrollEdges.Clamped ? Overshoot(shift) : Vector2.Zero));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_autoCentring, _hasRebuiltLayout) = (m_Centring, false);
    }

    protected override void OnLateUpdate()
    {
        if (Content is not { ChildCount: > 0 } content)
            return;

        if (!_hasRebuiltLayout)
            RebuildNow();

        base.OnLateUpdate();
        if (!IsDragging)
            Centre();
        StyleItems();

        if (CurrentSelectedItem is var selected && selected != _reportedItem)
            onSelectedItemChange.Raise(_reportedItem = selected);
        LockStillAxes(content);
    }

    private void Centre()
    {
        if (_autoCentring && !_centringTargetFind && Velocity.Length() < centringTriggerVelocity)
            SetCenteringTarget(CurrentSelectedItem);

        var share = Maths.Clamp01(centringSpeed * 60f * Clock.DeltaTime);
        if (_centringTargetFind)
            NormalizedPosition = Vector2.Lerp(NormalizedPosition, _centringTarget, share);
    }

    private void LockStillAxes(UiRect content)
    {
        var (now, start) = (content.LocalPosition, _contentStartLocalPosition ??= content.LocalPosition.XY);
        var locked = new Vector3(ScrollsHorizontally ? now.X : start.X, ScrollsVertically ? now.Y : start.Y, 0f);
        if (locked != now)
            content.LocalPosition = locked;
    }

    private Vector2 ShareOfHidden(Vector2 distance, Axis axis) =>
        NeedsScrolling(axis) ? distance / HiddenLength(axis) : Vector2.Zero;
}
