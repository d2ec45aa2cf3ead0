/*
 * Three sources move the content: dragging, the wheel and a per-frame glide. The drag handlers
 * place it from the pointer, OnScroll shifts it by a step, and Glide, run from OnLateUpdate while
 * Content is set, measures Velocity during a drag and spends it afterwards. They ask Overshoot how
 * far a shift would pass the ends, correct for it according to Edges, and hand the result to
 * MoveContent. IsDragging decides which half of Glide runs, so it must be cleared before a release
 * can coast.
 */
namespace Tarvo.Engine.Toolkit;

public partial class ScrollView : IDragListener, IScrollListener
{
    /// <summary>
    /// Decay alone never reaches zero, so slower speeds than this, in units a second, are cut to a
    /// stop.
    /// </summary>
    private const float RestingSpeed = 1f;
    private const float RubberStiffness = 0.55f;

    public ScrollEdges Edges = ScrollEdges.Elastic;

    /// <summary>The smoothing time of the return from beyond an end, in seconds.</summary>
    public float ReturnTime = 0.1f;

    public bool HasInertia = true;

    /// <summary>The share of its speed that a gliding content has left after a second.</summary>
    public float SpeedKept = 0.135f;

    public float DragSensitivity = 1f;

    /// <summary>Units for each notch of the wheel.</summary>
    public float WheelStep = 70f;

    private Vector2 _dragStart;
    private Vector2 _contentAtDragStart;
    /// <summary>
    /// The content's place at the previous Glide, from which the drag's speed is measured.
    /// </summary>
    private Vector2 _lastPosition;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public virtual void OnDragPossible(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || Content is null)
            return;

        (IsDragging, _dragStart) = (true, View.PointFromDisplay(pointer.Position));
        // Starting both from the same place keeps the first speed measurement free of movement
        // made before the drag.
        _lastPosition = _contentAtDragStart = Content.AnchorOffset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || pointer.Button != PointerButton.Left || Content is null)
            return;

        // Reckoned from the start of the drag, not from the last event, so resistance at an end
        // does not build up and dragging back retraces the path.
        var wanted = _contentAtDragStart + ((View.PointFromDisplay(pointer.Position) - _dragStart) * DragSensitivity);
        var overshoot = Overshoot(wanted - Content.AnchorOffset);
        var room = Vector2.Max(ViewBounds.Size, Vector2.One);
        var pull = overshoot * RubberStiffness;
        // The give nears the view's size but never reaches it: in a view 400 long, 100 beyond the
        // end gives a pull of 55 and shows as 55 * 400 / 455, about 48. Room of at least 1 avoids
        // dividing zero by zero.
        var give = Edges == ScrollEdges.Elastic ? pull * room / (Vector2.Abs(pull) + room) : Vector2.Zero;
        MoveContent(wanted - overshoot + give);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging &= pointer.Button != PointerButton.Left;

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (Content is null)
            return;

        // A view with one axis follows the wheel whichever way that turns.
        var turn = pointer.Scroll with { Y = -pointer.Scroll.Y };
        // MoveContent drops the idle axis, so both get the stronger turn. A wheel at (0, 1)
        // becomes (1, -1), which moves a horizontal view's content 70 to the right.
        if (ScrollsHorizontally != ScrollsVertically)
            turn = MathF.Abs(turn.X) > MathF.Abs(turn.Y) ? new Vector2(turn.X) : new Vector2(-turn.Y, turn.Y);

        Velocity = Vector2.Zero;
        // Taking off the whole overshoot stops the wheel at the end, even with elastic edges.
        MoveContent(Content.AnchorOffset + (turn * WheelStep) - Overshoot(turn * WheelStep));
    }

    /// <summary>Sets the content's anchored position on the axes that scroll.</summary>
    protected virtual void MoveContent(Vector2 position)
    {
        var current = Content!.AnchorOffset;
        Content.AnchorOffset =
            new Vector2(ScrollsHorizontally ? position.X : current.X, ScrollsVertically ? position.Y : current.Y);
    }

    /// <summary>How far beyond its ends the content would be after moving by <paramref name="shift"/>.</summary>
    protected Vector2 Overshoot(Vector2 shift)
    {
        if (Edges == ScrollEdges.Unrestricted)
            return Vector2.Zero;

        // ContentBounds is never smaller than the view, so at most one end counts on an axis. With
        // content from 0 to 1000 and a view from 0 to 400, a shift of 30 gives 30 and one of -650
        // gives -50; subtracting the result brings the content back to its end.
        var (content, view) = (ContentBounds, ViewBounds);
        var beyond =
            Vector2.Max(content.Min + shift - view.Min, Vector2.Zero) + Vector2.Min(content.Max + shift - view.Max, Vector2.Zero);
        return new Vector2(Counted(Axis.Horizontal), Counted(Axis.Vertical));

        float Counted(Axis axis) => Scrolls(axis) && MathF.Abs(beyond.Along(axis)) > Negligible ? beyond.Along(axis) : 0f;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private void Glide(UiRect content, float seconds)
    {
        // The drag branch divides by this time.
        if (seconds <= 0f)
            return;

        var position = content.AnchorOffset;
        if (IsDragging)
        {
            // Blends in a sixth of the newest speed at 60 frames a second, so one jerky frame
            // counts little and holding still before release drains the throw.
            Velocity = Vector2.Lerp(Velocity, (position - _lastPosition) / seconds, Maths.Clamp01(seconds * 10f));
            _lastPosition = position;
            return;
        }

        var overshoot = Overshoot(Vector2.Zero);
        foreach (var axis in Axes.Both)
        {
            var (place, speed, beyond) = (position.Along(axis), Velocity.Along(axis), overshoot.Along(axis));
            if (Edges == ScrollEdges.Elastic && beyond != 0f)
            {
                // The target is the end itself, and the glide's speed carries into the return.
                place = Maths.SmoothDamp(place, place - beyond, ref speed, ReturnTime, seconds);
            }
            else
            {
                // The power makes decay independent of frame rate: 1000 units a second falls to
                // 135 after one second, however many frames that took.
                speed = HasInertia ? speed * MathF.Pow(SpeedKept, seconds) : 0f;
                place += speed * seconds;
            }

            (position, Velocity) =
                (position.With(axis, place), Velocity.With(axis, MathF.Abs(speed) < RestingSpeed ? 0f : speed));
        }

        // Only the axis that hit its end loses its speed; the other glides on.
        if (Edges == ScrollEdges.Clamped && Overshoot(position - content.AnchorOffset) is var stop && stop != Vector2.Zero)
            (position, Velocity) = (position - stop, new Vector2(stop.X == 0f ? Velocity.X : 0f, stop.Y == 0f ? Velocity.Y : 0f));

        MoveContent(position);
    }
}
