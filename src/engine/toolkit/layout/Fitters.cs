namespace Tarvo.Engine.Toolkit;

/// <summary>
/// Gives its object the size that the object asks for, such as that of its text or of its laid-out children.
/// It gives way to a parent's layout and to anchors that stretch the object.
/// </summary>
public sealed class ContentFitter : UiComponent, ILayoutStep
{
    public bool FitsWidth;
    public bool FitsHeight;

    public bool SizesItself => true;

    public void Arrange(Axis axis)
    {
        var isStretched = UiRect.AnchorMin.Along(axis) != UiRect.AnchorMax.Along(axis);
        var isPlaced = Transform.Parent?.Get<GroupLayout>() is { IsEnabled: true } && GroupLayout.TakesPart(UiRect);
        if ((axis == Axis.Horizontal ? FitsWidth : FitsHeight) && !isStretched && !isPlaced)
            UiRect.SetSize(axis, UiLayout.Measure(UiRect, axis).Preferred);
    }
}

/// <summary>What an <see cref="AspectFitter"/> holds fixed.</summary>
public enum AspectRule
{
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}

/// <summary>Keeps its object's width and height in proportion.</summary>
public sealed class AspectFitter : UiComponent, ILayoutStep
{
    public AspectRule Rule = AspectRule.InsideParent;

    /// <summary>Width over height.</summary>
    public float Aspect = 1f;

    public bool SizesItself => true;

    public void Arrange(Axis axis)
    {
        var room = (Transform.Parent as UiRect ?? UiRect).Size;
        var width = Rule switch
        {
            AspectRule.HeightFromWidth => UiRect.Width,
            AspectRule.WidthFromHeight => UiRect.Height * Aspect,
            AspectRule.InsideParent => MathF.Min(room.X, room.Y * Aspect),
            _ => MathF.Max(room.X, room.Y * Aspect),
        };
        if (Aspect > 0f)
            UiRect.SetSize(axis, axis == Axis.Horizontal ? width : width / Aspect);
    }
}
