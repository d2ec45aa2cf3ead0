namespace Tarvo.Engine.Toolkit;

/// <summary>Shows a bare texture, such as a second camera's, over its rectangle.</summary>
public sealed class TextureView : Visual
{
    public Texture? Texture;

    /// <summary>For a large picture that is seldom shown again: the graphics card lets it go when the view hides.</summary>
    public bool IsForgottenWhenHidden;

    public override void Draw(in UiPainter painter)
    {
        if (Texture.IsAlive() && !UiRect.Rect.IsEmpty)
            painter.Fill(painter.Snap(UiRect.Rect), Texture, Color);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsForgottenWhenHidden && Texture.IsAlive())
            App.Options.Renderer?.Forget(Texture);
    }
}
