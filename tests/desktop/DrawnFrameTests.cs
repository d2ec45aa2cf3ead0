using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

/// <summary>The real renderer in a hidden window, drawing the game as a rig steps it.</summary>
public sealed class DrawnFrameTests
{
    private const int Width = 540;
    private const int Height = 960;

    [WindowTheory]
    [InlineData(EdgeSmoothing.None)]
    [InlineData(EdgeSmoothing.Filtered)]
    [InlineData(EdgeSmoothing.Multisampled)]
    public void Drawing_the_lobby_and_a_run_allocates_nothing_once_both_have_been_seen(EdgeSmoothing smoothing)
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        var typefaces = new Typefaces();
        var renderer = new Renderer(window, typefaces) { Smoothing = smoothing };
        using var game = Harness.AtMainMenu(rich: true, adjust: options => options with
        {
            Renderer = renderer,
            TextMeasurer = typefaces,
            Pictures = new PictureCodec(),
            DisplaySize = (Width, Height),
        });

        game.Step(10);
        Assert.Equal(0, AllocatedByDrawing(renderer));

        game.Play();
        game.Autopilot.RunFor(2);
        Assert.Equal(0, AllocatedByDrawing(renderer));
    }

    // The same frame again, so that nothing but the drawing runs; the first time may still put pictures on the card.
    private static long AllocatedByDrawing(Renderer renderer)
    {
        renderer.DrawFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
            renderer.DrawFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
