/*
 * Checks when a texture view tells the renderer to forget its picture. A recording renderer is put
 * into the rig, two views that differ in IsForgottenWhenHidden are hidden and later destroyed, and
 * the list of forgotten textures is compared after each step.
 */
using Tarvo.Engine.Toolkit;
using static Zumbleroo.Tests.Interface.Stage;

namespace Zumbleroo.Tests.Interface;

public sealed class TextureViewTests
{
    [Fact]
    public void Only_a_view_that_asks_for_it_has_its_picture_let_go_when_it_hides_or_goes()
    {
        var card = new Card();
        using var rig = new Rig(adjust: options => options with { Renderer = card });
        var (cover, icon) = (new PixelTexture(2, 2, new byte[16]), new PixelTexture(2, 2, new byte[16]));
        var screen = Overlay(
            Box("Cover", 100, 100, new TextureView { Texture = cover, IsForgottenWhenHidden = true }),
            Box("Icon", 10, 10, new TextureView { Texture = icon }));

        rig.Step();
        Assert.Empty(card.Forgotten);

        screen.FindDeep("Cover")!.SetActive(false);
        screen.FindDeep("Icon")!.SetActive(false);
        rig.Step();
        Assert.Equal([cover], card.Forgotten);

        // The cover is showing when the screen goes, so its destruction adds a second entry for
        // the same texture; the icon, hidden since the earlier step, still adds none.
        screen.FindDeep("Cover")!.SetActive(true);
        screen.Destroy();
        rig.Step();
        Assert.Equal([cover, cover], card.Forgotten);
    }

    private sealed class Card : IRenderer
    {
        public List<Texture> Forgotten { get; } = [];

        public void DrawFrame()
        {
        }

        public void Forget(Texture picture) => Forgotten.Add(picture);

        public PixelTexture Capture(CameraView view) => throw new NotSupportedException();
    }
}
