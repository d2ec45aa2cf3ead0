using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>
/// Turns the pointer events on its rectangle into finger events. Each names the pointer's id and a display position.
/// </summary>
public sealed class HudTouchPanel : Component, IPressListener, IDragListener
{
    private readonly List<PointerEvent> _pointers = [];

    static HudTouchPanel() => App.OnLaunch(() => LastEventTime = 0f);

    public event Action<int, Vector2>? OnFingerDown;

    /// <summary>Every frame for every finger that is down, with the seconds it has been held.</summary>
    public event Action<int, Vector2, float>? OnFingerStationary;

    /// <summary>With the seconds the finger was held.</summary>
    public event Action<int, Vector2, float>? OnFingerUp;

    /// <summary>With the position where the press began.</summary>
    public event Action<int, Vector2>? OnFingerDragBegin;

    /// <summary>With the movement since the last one. Not raised while exactly two fingers are down.</summary>
    public event Action<int, Vector2, Vector2>? OnFingerDragMove;

    public event Action<int, Vector2>? OnFingerDragEnd;

    /// <summary>By how many pixels two fingers have come closer.</summary>
    public event Action<float>? OnPinch;

    public event Action? OnReleaseAllFingers;

    /// <summary>The real time at which a drag last began on any panel.</summary>
    public static float LastEventTime { get; private set; }

    public void ResetInput()
    {
        if (_pointers.Count > 0)
            OnReleaseAllFingers.Raise();
        _pointers.Clear();
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        _pointers.Remove(pointer);
        _pointers.Add(pointer);
        OnFingerDown?.Invoke(pointer.Id, pointer.Position);
    }

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        _pointers.Remove(pointer);
        OnFingerUp?.Invoke(pointer.Id, pointer.Position, SecondsHeld(pointer));
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        LastEventTime = (float)Clock.RealTime;
        OnFingerDragBegin?.Invoke(pointer.Id, pointer.PressPosition);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (_pointers is not [var first, var second])
        {
            OnFingerDragMove?.Invoke(pointer.Id, pointer.Position, pointer.Delta);
            return;
        }

        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        OnPinch?.Invoke(before - Vector2.Distance(first.Position, second.Position));
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) => OnFingerDragEnd?.Invoke(pointer.Id, pointer.Position);

    protected override void OnUpdate()
    {
        // Drops the fingers whose release never arrived, such as one lifted while the panel was hidden.
        if (Pointer.TouchCount == 0)
            ResetInput();

        for (var i = 0; i < _pointers.Count; i++)
            OnFingerStationary?.Invoke(_pointers[i].Id, _pointers[i].Position, SecondsHeld(_pointers[i]));
    }

    private static float SecondsHeld(PointerEvent pointer) => (float)(Clock.UnscaledTime - pointer.PressTime);
}
