using Tarvo.Engine.Toolkit;

/// <summary>Is carried by dragging, and tells when it is picked up and when something is dropped on it.</summary>
public sealed class DragAndDropRect : Component, IDragListener, IDropListener
{
    public readonly SceneObjectEvent SelectEvent = new();
    public readonly SceneObjectEvent Drop = new();

    public void OnDragPossible(PointerEvent pointer) => SelectEvent.Raise(SceneObject);

    public void OnDrag(PointerEvent pointer) => Transform.LocalPosition += pointer.Delta.WithZ(0f);

    public void OnDrop(PointerEvent pointer) => Drop.Raise(SceneObject);
}

/// <summary>An event about a scene object, which content can wire.</summary>
public sealed class SceneObjectEvent : Signal<SceneObject>;
