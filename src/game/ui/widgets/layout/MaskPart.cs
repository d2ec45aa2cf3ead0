using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Makes its rectangle a part of the nearest mask above it, which then also shows what lies there.</summary>
public sealed class MaskPart : UiComponent
{
    private ClipMask? _base;

    protected override void OnEnable() => (_base ??= GetInParents<ClipMask>())?.Parts.Add(UiRect);

    protected override void OnDisable() => _base?.Parts.Remove(UiRect);
}
