using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Insets a window's content at the sides on a 16:9 display, which has no notch to leave a margin for it.</summary>
public sealed class UIWindowContentScaler : UiComponent
{
    public const float NoSafeAreaRatio = 16f / 9f;

    public float DisabledSafeAreaSize = 10f;

    protected override void OnCreate()
    {
        if (MathF.Abs(Display.Aspect - NoSafeAreaRatio) >= 0.01f)
            return;

        UiRect.ExtraSize = UiRect.ExtraSize with { X = -2f * DisabledSafeAreaSize };
        UiRect.AnchorOffset = UiRect.AnchorOffset with { X = DisabledSafeAreaSize * (1f - (2f * UiRect.Pivot.X)) };
    }
}
