using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>The host's side of drawing. A launch without one spends nothing on it.</summary>
public interface IRenderer
{
    /// <summary>
    /// Called in every frame after the layout. The host refills its draw lists and draws them, or skips the frame.
    /// </summary>
    void DrawFrame();

    /// <summary>Hears of art that may be shown later, so that it can be read before then. Any thread may call it.</summary>
    void Expect(SvgTexture art)
    {
    }

    /// <summary>Hears of art that will be shown at so many pixels, so that it can be painted before then.</summary>
    void Expect(SvgTexture art, Vector2 pixels)
    {
    }

    /// <summary>
    /// Hears, between frames, that a picture will not be shown for a long while, so that the room it takes on the card can
    /// go. Showing it again paints it anew.
    /// </summary>
    void Forget(Texture picture)
    {
    }

    /// <summary>Draws one view aside and reads it back.</summary>
    PixelTexture Capture(CameraView view);
}
