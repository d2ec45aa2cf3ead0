/*
 * Models the coin, the boosts, the key and the halo that PickupLooks lays around all but the coin.
 * Most plans go through Glossy, which sets the shine and then runs the plan's own steps; the coin
 * and the halo bypass it. These two are also the ones made as round grids, each from a table of
 * rings that runs from the middle outwards.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>The coin, the boosts and the key, after their icons: about one unit wide, with their faces towards -z.</summary>
internal static class PickupModels
{
    private static readonly Paint Snow = (0xFFFFFF, 0xD6E0F6);
    private static readonly Paint Teal = (0x4FE4D8, 0x0E9CB4);

    public static readonly MeshPlan Coin = new(nameof(Coin), mesh =>
    {
        using var shiny = mesh.Finish(glow: 0.7f, gloss: 0.15f);
        (float Radius, float Depth, uint Color)[] profile =
            [(0f, 0.06f, 0xFFC22A), (0.3f, 0.06f, 0xF59A10), (0.34f, 0.11f, 0xFFF07A), (0.44f, 0f, 0xFFBC1E)];
        // Draws the profile once for each face. Its last ring has a depth of 0, so the two halves
        // meet at the rim.
        foreach (var side in Sides)
        {
            mesh.Grid(14, profile.Length - 1, (turn, reach) =>
            {
                // Rounding recovers the ring from the fraction: a reach of 2/3 gives entry 2, the
                // raised edge at 0.34.
                var (radius, depth, color) = profile[Maths.RoundToInt(reach * (profile.Length - 1))];
                var spoke = new Vector3(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau), 0f);
                var face = Vector3.Forward * side;
                // On the rim the normal leans outwards, so the edge catches light differently from
                // the flat face.
                return ((spoke * radius) + (face * depth), reach == 1f ? spoke + (face * 0.3f) : face, Color.Hex(color));
            });
        }

        mesh.Star(Vector3.Zero, 0.31f, 0.19f, (0xFFF8B0, 0xFFD640));
    });

    public static readonly MeshPlan Magnet = Glossy(nameof(Magnet), mesh =>
    {
        Paint red = (0xFF6A60, 0xE82850);
        using var tilted = mesh.At(Vector3.Zero, roll: -20f);
        // Half a ring, pitched to stand upright, makes the bend. The arms start at its ends, 0.28
        // out and at the same height, and their lower colour is the ring's, which hides the join.
        using (mesh.At(Vector3.Down * 0.05f, pitch: 90f))
            mesh.Ring(Vector3.Zero, 0.28f, 0.14f, 0xEE3A54, sides: 10, arc: 0.5f);
        foreach (var side in Sides)
        {
            mesh.Rod(
                new(side * 0.28f, -0.05f, 0f), new(side * 0.28f, 0.24f, 0f), 0.14f, (red.Top, Color.Hex(0xEE3A54)), sides: 8);
            mesh.Box(new(side * 0.28f, 0.33f, 0f), new(0.3f, 0.24f, 0.3f), Snow);
        }
    });

    public static readonly MeshPlan Sneaker = Glossy(nameof(Sneaker), mesh =>
    {
        Paint mint = (0x7CF0A8, 0x1CB47C);
        using var tilted = mesh.At(Vector3.Zero, roll: 12f);
        mesh.Box(Vector3.Down * 0.27f, new(0.96f, 0.16f, 0.42f), Snow, bevel: 0.07f);
        mesh.Box(new(-0.22f, 0.04f, 0f), new(0.44f, 0.58f, 0.36f), mint, bevel: 0.12f);
        mesh.Ball(new(0.08f, -0.13f, 0f), new Vector3(0.34f, 0.23f, 0.19f), mint, sides: 10);
        mesh.Ball(new(0.3f, -0.16f, 0f), new Vector3(0.18f, 0.16f, 0.19f), Snow, sides: 10);
        mesh.Ring(new(-0.22f, 0.32f, 0f), 0.18f, 0.05f, Snow, sides: 10, rings: 5);
        for (var i = 0; i < 2; i++)
            mesh.Box(new(0.04f + (i * 0.11f), 0.12f - (i * 0.05f), 0f), new(0.06f, 0.08f, 0.3f), Snow);
        // Each feather is 0.07 shorter and turned 22 degrees further than the last, which opens
        // the fan.
        for (var feather = 0; feather < 3; feather++)
            mesh.Petal(new(-0.1f, -0.1f, -0.2f), 0.52f - (feather * 0.07f), 0.08f, Gold, roll: 48f + (feather * 22f), sides: 6);
    });

    public static readonly MeshPlan Wings = Glossy(nameof(Wings), mesh =>
    {
        foreach (var side in Sides)
        {
            for (var feather = 0; feather < 4; feather++)
            {
                // Each feather starts 0.02 further back, so that overlapping ones don't share a
                // plane. The roll takes its sign from the side, which mirrors the wings.
                var root = new Vector3(side * 0.04f, -0.2f, feather * 0.02f);
                mesh.Petal(
                    root, 0.78f - (
                        feather * 0.12f), 0.12f, (0xFFFFFF, 0x7CC8FF), roll: -side * (36f + (feather * 21f)), sides: 6);
            }
        }

        // Turned by 45 degrees, the box becomes a diamond that covers the feathers' roots.
        using (mesh.At(new(0f, -0.2f, -0.1f), roll: 45f))
            mesh.Box(Vector3.Zero, new(0.26f, 0.26f, 0.16f), Teal);
    });

    public static readonly MeshPlan Honey = Glossy(nameof(Honey), mesh =>
    {
        var jar = Surfaces.Egg(Vector3.Down * 0.1f, new(0.4f, 0.38f, 0.36f));
        mesh.Blob(jar, (0xFFD040, 0xF08A10), sides: 14);
        mesh.Patch(jar, (MathF.PI, -0.15f), (0.48f, 0.48f), 0.012f, 0xFFF4DE, sides: 14);
        // Lies 0.03 off the jar against the label's 0.012, so it stays on top of it.
        mesh.Patch(jar, (MathF.PI, -0.15f), (0.25f, 0.25f), 0.03f, 0xF59A10, sides: 6);
        mesh.Cylinder(Vector3.Up * 0.21f, 0.3f, 0.13f, Wood, bevel: 0.05f);
        mesh.Ball(Vector3.Up * 0.34f, new Vector3(0.24f, 0.07f, 0.24f), 0xFFE45C, sides: 9);
        mesh.Ball(new(-0.1f, 0.22f, -0.29f), new Vector3(0.06f, 0.14f, 0.05f), 0xFFE45C, sides: 7);
        mesh.Rod(new(0.05f, 0.3f, 0f), new(0.24f, 0.52f, 0f), 0.04f, Bark);
        mesh.Ball(new(0.25f, 0.53f, 0f), 0.07f, Bark, sides: 6);
    });

    public static readonly MeshPlan DoubleScore = Glossy(nameof(DoubleScore), mesh =>
    {
        Paint plum = (0xC690FF, 0x7E48DC);
        // Five spikes, 72 degrees apart, make the star. Points 2 and 3, at 144 and 216 degrees,
        // hang down and take a lower shade of the paint.
        for (var point = 0; point < 5; point++)
        {
            using (mesh.At(Vector3.Zero, roll: point * 72f))
            using (mesh.Scaled(1f, 1f, 0.45f))
                mesh.Lathe(
                    Vector3.Zero, [(
                        0.3f, 0f), (0.25f, 0.22f), (0.06f, 0.54f), (0f, 0.58f)], plum.At(point is 2 or 3 ? 0.2f : 0.6f), 8);
        }

        using var lettering = mesh.Finish(glow: 1f, ink: 0f);
        // The star is 0.3 * 0.45 = 0.135 deep at its middle, so the lettering at 0.17 clears it.
        using var placed = mesh.At(Vector3.Back * 0.17f);
        // The two cards lean opposite ways and cross as a multiplication sign. The bent limb and
        // the two cards after it form the 2.
        foreach (var side in Sides)
            mesh.Card(new(-0.15f, -0.04f, 0f), 0.075f, 0.22f, White, skew: side * 0.15f);
        mesh.Limb(new(0.03f, 0.08f, 0f), new(0.12f, 0.22f, 0f), new(0.21f, 0.08f, 0f), 0.04f, 0.04f, White, sides: 5, rings: 4);
        mesh.Card(new(0.13f, -0.01f, 0f), 0.09f, 0.19f, White, skew: 0.16f);
        mesh.Card(new(0.135f, -0.125f, 0f), 0.26f, 0.075f, White);
    });

    public static readonly MeshPlan Key = Glossy(nameof(Key), mesh =>
    {
        using var tilted = mesh.At(Vector3.Zero, roll: -35f);
        using (mesh.At(Vector3.Up * 0.28f, pitch: 90f))
            mesh.Ring(Vector3.Zero, 0.17f, 0.09f, 0xFFD435, sides: 14, rings: 6);
        // The shaft's top, at 0.11, is where the ring's tube has its lowest middle line (0.28 -
        // 0.17), so the two join without poking into the hole.
        mesh.Box(Vector3.Down * 0.2f, new(0.15f, 0.62f, 0.14f), Gold);
        mesh.Box(Vector3.Zero, new(0.26f, 0.1f, 0.2f), Teal);
        for (var tooth = 0; tooth < 2; tooth++)
            mesh.Box(new(0.13f, -0.25f - (tooth * 0.19f), 0f), new(0.22f, 0.12f, 0.12f), Gold, bevel: 0.04f);
    });

    /// <summary>A soft ring of light with two glints. It is white, to be tinted.</summary>
    public static readonly MeshPlan Halo = new(nameof(Halo), mesh =>
    {
        (float Radius, float Alpha)[] rings =
            [(0f, 0.1f), (0.55f, 0.25f), (0.7f, 0.6f), (0.74f, 1f), (0.78f, 0.55f), (0.95f, 0f)];
        // The last ring, at 0.95, is fully clear and ends the glow softly. PickupLooks' HaloReach
        // is this radius at its scale of 1.1, so change them together.
        mesh.Grid(24, rings.Length - 1, (turn, reach) =>
        {
            var (radius, alpha) = rings[Maths.RoundToInt(reach * (rings.Length - 1))];
            var spoke = new Vector3(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau), 0f);
            // Only the brightest ring is white. The others are half grey, so a tint of 2 shows
            // there as 1.
            return (spoke * radius, Vector3.Back, alpha == 1f ? Color.White : new Color(0.5f, 0.5f, 0.5f, alpha));
        });
        foreach (var side in Sides)
        {
            // The glints sit opposite each other, about 0.78 from the middle, on the bright ring
            // and slightly before it.
            using (mesh.At(new(side * 0.62f, side * -0.48f, -0.05f), scale: 0.45f))
                mesh.Add(ParticleShapes.Sparkle);
        }
    });

    /// <summary>
    /// The finish lasts just as long as the inner description runs, so a plan may open further
    /// finishes inside it, as the lettering of DoubleScore does.
    /// </summary>
    public static MeshPlan Glossy(string name, Action<MeshBuilder> describe) => new(name, mesh =>
    {
        using (mesh.Finish(glow: 0.3f, gloss: 0.6f))
            describe(mesh);
    });
}
