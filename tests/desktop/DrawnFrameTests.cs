using Silk.NET.OpenGL;
using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using TarvoGame.Core.UI;
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.RealWindow;

/// <summary>The real renderer in a hidden window, drawing the game as a rig steps it.</summary>
public sealed class DrawnFrameTests
{
    private const int Width = 540;
    private const int Height = 960;

    // Where the heroes' window shows the hare, in the display's pixels.
    private static readonly (int Left, int Top, int Right, int Bottom) ModelArea = (180, 312, 360, 624);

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

    // The shop hides the lobby but for its edges. Once it has come in, the world behind it is kept as it was last drawn,
    // at the grade that draws the world straight into the window too, and the edges still show the lobby as it stands.
    [WindowTheory]
    [InlineData(EdgeSmoothing.None)]
    [InlineData(EdgeSmoothing.Filtered)]
    public void The_world_behind_a_window_that_hides_it_is_kept_still_until_the_window_goes(EdgeSmoothing smoothing)
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = AtMainMenu(window, smoothing, rich: false, out var renderer);
        game.Step(10);
        var lobby = renderer.Counts.Triangles;

        game.Tap("OpenShop");
        game.StepUntil(() => game.TopWindow is ShopWindow, what: "the shop");
        game.Settle();
        Assert.True(renderer.Counts.Triangles < lobby / 10, $"{renderer.Counts.Triangles} of the lobby's {lobby} triangles.");

        var kept = renderer.Screenshot();
        var camera = Camera.Main!;
        camera.HoldsPicture = false;
        var drawn = renderer.Screenshot();
        camera.HoldsPicture = true;
        Assert.Equal(0, DifferentPixels(kept, drawn, EdgesOfTheShop));
        Assert.True(Colours(drawn, EdgesOfTheShop) > 100, "The edges show the lobby's world.");

        game.Tap("Close");
        game.StepUntil(() => game.TopWindow is not ShopWindow, what: "the shop to close");
        game.Settle();
        Assert.False(camera.HoldsPicture);
        Assert.True(renderer.Counts.Triangles > lobby * 9 / 10, "The lobby is drawn again when the window has gone.");
    }

    // Nothing moves in the world once a run has ended, so the summary keeps it still; the hero on its card goes on moving.
    [WindowFact]
    public void The_summary_keeps_the_ended_run_still_behind_it_while_its_hero_moves()
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = AtMainMenu(window, EdgeSmoothing.Filtered, rich: false, out var renderer);
        var running = Running(game, renderer);

        game.Crash();
        game.GiveUp();
        game.Settle();
        AssertKeptStill(renderer, running);

        var first = renderer.Screenshot();
        game.Wait(1);
        var later = renderer.Screenshot();
        Assert.Equal(0, DifferentPixels(first, later, EdgesOfTheShop));
        Assert.True(DifferentPixels(first, later, HeroOnTheSummary) > 100, "The hero on the card moves.");

        game.Tap("PlayAgain");
        AssertDrawnAnewOnceGone<SummaryWindow>(game, renderer, running);
    }

    [WindowFact]
    public void A_pause_keeps_the_run_still_behind_it_until_the_run_goes_on()
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = AtMainMenu(window, EdgeSmoothing.Filtered, rich: false, out var renderer);
        var running = Running(game, renderer);

        game.Tap("Pause");
        game.StepUntil(() => game.TopWindow is PauseWindow, what: "the pause");
        game.Settle();
        AssertKeptStill(renderer, running);

        game.Tap("Resume");
        AssertDrawnAnewOnceGone<PauseWindow>(game, renderer, running);
    }

    // Over their budget, the meshes that a frame did not draw with are dropped; the frames behind a window that keeps the
    // world still draw none of the world's, which must not be sent to the graphics card again when the window goes. A
    // budget that every frame is over drops all else at once.
    [WindowTheory]
    [InlineData("OpenShop", "Close")]
    [InlineData("OpenSkins", "Close")]
    [InlineData("Pause", "Resume")]
    public void The_world_kept_still_behind_a_window_is_not_sent_again_when_the_window_goes(string open, string close)
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = AtMainMenu(window, EdgeSmoothing.Filtered, rich: false, out var renderer);
        if (open == "Pause")
            Running(game, renderer);
        game.Step(10);
        renderer.Meshes.BudgetBytes = 0;
        game.Step(2);

        game.Tap(open);
        var opened = game.TopWindow;
        game.Settle();
        Assert.True(Camera.Main!.HoldsPicture, "The window keeps the world still.");
        var made = renderer.Meshes.Made;

        game.Tap(close);
        game.StepUntil(() => game.TopWindow != opened, what: "the window to go");
        game.Step();
        Assert.False(Camera.Main!.HoldsPicture);
        Assert.Equal(made, renderer.Meshes.Made);
    }

    [WindowFact]
    public void A_model_in_a_window_is_drawn_whole_and_smooth_at_each_grade_that_smooths()
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = AtMainMenu(window, EdgeSmoothing.Multisampled, rich: false, out var renderer);
        game.Tap("OpenSkins");
        game.Settle();

        var shots = Enum.GetValues<EdgeSmoothing>().Select(grade =>
        {
            renderer.Smoothing = grade;
            return renderer.Screenshot();
        }).ToArray();

        // No patch of the model may differ by more than the smoothing of its edges.
        var (none, filtered, multisampled) = (shots[0], shots[1], shots[2]);
        Assert.InRange(LargestPatchDifference(filtered, multisampled), 0.0, 10.0);
        Assert.True(EdgePixels(multisampled) < EdgePixels(none) * 0.8, "Multisampling softens the model's edges.");
        Assert.True(EdgePixels(filtered) < EdgePixels(none) * 0.8, "So does drawing it large and halving it.");
    }

    // While the boot screens show, before the world, each frame first draws with one more of the programs and states that
    // later frames draw with, into a pixel of the window that the frame then covers or into a target of its own. Here the
    // pixel is in a bar beside the game, which must keep the bars' colour. The software driver keeps the drawn buffer after
    // the swap.
    [WindowTheory]
    [InlineData(EdgeSmoothing.None)]
    [InlineData(EdgeSmoothing.Filtered)]
    public void The_boot_screens_rehearsal_of_the_driver_s_programs_does_not_show(EdgeSmoothing smoothing)
    {
        const int BarredWidth = 800;
        using var window = GameWindow.OpenHidden(BarredWidth, Height);
        using var game = Launched(window, smoothing, out _, BarredWidth);
        game.Start();

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var corner = new byte[8];
            window.Gl.ReadBuffer(GLEnum.Back);
            window.Gl.ReadPixels<byte>(0, 0, 2, 1, PixelFormat.Rgba, PixelType.UnsignedByte, corner);
            Assert.True(corner.AsSpan().SequenceEqual((byte[])[27, 18, 48, 255, 27, 18, 48, 255]),
                $"Frame {frame} left {string.Join(',', corner)} in the bar's corner.");
        }
    }

    // Grown later, the atlas would grow at the first sight of a window, where the driver takes a good part of a frame to
    // make the taller texture.
    [WindowFact]
    public void The_atlas_is_grown_to_its_tallest_while_the_boot_screens_show()
    {
        using var window = GameWindow.OpenHidden(Width, Height);
        using var game = Launched(window, EdgeSmoothing.Filtered, out var renderer, Width);
        game.BootToLobby();
        Assert.Equal(TextureStore.TallestAtlas, renderer.AtlasHeight);
    }

    // The strips beside and above the shop's ground, and below it, in the display's pixels.
    private static IEnumerable<(int X, int Y)> EdgesOfTheShop()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (x < 12 || x >= Width - 12 || y < 12 || y >= Height - 12)
                    yield return (x, y);
            }
        }
    }

    // Plays a second of a run with nothing in the way, and gives the triangles of its last frame.
    private static int Running(Harness game, Renderer renderer)
    {
        game.Play();
        game.Controller.CheatNoClip = true;
        game.Wait(1);
        return renderer.Counts.Triangles;
    }

    private static void AssertKeptStill(Renderer renderer, int running) =>
        Assert.True(renderer.Counts.Triangles < running / 2, $"{renderer.Counts.Triangles} of the run's {running} triangles.");

    // The window has been left: once it has gone, the run is drawn anew in every frame.
    private static void AssertDrawnAnewOnceGone<TWindow>(Harness game, Renderer renderer, int running)
    {
        game.StepUntil(() => game.TopWindow is not TWindow, what: $"the {typeof(TWindow).Name} to go");
        game.Wait(1);
        Assert.False(Camera.Main!.HoldsPicture);
        Assert.True(renderer.Counts.Triangles > running / 2, "The run is drawn anew.");
    }

    // The hero's picture on the summary's card, in the display's pixels.
    private static IEnumerable<(int X, int Y)> HeroOnTheSummary()
    {
        for (var y = 240; y < 440; y++)
        {
            for (var x = 60; x < 200; x++)
                yield return (x, y);
        }
    }

    private static int DifferentPixels(PixelTexture a, PixelTexture b, Func<IEnumerable<(int X, int Y)>> where) =>
        where().Count(at => Pixel(a, at) != Pixel(b, at));

    private static int Colours(PixelTexture shot, Func<IEnumerable<(int X, int Y)>> where) =>
        where().Select(at => Pixel(shot, at)).Distinct().Count();

    private static int Pixel(PixelTexture shot, (int X, int Y) at) =>
        BitConverter.ToInt32(shot.Rgba.Slice(((at.Y * Width) + at.X) * 4, 4));

    private static double LargestPatchDifference(PixelTexture a, PixelTexture b)
    {
        const int patch = 24;
        var largest = 0.0;
        for (var top = ModelArea.Top; top + patch <= ModelArea.Bottom; top += patch)
        {
            for (var left = ModelArea.Left; left + patch <= ModelArea.Right; left += patch)
            {
                var sum = 0L;
                for (var y = top; y < top + patch; y++)
                {
                    for (var x = left; x < left + patch; x++)
                    {
                        for (var channel = 0; channel < 3; channel++)
                        {
                            var at = (((y * Width) + x) * 4) + channel;
                            sum += Math.Abs(a.Rgba[at] - b.Rgba[at]);
                        }
                    }
                }

                largest = Math.Max(largest, sum / (3.0 * patch * patch));
            }
        }

        return largest;
    }

    // Neighbours in the model that differ a lot: hard edges, which smoothing turns into steps.
    private static int EdgePixels(PixelTexture shot)
    {
        var count = 0;
        for (var y = ModelArea.Top; y < ModelArea.Bottom; y++)
        {
            for (var x = ModelArea.Left; x < ModelArea.Right; x++)
            {
                var (at, next) = (((y * Width) + x) * 4, ((y * Width) + x + 1) * 4);
                if (Math.Abs(shot.Rgba[at] - shot.Rgba[next]) + Math.Abs(shot.Rgba[at + 1] - shot.Rgba[next + 1]) > 160)
                    count++;
            }
        }

        return count;
    }

    private static Harness AtMainMenu(GameWindow window, EdgeSmoothing smoothing, bool rich, out Renderer renderer) =>
        Harness.AtMainMenu(rich, adjust: Equipped(window, smoothing, out renderer, Width));

    private static Harness Launched(GameWindow window, EdgeSmoothing smoothing, out Renderer renderer, int width) =>
        new(adjust: Equipped(window, smoothing, out renderer, width));

    private static Func<LaunchOptions, LaunchOptions> Equipped(
        GameWindow window, EdgeSmoothing smoothing, out Renderer renderer, int width)
    {
        var typefaces = new Typefaces();
        var drawing = renderer = new Renderer(window, typefaces) { Smoothing = smoothing };
        return options => options with
        {
            Renderer = drawing,
            TextMeasurer = typefaces,
            Pictures = new PictureCodec(),
            DisplaySize = (width, Height),
        };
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
