using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Lets the pointer through the see-through parts of the picture on its object.</summary>
public sealed class AlphaHitTestMinimumThreshold : Component
{
    protected override void OnStart() => Require<Picture>().AlphaHitThreshold = 0.5f;
}
