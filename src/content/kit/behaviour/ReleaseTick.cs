using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>Ticks when the player lets go of a switch or slider; a change that code makes stays silent.</summary>
public sealed class ReleaseTick : Component, IPressListener
{
    public void OnPointerUp(PointerEvent pointer) => Sounds.Tick.PlayOneShot(this);
}
