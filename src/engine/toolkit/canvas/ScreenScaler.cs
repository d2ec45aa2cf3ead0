namespace Tarvo.Engine.Toolkit;

/// <summary>Replaces the rule by which the overlay canvas on its object turns units into pixels.</summary>
public class ScreenScaler : Component
{
    public Vector2 ReferenceSize = Canvas.ReferenceSize;

    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float MatchHeight;

    /// <summary>Pixels per unit on a display of this size.</summary>
    public virtual float ScaleFor(Vector2 display) =>
        MathF.Pow(display.X / ReferenceSize.X, 1f - MatchHeight) * MathF.Pow(display.Y / ReferenceSize.Y, MatchHeight);
}
