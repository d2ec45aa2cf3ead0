using Tarvo.Desktop;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;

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
        using var game = AtMainMenu(window, smoothing, rich: true, out var renderer);

        game.Step(10);
        Assert.Equal(0, AllocatedByDrawing(renderer));

        game.Play();
        game.Autopilot.RunFor(2);
        Assert.Equal(0, AllocatedByDrawing(renderer));
    }

    [WindowFact]
    public void What_a_window_s_opaque_ground_hides_is_drawn_only_while_the_ground_fades_in_or_out()
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = AtMainMenu(window, EdgeSmoothing.Filtered, rich: false, out var renderer);
        game.Step(10);
        var lobby = renderer.Counts.Triangles;

        var reward = UIManagerExtMeta.UI(game.Lobby).GainedRewardWindow.Open(new LootList([GameLoot.Coins(100)]));
        game.StepUntil(() => game.TopWindow is GainedRewardWindow, what: "the reward");
        game.Step();
        Assert.True(renderer.Counts.Triangles > lobby, "The lobby shows through the ground as it fades in.");

        game.Settle();
        Assert.True(renderer.Counts.Triangles < lobby / 20, $"{renderer.Counts.Triangles} of the lobby's {lobby} triangles.");

        reward.Close();
        game.Settle();
        Assert.True(renderer.Counts.Triangles > lobby * 9 / 10, "The lobby is drawn again when the window has gone.");
    }

    private static Harness AtMainMenu(GameWindow window, EdgeSmoothing smoothing, bool rich, out Renderer renderer)
    {
        var typefaces = new Typefaces();
        var drawing = renderer = new Renderer(window, typefaces) { Smoothing = smoothing };
        return Harness.AtMainMenu(rich, adjust: options => options with
        {
            Renderer = drawing,
            TextMeasurer = typefaces,
            Pictures = new PictureCodec(),
            DisplaySize = (Width, Height),
        });
    }

    // The same frame again, so that nothing but the drawing runs; the first time may still put pictures on the card.
    // The least of three measures: what the drawing allocates shows in each, while the window system's swap now and then
    // charges the thread 32 bytes of its own.
    private static long AllocatedByDrawing(Renderer renderer)
    {
        renderer.DrawFrame();
        var least = long.MaxValue;
        for (var measure = 0; measure < 3; measure++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
                renderer.DrawFrame();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
