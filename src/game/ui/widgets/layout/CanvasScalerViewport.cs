using Tarvo.Engine.Toolkit;

namespace Tarvo.Template.View.UI;

/// <summary>Scales its canvas by whichever side keeps the whole reference size on the display.</summary>
public sealed class CanvasScalerViewport : ScreenScaler
{
    public override float ScaleFor(Vector2 display)
    {
        MatchHeight = ReferenceSize.X / ReferenceSize.Y > display.X / display.Y ? 0f : 1f;
        return base.ScaleFor(display);
    }
}
