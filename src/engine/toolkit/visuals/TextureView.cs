namespace Tarvo.Engine.Toolkit;

/// <summary>Shows a bare texture, such as a second camera's, over its rectangle.</summary>
public sealed class TextureView : Visual
{
    public Texture? Texture;

    public override void Draw(in UiPainter painter)
    {
        if (Texture.IsAlive() && !UiRect.Rect.IsEmpty)
            painter.Fill(painter.Snap(UiRect.Rect), Texture, Color);
    }
}
