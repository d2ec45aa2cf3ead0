using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.RealWindow;

/// <summary>The targets that models in windows are drawn into, lent from one model to the next.</summary>
public sealed class ModelTargetsTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    [WindowFact]
    public void A_target_goes_back_to_its_model_and_is_lent_on_only_once_free_and_clear_beyond_the_new_corner()
    {
        using var window = GameWindow.OpenHidden(64, 64);
        var gpu = new Gpu(window.Gl);
        using var models = new ModelTargets(gpu);
        var (hare, bear, owl) = (new TargetTexture(1, 1), new TargetTexture(1, 1), new TargetTexture(1, 1));

        var hares = models.Lend(hare, new PixelArea(100, 100), isMultisampled: false);
        gpu.DrawInto(hares.Framebuffer, hares.Area);
        gpu.Clear(Red);
        models.EndFrame();

        // The hare's may still show its last picture in this frame, so the bear gets one of its own.
        Assert.Same(hares, models.Lend(hare, new PixelArea(100, 100), isMultisampled: false));
        var bears = models.Lend(bear, new PixelArea(100, 100), isMultisampled: false);
        Assert.NotSame(hares, bears);
        models.EndFrame();
        models.EndFrame();

        // Free, the hare's serves a smaller model, clear beyond its corner, and the hare's last picture is gone.
        var owls = models.Lend(owl, new PixelArea(50, 40), isMultisampled: false);
        Assert.Contains(owls, (RenderTarget[])[hares, bears]);
        Assert.Equal(new Rect(0f, 0f, 50f / owls.Area.Width, 40f / owls.Area.Height), ModelTargets.RegionOf(owls, new PixelArea(50, 40)).Area);
        Assert.Null(models.LastPicture(hare));
        var picture = owls.ReadBack();
        foreach (var (x, y) in ((int, int)[])[(10, 10), (60, 10), (10, 50), (99, 99)])
            Assert.True(AlphaAt(picture, x, y) == 0, $"({x}, {y}) kept what the hare drew.");
    }

    [WindowFact]
    public void Free_targets_beyond_the_spares_and_those_of_another_grade_are_given_back()
    {
        using var window = GameWindow.OpenHidden(64, 64);
        var gpu = new Gpu(window.Gl);
        using var models = new ModelTargets(gpu);
        var owners = Enumerable.Range(0, 4).Select(_ => new TargetTexture(1, 1)).ToArray();

        // Four at once, of four sizes; when all are free, the two largest stay.
        var lent = owners.Select((owner, i) => models.Lend(owner, new PixelArea(100 + (200 * i), 100), isMultisampled: false)).ToArray();
        models.EndFrame();
        models.EndFrame();
        Assert.Same(lent[2], models.Lend(owners[0], new PixelArea(100, 100), isMultisampled: false));
        Assert.Same(lent[3], models.Lend(owners[1], new PixelArea(100, 100), isMultisampled: false));
        var third = models.Lend(owners[2], new PixelArea(100, 100), isMultisampled: false);
        Assert.DoesNotContain(third, lent);
        models.EndFrame();

        // At the other grade, none of them serves.
        models.Lend(owners[0], new PixelArea(100, 100), isMultisampled: true);
        models.EndFrame();
        models.EndFrame();
        Assert.DoesNotContain(models.Lend(owners[1], new PixelArea(100, 100), isMultisampled: false), lent.Append(third));
    }

    // The spares kept are the largest: after a window was large a while, they would stay at its size for the rest of the
    // sitting. Once it is smaller, those larger than its largest model go, but for one still lent.
    [WindowFact]
    public void Free_targets_larger_than_the_largest_model_of_the_new_size_are_given_back()
    {
        using var window = GameWindow.OpenHidden(64, 64);
        using var models = new ModelTargets(new Gpu(window.Gl));
        var (hare, bear, owl) = (new TargetTexture(1, 1), new TargetTexture(1, 1), new TargetTexture(1, 1));
        var large = models.Lend(hare, new PixelArea(1000, 700), isMultisampled: false);
        var small = models.Lend(bear, new PixelArea(300, 200), isMultisampled: false);
        models.EndFrame();
        models.EndFrame();
        var lent = models.Lend(owl, new PixelArea(1200, 800), isMultisampled: false);

        models.GiveBackLargerThan(new PixelArea(432, 300));
        models.EndFrame();
        models.EndFrame();
        Assert.Same(small, models.Lend(hare, new PixelArea(300, 200), isMultisampled: false));
        var again = models.Lend(bear, new PixelArea(1000, 700), isMultisampled: false);
        Assert.NotSame(large, again);
        Assert.Same(lent, again);
    }

    // The picture's rows run from the top.
    private static int AlphaAt(PixelTexture picture, int x, int y) =>
        picture.Rgba[((((int)picture.Size.Y - 1 - y) * (int)picture.Size.X) + x) * 4 + 3];
}
