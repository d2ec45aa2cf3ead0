namespace Tarvo.Engine.Toolkit;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEdges
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>Moves a content rectangle inside a viewport by dragging, by the wheel and by inertia, on unscaled time.</summary>
public partial class ScrollView : UiComponent
{
    private const float Negligible = 0.01f;

    /// <summary>Raised with <see cref="NormalizedPosition"/> after a frame in which the content moved or changed size.</summary>
    public readonly Signal<Vector2> ValueChanged = new();

    public UiRect? Content;

    /// <summary>When not set, the scroll view's own rectangle.</summary>
    public UiRect? Viewport;

    public bool ScrollsHorizontally;
    public bool ScrollsVertically = true;

    private (Rect Content, Rect View) _reported;
    private bool _isShowingPosition;

    [field: Authored] public Scrollbar? HorizontalScrollbar { get; set => field = Listen(field, value, FollowHorizontal); }

    [field: Authored] public Scrollbar? VerticalScrollbar { get; set => field = Listen(field, value, FollowVertical); }

    public UiRect View => Viewport ?? UiRect;

    public Rect ViewBounds => View.Rect;

    /// <summary>The content in the view's space, grown to the view's size where it is smaller.</summary>
    public Rect ContentBounds
    {
        get
        {
            if (Content is null)
                return ViewBounds;

            var bounds = Content.BoundsIn(View);
            var lack = Vector2.Max(ViewBounds.Size - bounds.Size, Vector2.Zero);
            return new Rect(bounds.Min - (lack * Content.Pivot), bounds.Size + lack);
        }
    }

    /// <summary>(0, 0) with the content's bottom left in view, (1, 1) with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalizedPosition(Axis.Horizontal), GetNormalizedPosition(Axis.Vertical));
        set
        {
            SetNormalizedPosition(Axis.Horizontal, value.X);
            SetNormalizedPosition(Axis.Vertical, value.Y);
        }
    }

    public bool Scrolls(Axis axis) => axis == Axis.Horizontal ? ScrollsHorizontally : ScrollsVertically;

    /// <summary>How much longer than the view the content is.</summary>
    public float HiddenLength(Axis axis) => (ContentBounds.Size - ViewBounds.Size).Along(axis);

    public bool NeedsScrolling(Axis axis) => HiddenLength(axis) > Negligible;

    public float GetNormalizedPosition(Axis axis)
    {
        var passed = (ViewBounds.Min - ContentBounds.Min).Along(axis);
        return NeedsScrolling(axis) ? passed / HiddenLength(axis) : passed > Negligible ? 1f : 0f;
    }

    public virtual void SetNormalizedPosition(Axis axis, float value)
    {
        if (Content is null || !Scrolls(axis))
            return;

        // The content may have been filled in this very frame.
        UiLayout.Rebuild(Content);
        var shift = (ViewBounds.Min - ContentBounds.Min).Along(axis) - (value * HiddenLength(axis));
        if (MathF.Abs(shift) <= Negligible)
            return;

        MoveContent(Content.AnchorOffset + Vector2.Zero.With(axis, shift));
        Velocity = Velocity.With(axis, 0f);
    }

    protected override void OnCreate()
    {
        // A copy gets its scrollbars without their listeners.
        Listen(HorizontalScrollbar, HorizontalScrollbar, FollowHorizontal);
        Listen(VerticalScrollbar, VerticalScrollbar, FollowVertical);
    }

    protected override void OnLateUpdate()
    {
        if (Content is null)
            return;

        Glide(Content, Clock.UnscaledDeltaTime);
        if (_reported == (ContentBounds, ViewBounds))
            return;

        _reported = (ContentBounds, ViewBounds);
        ShowPosition(HorizontalScrollbar, Axis.Horizontal);
        ShowPosition(VerticalScrollbar, Axis.Vertical);
        ValueChanged.Raise(NormalizedPosition);
    }

    protected virtual bool ShowsScrollbar(Axis axis) => NeedsScrolling(axis);

    private Scrollbar? Listen(Scrollbar? before, Scrollbar? now, Action<float> follow)
    {
        before?.ValueChanged.Raised -= follow;
        now?.ValueChanged.Raised += follow;
        _reported = default;
        return now;
    }

    private void FollowHorizontal(float value) => FollowScrollbar(Axis.Horizontal, value);

    private void FollowVertical(float value) => FollowScrollbar(Axis.Vertical, value);

    private void FollowScrollbar(Axis axis, float value)
    {
        if (!_isShowingPosition)
            SetNormalizedPosition(axis, value);
    }

    private void ShowPosition(Scrollbar? scrollbar, Axis axis)
    {
        if (scrollbar is null)
            return;

        var length = ContentBounds.Size.Along(axis);
        var inView = (ViewBounds.Size - Vector2.Abs(Overshoot(Vector2.Zero))).Along(axis);
        scrollbar.SceneObject.SetActive(ShowsScrollbar(axis));
        scrollbar.Size = length > 0f ? Maths.Clamp01(inView / length) : 1f;

        _isShowingPosition = true;
        scrollbar.Value = GetNormalizedPosition(axis);
        _isShowingPosition = false;
    }
}
