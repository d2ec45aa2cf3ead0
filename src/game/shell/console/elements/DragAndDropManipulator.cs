using Tarvo.Engine.Toolkit;

namespace Tarvo.GameWorld.Cheats;

/// <summary>Lets the pointer drag its object about inside the parent. A drag is no click on a button below it.</summary>
public sealed class DragAndDropManipulator : UiComponent, IDragListener
{
    private static readonly Vector2 Downwards = new(1f, -1f);

    private Vector2 _targetStartPosition;
    private Vector2 _pointerStartPosition;
    private PointerEvent? _captured;

    public event Action<Vector2>? Dropped;

    /// <summary>From the parent's top left corner to the object's, to the right and down.</summary>
    public Vector2 Position
    {
        get => UiRect.AnchorOffset * Downwards;
        set => UiRect.Pin(Align.TopLeft, value * Downwards);
    }

    private UiRect Panel => (UiRect)Transform.Parent!;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _captured = pointer;
        (_targetStartPosition, _pointerStartPosition) = (Position, Panel.PointFromDisplay(pointer.PressPosition));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer == _captured)
            MoveTo(_targetStartPosition + ((Panel.PointFromDisplay(pointer.Position) - _pointerStartPosition) * Downwards));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == _captured)
            Drop();
    }

    // A place that was stored on a wider display may lie outside this one.
    protected override void OnLateUpdate() => MoveTo(Position);

    protected override void OnDisable()
    {
        if (_captured is not null)
            Drop();
    }

    private void MoveTo(Vector2 position) =>
        Position = Vector2.Max(Vector2.Min(position, Panel.Size - UiRect.Size), Vector2.Zero);

    private void Drop()
    {
        _captured = null;
        Dropped.Raise(Position);
    }
}
