/*
 * The receiver is looked up anew for each event, so one assigned in the middle of a drag gets only
 * the rest of it.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.Template.View.UI;

/// <summary>Passes the presses and drags on its object to another component, as far as that handles them.</summary>
public sealed class UIDragRedirector : Component, IPressListener, IDragListener
{
    [field: Authored] public Component? DragReceiver { get; set; }

    /// <summary>
    /// The cast gives null for a receiver that does not handle presses, and the event is then
    /// dropped; drags are judged separately, so a receiver may handle just one kind.
    /// </summary>
    private IPressListener? Presses => DragReceiver.OrNull() as IPressListener;

    private IDragListener? Drags => DragReceiver.OrNull() as IDragListener;

    public void OnPointerDown(PointerEvent pointer) => Presses?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => Presses?.OnPointerUp(pointer);

    public void OnDragPossible(PointerEvent pointer) => Drags?.OnDragPossible(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Drags?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Drags?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Drags?.OnEndDrag(pointer);
}
