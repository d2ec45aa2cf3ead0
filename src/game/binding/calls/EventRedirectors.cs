using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Hears the drags of other objects; <c>item</c> is the redirector that saw them.</summary>
public interface IDragEventsReceiver
{
    void OnBeginDrag(Component item, PointerEvent eventData);

    void OnDrag(Component item, PointerEvent eventData);

    void OnEndDrag(Component item, PointerEvent eventData);
}

/// <summary>Hears what is dragged over and dropped on other objects; <c>item</c> is the redirector that saw it.</summary>
public interface IDropEventsReceiver
{
    void OnDrop(Component item, PointerEvent data);

    void OnDragEnter(Component item, PointerEvent data);

    void OnDragExit(Component item, PointerEvent data);
}

/// <summary>Passes the drags of its object to a receiver elsewhere.</summary>
public sealed class DragEventsRedirector : Component, IDragListener
{
    [Authored] internal Component? _receiver;

    private IDragEventsReceiver? Receiver => _receiver.OrNull() as IDragEventsReceiver;

    public void OnBeginDrag(PointerEvent pointer) => Receiver?.OnBeginDrag(this, pointer);

    public void OnDrag(PointerEvent pointer) => Receiver?.OnDrag(this, pointer);

    public void OnEndDrag(PointerEvent pointer) => Receiver?.OnEndDrag(this, pointer);
}

/// <summary>
/// Passes drops on its object, and drags that enter or leave it, to a receiver elsewhere. Plain hovering passes nothing.
/// </summary>
public sealed class DropEventsRedirector : Component, IDropListener, IHoverListener
{
    [Authored] internal Component? _receiver;

    private IDropEventsReceiver? Receiver => _receiver.OrNull() as IDropEventsReceiver;

    public void OnDrop(PointerEvent pointer) => Receiver?.OnDrop(this, pointer);

    public void OnPointerEnter(PointerEvent pointer) => ReceiverOfDrag(pointer)?.OnDragEnter(this, pointer);

    public void OnPointerExit(PointerEvent pointer) => ReceiverOfDrag(pointer)?.OnDragExit(this, pointer);

    private IDropEventsReceiver? ReceiverOfDrag(PointerEvent pointer) =>
        pointer.IsDragging && pointer.Dragged.IsAlive() ? Receiver : null;
}
