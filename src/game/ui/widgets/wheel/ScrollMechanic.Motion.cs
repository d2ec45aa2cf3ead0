using Tarvo.Engine.Toolkit;

namespace Reelbind;

// The events only say that a drag is on; each frame then follows the pointer itself.
public sealed partial class ScrollMechanic : IDragListener, IDropListener, IHoverListener
{
    /// <summary>The canvas that covers the display, whose height turns pixels into units.</summary>
    public UiRect targetCanvas = null!;

    /// <summary>The share of the way to the nearest item that is covered in a second.</summary>
    public float speedLerp = 5f;

    /// <summary>The inertia below which snapping starts.</summary>
    public float minVelocity = 0.2f;

    public bool isElastic = true;

    /// <summary>How far beyond an end the rubber band stops all movement.</summary>
    public float maxElastic = 50f;

    /// <summary>The share of the inertia that is lost in a second.</summary>
    public float inertiaSense = 4f;

    public bool isCanUseMouseWheel;
    public bool isInvertMouseWheel;
    public float mouseWheelSensibility = 0.5f;

    private bool _isDragging;
    private bool _isInArea;
    private float _inertiaPerFrame;
    private float _startPosContent;
    private float _startPosMouse;

    /// <summary>The wheel's notches in this frame; a touchpad gives fractions of one.</summary>
    public static float MouseScroll => Pointer.Scroll.Y;

    private bool IsWheelTurning => isCanUseMouseWheel && _isInArea && MouseScroll != 0f;

    private float PointerY => Pointer.Position.Y / Display.Height * targetCanvas.Height;

    private float LastPosition => contentTarget.Height - (2f * _middle);

    /// <summary>The share of a movement that the rubber band lets through.</summary>
    private float Give => Maths.Clamp01(1f - (MathF.Abs(ContentPosition - Limited(ContentPosition)) / maxElastic));

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        Anchor();
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnDrop(PointerEvent pointer) => _isDragging = false;

    public void OnPointerEnter(PointerEvent pointer) => _isInArea = true;

    public void OnPointerExit(PointerEvent pointer) => _isInArea = false;

    private void WatchPointer() => _isDragging &= Pointer.IsHeld() && !Pointer.WasReleased();

    private void Anchor() => (_startPosMouse, _startPosContent) = (PointerY, ContentPosition);

    private float Limited(float position) => MathF.Max(MathF.Min(position, LastPosition), 0f);

    private void Move()
    {
        if (IsWheelTurning)
        {
            var turn = MouseScroll * (isInvertMouseWheel ? -mouseWheelSensibility : mouseWheelSensibility);
            Push(turn, _inertiaPerFrame + turn);
        }
        else if (_isDragging)
        {
            var pull = _startPosContent + PointerY - _startPosMouse - ContentPosition;
            Push(pull, pull);
            if (isElastic)
                Anchor();
        }
        else
        {
            Coast();
        }
    }

    private void Push(float distance, float inertia)
    {
        if (!isElastic)
            (ContentPosition, _inertiaPerFrame) = (Limited(ContentPosition + distance), inertia);
        else
            (ContentPosition, _inertiaPerFrame) = (ContentPosition + (distance * Give), Give < 1f ? 0f : inertia);
    }

    private void Coast()
    {
        var next = ContentPosition + _inertiaPerFrame;
        ContentPosition = isElastic ? next : Limited(next);
        if (next == Limited(next))
            _inertiaPerFrame *= 1f - Maths.Clamp01(inertiaSense * Clock.DeltaTime);
        else
            _inertiaPerFrame *= isElastic ? Give : 0f;
    }

    /// <summary>Near an end the content jumps by a whole list, to a place that looks the same.</summary>
    private void WrapAround()
    {
        var isNearStart = ContentPosition < _middle;
        if (!isNearStart && ContentPosition <= LastPosition - _middle)
            return;

        ContentPosition += heightTemplate * (isNearStart ? _countTotal : -_countTotal);
        for (var i = 0; i < _countTotal; i++)
            LabelAt(isNearStart ? i : contentTarget.ChildCount - 1 - i).FontSize = 0f;
        Anchor();
    }

    private void Snap()
    {
        if (MathF.Abs(_inertiaPerFrame) >= minVelocity || Pointer.IsHeld())
            return;

        _inertiaPerFrame = 0f;
        ContentPosition -= OffsetAt(_currentCenter) * Maths.Clamp01(speedLerp * Clock.DeltaTime);
    }
}
