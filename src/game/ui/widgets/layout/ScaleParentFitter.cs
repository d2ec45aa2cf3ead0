using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Scales its rectangle evenly to fit into its parent or to cover it.</summary>
public sealed class ScaleParentFitter : UiComponent, ILayoutStep
{
    public EFitParentType FitMode;

    /// <summary>Whether the rectangle stays inside its parent or covers it.</summary>
    public enum EFitParentType { Fit, Envelope }

    public void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical)
            UpdateScale();
    }

    protected override void OnCreate() => UpdateScale();

    private void UpdateScale()
    {
        if (Transform.Parent is not UiRect parent || UiRect.Rect.IsEmpty)
            return;

        var ratio = parent.Size / UiRect.Size;
        Transform.LocalScale =
            new Vector3(FitMode == EFitParentType.Fit ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
    }
}
