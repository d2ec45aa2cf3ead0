namespace Tarvo.Engine.Toolkit;

/// <summary>
/// Something the player operates. It has no look of its own, and needs a visual on or below it that catches the pointer.
/// </summary>
public abstract class Control : UiComponent, IPressListener, IHoverListener
{
    public bool IsInteractable = true;

    /// <summary>
    /// For a control that comes on where the player may be tapping something else: for this long after it came on, a press
    /// was meant for what was there before, and goes to nothing.
    /// </summary>
    public float SettleSeconds;

    private double _cameOnAt;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Whether it came on too lately to take a press.</summary>
    public bool IsSettling => Clock.RealTime < _cameOnAt + SettleSeconds;

    /// <summary>Whether it is interactable and no group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<FadeGroup>() is { IsEnabled: true, IsInteractable: false })
                    return false;
            }

            return IsInteractable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed |= Accepts(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed &= pointer.Button != PointerButton.Left;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected bool Accepts(PointerEvent pointer) => pointer.Button == PointerButton.Left && IsUsable && !IsSettling;

    protected override void OnEnable() => _cameOnAt = Clock.RealTime;

    protected override void OnDisable() => IsPressed = IsHovered = false;
}
