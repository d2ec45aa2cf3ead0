/*
 * Raises a signal for left clicks, unless Control's Accepts finds it unusable or still settling.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickListener
{
    public readonly Signal Clicked = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked.Raise();
    }
}
