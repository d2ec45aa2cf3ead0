/*
 * Builds the two ramps and the repeatable roof sections, whose tops share one height so that a
 * runner passes level from one to the other. Both ramps come from one method and differ in paint.
 * LogPile and Carriage are one section long and run to both of its ends, so copies set end to end
 * read as a single roof, and Buffer adds the striped board for its front.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>Ramps, and the sections that roofs are joined from.</summary>
internal static class PlatformModels
{
    private const float Height = 2.2f;
    private const float RampLength = 6f;
    private const float Section = ObstacleLooks.SectionLength;

    private static readonly Paint Teal = (0x19BFC0, 0x0E8FA6);

    public static readonly MeshPlan PlankRamp = new(nameof(PlankRamp), mesh => Ramp(mesh, 0xB06C38, 0x9C5C32, Wood));

    public static readonly MeshPlan SteelRamp = new(nameof(SteelRamp), mesh => Ramp(mesh, 0x2F94E0, 0x2882D0, White.Shaded));

    public static readonly MeshPlan LogPile = new(nameof(LogPile), mesh =>
    {
        SectionShadow(mesh);
        foreach (var side in Sides)
        {
            for (var layer = 0; layer < 2; layer++)
            {
                // The scale is opened first, so it stretches the logs' places as well as their
                // thickness. The upper log tops out at (1.32 + 0.45) * 1.16 = 2.05, just inside
                // the planks, whose underside is at 2.04.
                using (mesh.Scaled(1f, 1.16f, 1f))
                using (mesh.At(new(side * 0.44f, 0.44f + (layer * 0.88f), 0f), pitch: 90f))
                    mesh.Log(Section - 0.06f, 0.45f, sides: 8);
            }
        }

        for (var plank = -1; plank <= 1; plank++)
        {
            // Each plank is 0.04 shorter than a third of the section, which leaves a gap, and the
            // widths 1.79, 1.82 and 1.85 keep the edge uneven.
            var size = new Vector3(1.82f + (plank * 0.03f), 0.16f, (Section / 3f) - 0.04f);
            mesh.Box(new(0f, Height - 0.08f, plank * Section / 3f), size, (plank == 0 ? 0xB06C38 : 0xC47E42, 0x7A4632), 0.04f);
        }

        foreach (var side in Sides)
            mesh.Box(new(side * 0.84f, Height - 0.04f, 0f), new(0.14f, 0.2f, Section), Wood, bevel: 0.04f);
    });

    public static readonly MeshPlan Carriage = new(nameof(Carriage), mesh =>
    {
        SectionShadow(mesh);
        mesh.Box(Vector3.Up * 0.68f, new(1.8f, 0.96f, Section), Teal, bevel: 0.08f);
        mesh.Box(Vector3.Up * 1.58f, new(1.74f, 0.9f, Section), White, bevel: 0.05f);
        mesh.Box(Vector3.Up * (Height - 0.11f), new(1.84f, 0.22f, Section), (0xFFC93C, 0xF09A10), bevel: 0.07f);
        using var plain = mesh.Finish(ink: 0f);
        mesh.Box(Vector3.Up * Height, new(0.9f, 0.05f, 1.1f), (0xFFE488, 0xF09A10), bevel: 0.02f);
        // Stands 0.015 before the section's end. In a row, the section in front swallows it, so
        // only the first one shows its window.
        mesh.Card(new(0f, 1.58f, -1.015f), 1.4f, 0.58f, Glass);
        foreach (var side in Sides)
        {
            // Turning by a quarter brings each flank to -z, so the same numbers serve both. The
            // glass at 0.89 clears the wall at 0.87, and the wheels at 0.92 clear the body at 0.9.
            using var flank = mesh.At(Vector3.Zero, yaw: side * 90f);
            mesh.Card(new(0f, 1.58f, -0.89f), 1.5f, 0.58f, Glass);
            mesh.Dial(new(0f, 0.33f, -0.92f), 0.33f, 0x3A3050, sides: 10);
            mesh.Dial(new(0f, 0.33f, -0.94f), 0.14f, Stone, sides: 8);
        }
    });

    public static readonly MeshPlan Buffer = new(nameof(Buffer), mesh => mesh.Stripes(new(0f, 0.9f, -Section / 2f), 1.7f, 0.36f));

    private static void Ramp(MeshBuilder mesh, Paint even, Paint odd, Paint rail)
    {
        const int planks = 10;
        var slope = float.Hypot(RampLength, Height);
        mesh.Shadow(new(-0.15f, 0f, 0.6f), 1.3f, 3.2f, 0.3f);
        foreach (var side in Sides)
        {
            // The posts are set before the frame is tilted, so they stand upright. The deck is 1.1
            // high at z = 0 and about 2.09 at z = 2.7, just above their tops.
            mesh.Box(new(side * 0.78f, 0.5f, 0f), new(0.16f, 1f, 0.16f), rail.Dark);
            mesh.Box(new(side * 0.78f, 1f, 2.7f), new(0.16f, 2f, 0.16f), rail.Dark);
        }

        // From here z runs up the slope, from the foot at z = -3 to the top after 6.39 units, and
        // y = 0 is the deck's surface.
        using var tilted =
            mesh.At(Vector3.Back * RampLength / 2f, pitch: -MathF.Atan2(Height, RampLength) * Maths.RadiansToDegrees);
        for (var i = 0; i < planks; i++)
            mesh.Box(
                new(
                    0f, -0.07f, (
                        i + 0.5f) * slope / planks), new(1.7f, 0.14f, (slope / planks) - 0.03f), i % 2 == 0 ? even : odd, 0.04f);
        foreach (var side in Sides)
        {
            for (var half = 0.25f; half < 1f; half += 0.5f)
                mesh.Box(new(side * 0.84f, -0.04f, slope * half), new(0.14f, 0.28f, slope / 2f), rail, bevel: 0.04f);
        }

        // Sets chevrons at 1.1, 2.55, 4 and 5.45. The pitch lays them flat, 0.025 above the deck
        // and pointing uphill.
        for (var z = 1.1f; z < slope - 0.5f; z += 1.45f)
        {
            using (mesh.At(new(0f, 0.025f, z), pitch: 90f))
                mesh.Chevron(Vector3.Zero, 0.55f, 0.42f, 0xFFE24A);
        }
    }

    /// <summary>It fades only sideways, so that the shadows of a row of sections join.</summary>
    private static void SectionShadow(MeshBuilder mesh)
    {
        using var unlit = mesh.Finish(glow: 1f, ink: 0f);
        float[] across = [-1.45f, -1f, 0.9f, 1.15f];
        // Only the outer two of the four columns are clear. The test for exactly 0 or 1 works on
        // the grid's end values, and the shade does not change along z.
        mesh.Grid(3, 1, (u, v) => (
            new Vector3(across[Maths.RoundToInt(u * 3f)], 0.05f, (v - 0.5f) * Section), Vector3.Up,
            Color.Hex(0x42245A, u is 0f or 1f ? 0f : 0.32f)));
    }
}
