/*
 * Tests how ShelfPacker hands out places in a sheet that can grow taller. One test fills it with
 * random sizes and compares every pair of places; the other fills it evenly to find the exact step
 * at which it calls itself nearly full.
 */
using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Growing_taller_keeps_every_place_and_only_adds_room_below_what_was_full()
    {
        var packer = new ShelfPacker(width: 256, height: 64);
        // The fixed seed gives the same sizes on each run of one runtime, so a failure can be
        // repeated.
        var random = new Random(7);
        var placed = new List<(int X, int Y, int Width, int Height)>();

        var refusedBeforeGrowing = 0;
        for (var attempt = 0; attempt < 400; attempt++)
        {
            // By now some 200 pictures of about 31 by 21 were tried, roughly 130,000 pixels for a
            // sheet of 16,384, so it must have refused some.
            if (attempt == 200)
                packer.GrowTo(256);

            var (width, height) = (random.Next(3, 60), random.Next(3, 40));
            if (packer.Place(width, height) is var (x, y))
                placed.Add((x, y, width, height));
            else if (attempt < 200)
                refusedBeforeGrowing++;
        }

        Assert.True(refusedBeforeGrowing > 0, "The first height was never full, so growing was not tried.");
        Assert.Contains(placed, place => place.Y + place.Height > 64);
        Assert.All(placed, place => Assert.True(place is { X: >= 0, Y: >= 0 } && place.X + place.Width <= 256 && place.Y + place.Height <= 256));
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} and {placed[j]} overlap.");
        }
    }

    [Fact]
    public void Is_nearly_full_once_every_column_is_three_quarters_up_and_no_longer_once_grown()
    {
        // Four columns of 16: each picture as wide as a column starts a shelf in the lowest one.
        var packer = new ShelfPacker(width: 64, height: 64);
        // After 23 pictures three columns stand at 48 of 64 and one at 40; the 24th lifts that to
        // 48, three quarters.
        for (var i = 0; i < 23; i++)
            packer.Place(16, 8);
        Assert.False(packer.IsNearlyFull);

        packer.Place(16, 8);
        Assert.True(packer.IsNearlyFull);

        packer.GrowTo(128);
        Assert.False(packer.IsNearlyFull);
    }

    /// <summary>
    /// Places that only touch do not overlap: one that ends at 16 and one that starts there pass.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
