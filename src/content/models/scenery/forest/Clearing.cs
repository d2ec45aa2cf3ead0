/*
 * Builds the starting scene into one mesh from two Plots with separate seeds, so extra draws in
 * the garden do not rearrange the distant woodland. Ground lowers the meadow into the hollow, and
 * lawn, trail and plants take their heights from it. TrailHalfWidth is shared too: Trail shapes
 * the sand with it and Garden keeps plants off the sand with it. From PathStart onwards the
 * ordinary forest path takes over.
 */
using static System.MathF;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>
/// Where every run starts, and the lobby's backdrop. The stump's top is level with the road, so it stands in a hollow from which
/// a sandy trail climbs to the path.
/// </summary>
internal static class Clearing
{
    private const float HollowDepth = 0.4f;
    /// <summary>
    /// A whole number of rows before the end, so that Path, which starts half a row in, lays
    /// exactly four rows here.
    /// </summary>
    private const float PathStart = Plot.End - (4f * ForestFloor.RowDepth);

    public static readonly MeshPlan Plan = new("Clearing", mesh =>
    {
        var near = new Plot(mesh, seed: 5) { Detail = 18 };
        var far = new Plot(mesh, seed: 8);
        Lawn(mesh);
        Trail(near);
        Stump(mesh);
        Garden(near);
        Border(near);
        far.Path(PathStart);
        foreach (var side in Sides)
        {
            Woodland.PlantVerge(far, side, PathStart);
            Woodland.PlantFar(far, side, [LimeLeaves, GreenLeaves, AmberLeaves], hasGap: false);
            far.Tree(Ground(side * 6.4f, -3f), 1.15f, GreenLeaves);
        }
    });

    /// <summary>
    /// Hangs between the first two trees of Border: 4.05 and 6.75 are the means of their distances,
    /// 4 and 4.1, and of their z values, 6.5 and 7. Move them together.
    /// </summary>
    public static readonly Overhang Flags = new(
        new MeshPlan("Clearing flags", mesh => mesh.Bunting(Vector3.Zero, halfSpan: 4.05f, sag: 0.6f, flags: 18, drop: 0.5f)),
        new Vector3(0f, 3.5f, 6.75f));

    /// <summary>
    /// The full 0.4 is taken off up to z = 0.2 and nothing from z = 3; halfway, at 1.6, the ground
    /// is 0.2 lower.
    /// </summary>
    private static Vector3 Ground(float x, float z) =>
        ForestFloor.Ground(x, z) + (Vector3.Down * HollowDepth * (1f - Maths.SmoothStep(0.2f, 3f, z)));

    /// <summary>
    /// The last term fans the trail out from z = 6. At PathStart it brings the base of 0.62 to
    /// 3.12, close to the path's half-width of 3.15.
    /// </summary>
    private static float TrailHalfWidth(float z) =>
        0.62f + (0.06f * Sin(z * 3f)) + (0.75f * Surfaces.Bump(z / 1.3f, 0f)) + (2.5f * Maths.SmoothStep(6f, PathStart, z));

    private static void Lawn(MeshBuilder mesh) => mesh.Grid(28, 40, (u, v) =>
    {
        var across = (2f * u) - 1f;
        // Crowds the columns towards the middle, where detail is needed: across = 0.5 lands at x =
        // 4.2, while across = 1 lands at 39.
        var (x, z) = (across * (4f + (35f * Abs(across * across * across))), float.Lerp(Plot.Start, Plot.End, v));
        // Sinks the lawn further beneath the path, so that it cannot show through.
        var underPath = z > PathStart && Abs(x) < 3f ? 0.05f : 0f;
        var color = Color.Lerp(ForestFloor.MeadowAt(x, z), Color.Hex(0xC4EE62), 0.7f * Surfaces.Bump(x / 2.5f, (z - 1f) / 3f));
        return (Ground(x, z) + (Vector3.Down * (0.012f + underPath)), Vector3.Up, color);
    });

    private static void Trail(Plot plot)
    {
        const float start = -1.5f;
        plot.Mesh.Grid(4, 70, (u, v) =>
        {
            // Squaring v packs the rows near the start, where the end is rounded and the ground
            // climbs: half the rows cover the first quarter.
            var z = float.Lerp(start, PathStart, v * v);
            // The root rounds the tip, from zero width at z = -1.5 to full width at z = 0.
            var x = ((2f * u) - 1f) * TrailHalfWidth(z) * Sqrt(Min(1f, (z - start) / 1.5f));
            var sand = Color.Lerp(
                Color.Hex(u is 0f or 1f ? 0xDDAE68u : 0xF8D99Au), Color.Hex(0xC8A074), Maths.SmoothStep(6f, PathStart, z));
            return (Ground(x, z) + (Vector3.Up * 0.004f), Vector3.Up, sand);
        });
        for (var z = 3.6f; z < PathStart - 0.4f; z += 1.05f)
        {
            // One stone per row up to z = 8.5, then three at -1.6, 0 and 1.6. Their height ignores
            // Ground, which works because the hollow has ended by z = 3.
            for (var x = z > 8.5f ? -1.6f : 0f; x < (z > 8.5f ? 2f : 1f); x += 1.6f)
                plot.Flagstone(new(x + plot.Between(-0.15f, 0.15f), 0.004f, z), plot.Between(0.3f, 0.45f), 0.36f);
        }
    }

    private static void Stump(MeshBuilder mesh)
    {
        Paint bark = (0xB4743F, 0x70422F);
        mesh.Shadow(new(-0.1f, -HollowDepth, -0.1f), 1.35f, 1.15f, 0.3f);
        // With 36 steps around, Furrow's cosine moves half a turn per step and alternates between
        // 1 and -1. Another step count would lose the even ridges.
        mesh.Wrap(
            36, 4,
            (yaw, t) => (Surfaces.Direction(yaw) * Girth(yaw, t)) + (Vector3.Down * (((1f - t) * HollowDepth) + 0.012f)),
            (yaw, t) => bark.At((t * 0.7f) + (0.2f * Furrow(yaw))));
        mesh.Disc(Vector3.Down * 0.012f, 0.82f, 0.82f, 0xA8683C, sides: 32);
        for (var ring = 1; ring < 6; ring++)
        {
            // Radii shrink from 0.745 to 0.285 while each ring lies 0.002 above the last. The
            // fifth is at -0.002, still below road level.
            var radius = 0.86f - (ring * 0.115f);
            mesh.Disc(Vector3.Down * (0.012f - (ring * 0.002f)), radius, radius, ring % 2 == 0 ? 0xEBBC78 : 0xF9D89C, sides: 32);
        }

        static float Furrow(float yaw) => Cos(yaw * 18f);
        static float Roots(float yaw) => 0.17f + (0.1f * Cos(yaw * 6f));
        static float Girth(float yaw, float t) => 0.8f + (Pow(1f - t, 2f) * Roots(yaw)) + (0.015f * Furrow(yaw));
    }

    private static void Garden(Plot plot)
    {
        plot.Mushroom(Ground(-1.7f, 1.6f), 0.95f, Undergrowth.RedCap);
        plot.Mushroom(Ground(-1.25f, 0.3f), 0.45f, Undergrowth.RedCap);
        plot.Mushroom(Ground(1.6f, 1.9f), 0.7f, Undergrowth.PlumCap);
        plot.Rock(Ground(1.4f, 0.3f), 0.36f);
        for (var i = 0; i < 300; i++)
        {
            var (x, z) = (plot.Between(-3.2f, 3.2f), plot.Between(-3.5f, 8f));
            // Skipped tries are not repeated, so fewer than 300 plants may appear. The limit of
            // -1.6 covers the trail's tip at -1.5.
            if (z > -1.6f && Abs(x) < TrailHalfWidth(z) + 0.12f)
                continue;

            if (i % 5 < 2 && z > -2.2f)
                plot.Flower(Ground(x, z), plot.Between(0.5f, 0.8f), plot.OneOf<Paint>(0xFFFFFF, 0xFFFFFF, 0xFF9AC8, 0xFFE65A));
            else
                plot.Tuft(Ground(x, z), plot.Between(0.4f, 0.8f));
        }
    }

    private static void Border(Plot plot)
    {
        plot.Tree(Ground(-4f, 6.5f), 1f, LimeLeaves);
        plot.Tree(Ground(4.1f, 7f), 1f, PinkLeaves);
        plot.Tree(Ground(-5.5f, 12.5f), 1.15f, AmberLeaves);
        plot.Tree(Ground(5.4f, 13f), 1.1f, GreenLeaves);
        foreach (var side in Sides)
        {
            plot.Bush(Ground(side * 2.7f, 3.8f), 0.8f, side < 0 ? 0xFF9AC8 : 0xFF4F62);
            plot.Bush(Ground(side * 3.9f, 8.4f), 1f, White);
            using (plot.Mesh.At(new(side * 1.35f, 0f, 6f), yaw: side * 90f, scale: 0.85f))
                plot.Mesh.Fence(0f, 0f, posts: 4);
        }
    }
}
