namespace Tarvo.Engine.Toolkit;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public class HitArea : Visual
{
    /// <summary>How far beyond its rectangle it reaches, so that a small control is still easy to hit.</summary>
    public float Reach;

    public HitArea() => CatchesPointer = true;

    public override bool Covers(Vector2 point) => new Insets(Reach).Grow(UiRect.Rect).Contains(point);

    public override void Draw(in UiPainter painter)
    {
    }
}
