/*
 * Furnishes the square of a street, with one public method per design. A method adds its shapes to
 * the plot's mesh on the positive x side of the road, combining plain solids with helpers for
 * trees, benches and awnings. Random choices come from the plot, so adding, removing or reordering
 * a draw changes what the same seed gives afterwards. Shapes written around their own origin
 * follow a placement that lasts to the end of its scope, and anything in plot coordinates must be
 * drawn outside it.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>What stands in each street's square, which reaches from z -9 to 9.</summary>
internal static class CityLandmarks
{
    private const float Floor = Pavement.Height;

    public static void Market(Plot plot)
    {
        var mesh = plot.Mesh;
        for (var i = 0; i < 4; i++)
        {
            // The stalls stand at z -6, -1.8, 2.4 and 6.6, alternating between two distances from
            // the road. Their number matches the four canvases, which are indexed directly, so a
            // fifth stall would need a fifth canvas.
            using var placed = mesh.At(new(5.7f + (i % 2 * 0.9f), Floor, -6f + (i * 4.2f)), yaw: 50f);
            mesh.Shadow(Vector3.Zero, 2f, 1.4f, 0.22f);
            mesh.Box(Vector3.Up * 0.45f, new(2.4f, 0.9f, 1.3f), Wood);
            mesh.Awning(new(0f, 2.2f, 0.7f), stripes: 4, reach: 1.6f, Houses.Canvases[i]);
            foreach (var side in Sides)
            {
                mesh.Rod(new(side * 1.2f, 0f, 0.65f), new(side * 1.2f, 3f, 0.65f), 0.06f, Wood);
                var fruit = plot.OneOf(RedLeaves, AmberLeaves, LimeLeaves, LilacLeaves);
                // Even balls rest low and odd ones 0.22 higher, which makes a pile of three with
                // two on top. The fruit is drawn once per side, so a pile has one colour.
                for (var heap = 0; heap < 5; heap++)
                    mesh.Ball(
                        new((side * 0.6f) + ((heap - 2) * 0.18f), 1.05f + (heap % 2 * 0.22f), -0.35f), 0.2f, fruit, sides: 6);
            }
        }

        plot.Tree(new(10f, Floor, 3f), 1.2f, LimeLeaves);
    }

    public static void Fountain(Plot plot)
    {
        var mesh = plot.Mesh;
        Lawn(plot);
        plot.Bench(-5f);
        plot.Bush(new(6.2f, Floor, -6.5f), 0.8f, PinkLeaves);
        plot.Tree(new(9.8f, Floor, -3f), 1.1f, PinkLeaves);
        plot.Tree(new(7.4f, Floor, 6.6f), 1.05f, LimeLeaves);

        // From here to the end of the method the origin is the middle of the basin. The trees and
        // the bench above use plot coordinates and have to come first.
        using var placed = mesh.At(new Vector3(6.6f, Floor, 1f));
        mesh.Ring(Vector3.Up * 0.25f, 2f, 0.32f, White.Shaded, sides: 18, rings: 6);
        mesh.Lathe(Vector3.Zero, [(0.5f, 0f), (0.25f, 1.2f), (1.1f, 1.7f), (0.2f, 1.7f), (0.15f, 2.5f)], White.Shaded, sides: 12);
        using var bright = mesh.Finish(glow: 0.6f);
        mesh.Disc(Vector3.Up * 0.35f, 2f, 2f, Water, sides: 18);
        for (var jet = 0; jet < 6; jet++)
        {
            var outward = Surfaces.Direction(jet * MathF.Tau / 6f);
            // The jet leaves near the top of the spout, is bent by the crest and lands 1.5 out,
            // within the pool's radius of 2. It ends at 0.3, just under the water at 0.35.
            var (crest, splash) = (outward + (Vector3.Up * 4.6f), (outward * 1.5f) + (Vector3.Up * 0.3f));
            mesh.Limb(Vector3.Up * 2.4f, crest, splash, 0.06f, 0.13f, (0x8FE4F4, 0xF4FDFF), sides: 5, rings: 7);
        }
    }

    public static void ClockTower(Plot plot)
    {
        var mesh = plot.Mesh;
        Lawn(plot);
        plot.Bench(-4f);
        plot.FlowerBox(-1f);
        plot.Bush(new(6.4f, Floor, -5f), 0.9f, White);
        plot.Bush(new(6.2f, Floor, 0f), 0.8f, Danger);

        using var placed = mesh.At(new Vector3(6.9f, Floor, 5f));
        mesh.Box(Vector3.Up * 3f, new(3f, 6f, 3f), (0xFFB48E, 0xE0785E), bevel: 0.12f);
        mesh.Box(Vector3.Up * 7.3f, new(3.5f, 3f, 3.5f), (0xFFEBC8, 0xF0C8A8), bevel: 0.2f);
        mesh.Lathe(Vector3.Up * 8.8f, [(1f, 0f), (2.6f, 0f), (1.1f, 1.3f), (0f, 3.8f)], (0x4FD4D0, 0x1F879A), sides: 8);
        mesh.Ball(Vector3.Up * 12.7f, 0.3f, Gold, sides: 8);
        // The first pass decorates the side facing -z and the second the side facing the road. The
        // tower is square, so the same depths suit both.
        for (var face = 0; face < 2; face++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: face * 90f);
            mesh.Casement(new(0f, 4.3f, -1.5f), isLit: true);
            mesh.Card(new(0f, 1.1f, -1.53f), 1.3f, 2.2f, Iron);
            using var bright = mesh.Finish(glow: 0.6f);
            mesh.Dial(new(0f, 7.3f, -1.78f), 1.25f, Gold, sides: 20);
            mesh.Dial(new(0f, 7.3f, -1.81f), 1.05f, White, sides: 20);
            // The upright hand spans 7.23 to 8.13 and the level one x -0.07 to 0.57, so they cross
            // at the dial's centre and show three o'clock.
            mesh.Card(new(0f, 7.68f, -1.84f), 0.14f, 0.9f, Ink);
            mesh.Card(new(0.25f, 7.3f, -1.84f), 0.64f, 0.14f, Ink);
        }
    }

    public static void BigWheel(Plot plot)
    {
        const int cabins = 8;
        const float radius = 3.5f;
        var (mesh, hub) = (plot.Mesh, new Vector3(8f, 5.4f, 5f));
        foreach (var side in Sides)
            mesh.Rod(hub with { X = hub.X + (side * 2f), Y = 0f }, hub, 0.16f, White.Shaded);
        using (mesh.At(hub, pitch: 90f))
            mesh.Ring(Vector3.Zero, radius, 0.12f, 0xFF6F91, sides: 24, rings: 5);
        mesh.Star(hub + (Vector3.Back * 0.3f), 0.8f, 0.25f, Gold, bothSides: false);
        for (var i = 0; i < cabins; i++)
        {
            // Sine for x and cosine for y put cabin 0 at the top and cabin 2 at the far right. The
            // cabins are offset straight down from the rim instead of turning with the spokes, so
            // they hang upright, the lowest 0.8 above y = 0.
            var rim = hub + (new Vector3(MathF.Sin(i * MathF.Tau / cabins), MathF.Cos(i * MathF.Tau / cabins), 0f) * radius);
            mesh.Rod(hub, rim, 0.06f, White, sides: 4);
            mesh.Lathe(rim + new Vector3(0f, -0.3f, -0.4f), [(0.55f, 0f), (0f, 0.4f)], White, sides: 8);
            mesh.Lathe(
                rim + new Vector3(
                    0f, -1.1f, -0.4f), [(0f, 0f), (0.45f, 0.1f), (0.55f, 0.6f), (0f, 0.6f)], Houses.Canvases[i % 4], 8);
        }

        var cart = new Vector3(5.2f, 0.7f, -3f);
        mesh.Box(cart, new(1f, 1f, 1.5f), (0x6FD4C4, 0x1F97A0), bevel: 0.12f);
        foreach (var paint in Party)
        {
            // Three draws per balloon, in the order x, y, z. The balloons float 2 to 3 above the
            // cart's centre, where their strings begin.
            var balloon = cart + new Vector3(plot.Between(-0.7f, 0.7f), plot.Between(2f, 3f), plot.Between(-0.7f, 0.7f));
            mesh.Rod(cart, balloon, 0.015f, White, sides: 3);
            mesh.Blob(Surfaces.Egg(balloon, new(0.36f, 0.44f, 0.36f), taper: -0.15f), paint.Shaded, sides: 9);
        }
    }

    /// <summary>
    /// Raised by 0.03 so that it doesn't share a plane with the pavement, and half a unit short of
    /// the square at both ends.
    /// </summary>
    private static void Lawn(Plot plot) => plot.Strip(5.3f, 12.5f, Floor + 0.03f, Grass, from: -8.5f, to: 8.5f);
}
