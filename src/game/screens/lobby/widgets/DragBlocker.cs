using Tarvo.Engine.Toolkit;

namespace TarvoGame.Meta.View;

/// <summary>Swallows the drags that begin on it, so that a scroll view behind it stays still.</summary>
public sealed class DragBlocker : Component, IDragListener
{
    public void OnDrag(PointerEvent pointer)
    {
    }
}
