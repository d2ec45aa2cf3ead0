using Tarvo.Engine.Toolkit;

namespace Tarvo.Template.View.UI;

/// <summary>Passes the presses and drags on its object to another component, as far as that handles them.</summary>
public sealed class UIDragRedirector : Component, IPressHandler, IDragHandler
{
    [field: Authored] public Component? DragReceiver { get; set; }

    private IPressHandler? Presses => DragReceiver.OrNull() as IPressHandler;

    private IDragHandler? Drags => DragReceiver.OrNull() as IDragHandler;

    public void OnPointerDown(PointerEvent pointer) => Presses?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => Presses?.OnPointerUp(pointer);

    public void OnDragPossible(PointerEvent pointer) => Drags?.OnDragPossible(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Drags?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Drags?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Drags?.OnEndDrag(pointer);
}
