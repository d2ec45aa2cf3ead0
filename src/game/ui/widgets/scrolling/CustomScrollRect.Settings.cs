/*
 * Forwards each property to a member of the base scroll view, so both spellings read and write the
 * same value and nothing has to be kept in step.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

// The plain scroll view's settings, spelled like this widget's own. They hold no state.
public partial class CustomScrollRect
{
    /// <summary>What the view does at the ends of its content.</summary>
    public enum MovementType
    {
        /// <summary>
        /// The values are taken from ScrollEdges, which is what lets movementType cast in both
        /// directions; a member added here needs a counterpart there.
        /// </summary>
        Unrestricted = ScrollEdges.Unrestricted,
        Elastic = ScrollEdges.Elastic,
        Clamped = ScrollEdges.Clamped,
    }

    public UiRect? content { get => Content; set => Content = value; }

    public UiRect? viewport { get => Viewport; set => Viewport = value; }

    /// <summary>
    /// While this is off, LockStillAxes keeps putting the content back at the X it had when first
    /// recorded.
    /// </summary>
    public bool horizontal { get => ScrollsHorizontally; set => ScrollsHorizontally = value; }

    public bool vertical { get => ScrollsVertically; set => ScrollsVertically = value; }

    public MovementType movementType { get => (MovementType)Edges; set => Edges = (ScrollEdges)value; }

    public float elasticity { get => ReturnTime; set => ReturnTime = value; }

    public bool inertia { get => HasInertia; set => HasInertia = value; }

    public float decelerationRate { get => SpeedKept; set => SpeedKept = value; }

    public float slideSensitivity { get => DragSensitivity; set => DragSensitivity = value; }

    /// <summary>
    /// OnScroll multiplies the wheel's turn by this, so a turn of 1 at a step of 30 shifts the
    /// content by 30 units.
    /// </summary>
    public float scrollSensitivity { get => WheelStep; set => WheelStep = value; }

    public Scrollbar? horizontalScrollbar { get => HorizontalScrollbar; set => HorizontalScrollbar = value; }

    public Scrollbar? verticalScrollbar { get => VerticalScrollbar; set => VerticalScrollbar = value; }

    /// <summary>
    /// Automatic centring picks an item only once the length of this is below
    /// centringTriggerVelocity.
    /// </summary>
    public Vector2 velocity { get => Velocity; set => Velocity = value; }

    /// <summary>
    /// While a centring target is set and no drag is on, Centre moves this towards the target, so a
    /// value written here does not last.
    /// </summary>
    public Vector2 normalizedPosition { get => NormalizedPosition; set => NormalizedPosition = value; }

    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(Axis.Horizontal);
        set => SetNormalizedPosition(Axis.Horizontal, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(Axis.Vertical);
        set => SetNormalizedPosition(Axis.Vertical, value);
    }

    /// <summary>
    /// Uses the same test that MakeRoomFor and the hiding scrollbars rely on.
    /// </summary>
    public bool hScrollingNeeded => NeedsScrolling(Axis.Horizontal);

    public bool vScrollingNeeded => NeedsScrolling(Axis.Vertical);

    public Signal<Vector2> onValueChanged => ValueChanged;
}
