using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>A picture whose art is drawn for the size that layout gives it, so that corners and gloss never stretch.</summary>
public sealed class PlatePicture : Picture
{
    public Func<Vector2, Sprite> Art = null!;

    private Vector2 _drawnFor;

    public override void Draw(in UiPainter painter)
    {
        var size = Vector2.Round(UiRect.Size);
        if (size != _drawnFor && size is { X: > 0f, Y: > 0f })
            (Sprite, _drawnFor) = (Art(size), size);
        base.Draw(painter);
    }
}
