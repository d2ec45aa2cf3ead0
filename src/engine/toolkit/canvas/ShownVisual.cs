namespace Tarvo.Engine.Toolkit;

/// <summary>A visual together with what the groups and masks above it make of it.</summary>
public readonly record struct ShownVisual(
    Visual Visual, Rect Clip, float Alpha, float Grey, bool TakesPointer, float PixelsPerUnit)
{
    /// <summary>Whether any of it can be seen on an overlay.</summary>
    public bool IsVisible => Alpha * Visual.Color.A > 0f && !Clip.Intersect(Visual.UiRect.WorldBounds).IsEmpty;

    internal bool Catches(Vector2 pixel)
    {
        if (!TakesPointer || !Visual.CatchesPointer || !Clip.Contains(pixel))
            return false;

        // Something scaled to nothing has no inverse, and would seem to be everywhere.
        var scale = Visual.Transform.WorldScale;
        return scale.X * scale.Y != 0f && Visual.Covers(Visual.UiRect.PointFromDisplay(pixel));
    }

    internal void Draw(UiDrawList list, Transform? space)
    {
        if (Alpha * Visual.Color.A > 0f)
            SafeEvents.Guard(static to => to.shown.Paint(to.list, to.space), (shown: this, list, space), Visual);
    }

    private void Paint(UiDrawList list, Transform? space) => Visual.Draw(new UiPainter(list, this, space));
}
