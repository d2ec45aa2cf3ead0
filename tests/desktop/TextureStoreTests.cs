using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.RealWindow;

/// <summary>The pictures that the store keeps on the graphics card.</summary>
public sealed class TextureStoreTests
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#3388cc"/></svg>""";

    // Vector art is painted at the pixels it is shown at, so each size that the window is given paints it again. Once a size
    // has lasted, what was painted for the sizes before goes, under the budget too; what is still shown stays, and so does
    // a picture that has one size whatever the window's.
    [WindowFact]
    public void After_a_resize_the_art_painted_for_the_size_before_goes_and_what_is_shown_stays()
    {
        using var window = GameWindow.OpenHidden(64, 64);
        var store = new TextureStore(new Gpu(window.Gl), new Typefaces());
        var (sky, badge) = (SvgTexture.FromMarkup("sky", Square), SvgTexture.FromMarkup("badge", Square));
        var photo = new PixelTexture(300, 300, new byte[300 * 300 * 4]);
        store.RegionOf(sky, new Vector2(900, 900));
        store.RegionOf(badge, new Vector2(600, 600));
        store.RegionOf(photo, photo.Size);
        store.EndFrame(isStill: false);

        store.Resized();
        store.RegionOf(sky, new Vector2(500, 500));
        store.RegionOf(badge, new Vector2(600, 600));
        store.EndFrame(isStill: false);
        store.EndFrame(isStill: false);
        store.GiveBackOtherSizes();

        Assert.Equal(4L * ((500 * 500) + (600 * 600) + (300 * 300)), store.AloneBytes);
    }
}
