/*
 * Hear takes every input event, finds the record for its pointer and button, and has Track refresh
 * the position, the hit object and the hovering before anything is sent. Press picks the objects
 * that will hear the rest of the gesture and stores them in the record; Drag, EndPress and Release
 * then work from those, not from whatever is hit later. Events that are not about a pointer go to
 * the focused text field.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>Turns the devices' pointer events into presses, clicks, drags and hovering on the overlay canvases.</summary>
public static class PointerRouter
{
    private const float DefaultDragThreshold = 10f;

    private static readonly List<PointerEvent> Pointers = [];

    static PointerRouter() => App.OnLaunch(() =>
    {
        Pointers.Clear();
        DragThreshold = DefaultDragThreshold;
    });

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    public static bool IsBeyondDragThreshold(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold;

    internal static void Hear(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                Press(Track(RecordOf(input.PointerId, input.Button), input.Position));
                break;
            case InputEventKind.PointerUp:
                Lift(RecordOf(input.PointerId, input.Button), input.Position);
                break;
            case InputEventKind.PointerMove:
                Move(input.PointerId, input.Position);
                break;
            case InputEventKind.Scroll:
                Scroll(Track(RecordOf(input.PointerId, PointerButton.Left), input.Position), input.Scroll);
                break;
            default:
                TextField.Focused?.Hear(input);
                break;
        }
    }

    /// <summary>
    /// Records stay until the launch callback clears them, so a pointer id that comes back takes up
    /// its former record.
    /// </summary>
    private static PointerEvent RecordOf(int id, PointerButton button)
    {
        foreach (var pointer in Pointers)
        {
            if (pointer.Id == id && pointer.Button == button)
                return pointer;
        }

        Pointers.Add(new PointerEvent(id, button));
        return Pointers[^1];
    }

    /// <summary>
    /// The right side is read before anything is stored, so a move from 10 to 14 gives a delta of
    /// 4. A new record starts at zero, and its first delta is its whole position.
    /// </summary>
    private static PointerEvent Track(PointerEvent pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position, pointer.Hit) = (position - pointer.Position, position, Canvases.HitAt(position));
        // One button alone drives hovering, or an object would hear the mouse enter once for each
        // button's record.
        if (pointer.Button == PointerButton.Left)
            Hover(pointer, pointer.Hit);
        return pointer;
    }

    private static void Press(PointerEvent pointer)
    {
        // A release can get lost, to another window for one.
        pointer.ClickTarget = null;
        // With the click target already gone, this ends the former press and drag but cannot send
        // a click.
        Release(pointer);

        var hit = pointer.Hit;
        // A press on nothing also ends the editing, since a null hit compares as not true.
        if (TextField.Focused is { } field && hit?.Transform.IsUnder(field.Transform) != true)
            field.EndEditing();

        (pointer.PressPosition, pointer.PressTime, pointer.Delta) = (pointer.Position, Clock.UnscaledTime, Vector2.Zero);

        // The player aimed at what the screen showed. Something that came on after the press began covers what they aimed
        // at, so the press goes to neither.
        if (hit is not null && !Pictures.ShowedAt(hit, Clock.RealTime))
            hit = null;

        // The three targets are looked up separately, so a press on a button in a list can have
        // the button as Pressed and the list as Dragged.
        pointer.Pressed = Listeners.Nearest<IPressListener>(hit);
        pointer.ClickTarget = Listeners.Nearest<IClickListener>(hit);
        pointer.Dragged = Listeners.Nearest<IDragListener>(hit);
        Listeners.Send<IPressListener>(pointer.Pressed, pointer, static (listener, e) => listener.OnPointerDown(e));
        Listeners.Send<IDragListener>(pointer.Dragged, pointer, static (listener, e) => listener.OnDragPossible(e));
    }

    private static void Move(int id, Vector2 position)
    {
        // Called for its side effect: a mouse that has not pressed anything yet needs a record in
        // order to hover. Adding it inside the loop would break the enumeration.
        RecordOf(id, PointerButton.Left);
        foreach (var pointer in Pointers)
        {
            if (pointer.Id == id)
                Drag(Track(pointer, position));
        }
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.Dragged is null || pointer.Delta == Vector2.Zero)
            return;

        if (!pointer.IsDragging)
        {
            // The distance runs from the press, not from the last event, so at a threshold of 10
            // three moves of 4 in one direction start a drag at 12.
            if (!IsBeyondDragThreshold(pointer))
                return;

            pointer.IsDragging = true;
            Listeners.Send<IDragListener>(pointer.Dragged, pointer, static (listener, e) => listener.OnBeginDrag(e));

            // Scrolling a list by one of its buttons lets go of the button.
            if (pointer.ClickTarget != pointer.Dragged)
                pointer.ClickTarget = null;
            // The pressed object hears its release now, at the start of the drag. When it is also
            // the dragged object, it stays pressed until the pointer lifts.
            if (pointer.Pressed != pointer.Dragged)
                EndPress(pointer);
        }

        Listeners.Send<IDragListener>(pointer.Dragged, pointer, static (listener, e) => listener.OnDrag(e));
    }

    private static void Lift(PointerEvent pointer, Vector2 position)
    {
        // The release may bring movement of its own, so it can still start a drag, and the click
        // is judged by what lies under the final position.
        Drag(Track(pointer, position));
        Release(pointer);
        // A mouse is still over its object after a button goes up; for other pointers everything
        // hovered hears the exit.
        if (pointer.Id != InputEvent.MouseId)
            Hover(pointer, null);
    }

    private static void Release(PointerEvent pointer)
    {
        EndPress(pointer);
        // Both ends are compared by their nearest click listener, so pressing a button's text and
        // releasing on its icon still clicks the button.
        if (pointer.ClickTarget is { } target && target == Listeners.Nearest<IClickListener>(pointer.Hit))
            Listeners.Send<IClickListener>(target, pointer, static (listener, e) => listener.OnClick(e));

        if (pointer.IsDragging)
        {
            // The drop comes before the end of the drag, and the record is cleared after both, so
            // their listeners can still read Dragged.
            Listeners.Send<IDropListener>(
                Listeners.Nearest<IDropListener>(pointer.Hit), pointer, static (listener, e) => listener.OnDrop(e));
            Listeners.Send<IDragListener>(pointer.Dragged, pointer, static (listener, e) => listener.OnEndDrag(e));
        }

        (pointer.ClickTarget, pointer.Dragged, pointer.IsDragging) = (null, null, false);
    }

    /// <summary>
    /// Clearing Pressed keeps the release from being heard twice when Drag has already ended the
    /// press; sending to null calls nobody.
    /// </summary>
    private static void EndPress(PointerEvent pointer)
    {
        Listeners.Send<IPressListener>(pointer.Pressed, pointer, static (listener, e) => listener.OnPointerUp(e));
        pointer.Pressed = null;
    }

    private static void Scroll(PointerEvent pointer, Vector2 notches)
    {
        pointer.Scroll = notches;
        Listeners.Send<IScrollListener>(
            Listeners.Nearest<IScrollListener>(pointer.Hit), pointer, static (listener, e) => listener.OnScroll(e));
        // Later events pass on the same record and would otherwise show these notches again.
        pointer.Scroll = Vector2.Zero;
    }

    private static void Hover(PointerEvent pointer, SceneObject? hit)
    {
        var hovered = pointer.Hovered;
        // Runs backwards so that a removal shifts only entries already visited. A null hit removes
        // them all.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hit is not null && hit.Transform.IsUnder(hovered[i].Transform))
                continue;

            Listeners.Send<IHoverListener>(hovered[i], pointer, static (listener, e) => listener.OnPointerExit(e));
            hovered.RemoveAt(i);
        }

        for (var current = hit; current is not null; current = current.Parent)
        {
            // Moving between two buttons of one panel leaves the panel in the list, so it hears
            // neither an exit nor a second enter.
            if (hovered.Contains(current))
                continue;

            hovered.Add(current);
            Listeners.Send<IHoverListener>(current, pointer, static (listener, e) => listener.OnPointerEnter(e));
        }
    }
}
