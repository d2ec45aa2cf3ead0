namespace Tarvo.Engine.Toolkit;

/// <summary>Something on a canvas that has a colour, is drawn, and may catch the pointer.</summary>
public abstract class Visual : UiComponent
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here. Its events then go to the nearest listener on this object or above it.</summary>
    public bool CatchesPointer;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>Whether a point in the object's own space is on it.</summary>
    public virtual bool Covers(Vector2 point) => UiRect.Rect.Contains(point);

    public abstract void Draw(in UiPainter painter);
}
