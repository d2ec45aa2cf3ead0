using Tarvo.Engine.Toolkit;

namespace Reelbind;

// The events only say that a drag is on; each frame then follows the pointer itself. A wheel's notch and a click each choose
// an entry, to which the drum then glides.
public sealed partial class ScrollMechanic : IDragListener, IDropListener, IHoverListener, IClickListener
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

    private bool _isDragging;
    private bool _isInArea;
    private float _inertiaPerFrame;
    private float _startPosContent;
    private float _startPosMouse;

    /// <summary>The content position that notches or a click have chosen, until the drum rests there.</summary>
    private float? _chosen;

    /// <summary>A touchpad's fractions of a notch, until they make a whole one.</summary>
    private float _partTurned;

    /// <summary>How near its place an entry that was chosen has to come before the choice is done.</summary>
    private const float RestingOffset = 0.5f;

    /// <summary>The wheel's notches in this frame; a touchpad gives fractions of one.</summary>
    public static float MouseScroll => Pointer.Scroll.Y;

    private bool IsWheelTurning => isCanUseMouseWheel && _isInArea && MouseScroll != 0f;

    private float PointerY => Pointer.Position.Y / Display.Height * targetCanvas.Height;

    private float LastPosition => contentTarget.Height - (2f * _middle);

    /// <summary>The share of a movement that the rubber band lets through.</summary>
    private float Give => Maths.Clamp01(1f - (MathF.Abs(ContentPosition - Limited(ContentPosition)) / maxElastic));

    public void OnBeginDrag(PointerEvent pointer)
    {
        (_isDragging, _chosen) = (true, null);
        Anchor();
    }

    /// <summary>A click on an entry turns the drum to it; the end of a drag is no click.</summary>
    public void OnClick(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || pointer.IsDragging || !HasItems)
            return;

        var below = (UiRect.WorldBounds.Center.Y - pointer.Position.Y) / Transform.WorldScale.Y;
        _chosen = null;
        Choose(Maths.RoundToInt((ContentPosition + below) / heightTemplate) - _currentCenter);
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
            _partTurned += isInvertMouseWheel ? -MouseScroll : MouseScroll;
            var notches = (int)_partTurned;
            _partTurned -= notches;
            Choose(notches);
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

    /// <summary>
    /// Moves the choice by a number of entries down the list, from the one chosen last or else the centred one. An endless
    /// list has no end to stop at: its jumps by a whole list carry the choice along.
    /// </summary>
    private void Choose(int entries)
    {
        if (entries == 0)
            return;

        var chosen = (_chosen ?? (_currentCenter * heightTemplate)) + (entries * heightTemplate);
        _chosen = isInfinite ? chosen : Math.Clamp(chosen, 0f, (contentTarget.ChildCount - 1) * heightTemplate);
        _inertiaPerFrame = 0f;
    }

    /// <summary>Near an end the content jumps by a whole list, to a place that looks the same.</summary>
    private void WrapAround()
    {
        var isNearStart = ContentPosition < _middle;
        if (!isNearStart && ContentPosition <= LastPosition - _middle)
            return;

        var jump = isNearStart ? _countTotal : -_countTotal;
        ContentPosition += heightTemplate * jump;
        _chosen += heightTemplate * jump;
        for (var i = 0; i < _countTotal; i++)
            LabelAt(isNearStart ? i : contentTarget.ChildCount - 1 - i).FontSize = 0f;
        Anchor();
    }

    private void Snap()
    {
        if (MathF.Abs(_inertiaPerFrame) >= minVelocity || (Pointer.IsHeld() && _chosen is null))
            return;

        _inertiaPerFrame = 0f;
        var offset = _chosen is { } chosen ? ContentPosition - chosen : OffsetAt(_currentCenter);
        ContentPosition -= offset * Maths.Clamp01(speedLerp * Clock.DeltaTime);
        if (MathF.Abs(offset) < RestingOffset)
            _chosen = null;
    }
}
