using System.Collections;
using Tarvo.Engine.Toolkit;

namespace Tarvo.Template.View.UI;

/// <summary>Passes a drag to one receiver, or to another once the press has stayed on this object for a moment.</summary>
public sealed class UIDelayDragRedirector : Component, IPressListener, IDragListener
{
    /// <summary>In seconds of game time.</summary>
    [Authored] internal float _delay = 0.08f;

    [Authored] internal Component? _defaultDragReceiver;
    [Authored] internal Component? _activeDragReceiver;

    private Component? _currentDragReceiver;
    private Routine? _waitResultRoutine;

    private IDragListener? Receiver => _currentDragReceiver.OrNull() as IDragListener;

    public void OnPointerDown(PointerEvent pointer)
    {
        _waitResultRoutine?.Stop();
        _currentDragReceiver = _delay > 0f ? _defaultDragReceiver : _activeDragReceiver;
        if (_delay > 0f)
            _waitResultRoutine = StartRoutine(WaitResult(pointer));
    }

    public void OnBeginDrag(PointerEvent pointer) => Receiver?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Receiver?.OnDrag(pointer);

    private IEnumerator WaitResult(PointerEvent pointer)
    {
        yield return Frame.Delay(_delay);
        if (Canvases.HitAt(pointer.Position) == SceneObject)
            _currentDragReceiver = _activeDragReceiver;
    }
}
