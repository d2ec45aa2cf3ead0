using Tarvo.Engine.Toolkit;

namespace Tarvo.Template.View.UI;

/// <summary>A knob that follows a drag, springs back when it is let go, and remembers how far it was taken.</summary>
public sealed class UIDraggableCircle : Component, IPressListener, IDragListener
{
    private Vector3 _startPosition;

    public Vector2 StartPosition => _startPosition.XY;

    public Vector2 EndPosition { get; private set; }

    public Vector2 DragDelta => EndPosition - StartPosition;

    public void OnDrag(PointerEvent pointer)
    {
        if (Transform.Parent is UiRect parent)
            Transform.LocalPosition = parent.PointFromDisplay(pointer.Position).WithZ(0f);
    }

    public void OnEndDrag(PointerEvent pointer) =>
        (EndPosition, Transform.LocalPosition) = (Transform.LocalPosition.XY, _startPosition);

    protected override void OnStart() => _startPosition = Transform.LocalPosition;
}
