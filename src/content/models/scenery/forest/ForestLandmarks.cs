/*
 * Holds interchangeable builders that each fill a woodland gap with one scene on the right of the
 * road, at positive x. They share no state beyond the Plot passed in. Things given in piece
 * coordinates, such as flowers and ground shadows, come before a placement is opened; after a
 * "using var" placement the coordinates are local until its block ends. Moving a line across that
 * boundary therefore moves the object.
 */
using static Zumbleroo.Content.ForestFloor;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>What stands in the gap of each woodland: low things first, so that they do not hide the tall one behind.</summary>
internal static class ForestLandmarks
{
    public static void Cottage(Plot plot)
    {
        var mesh = plot.Mesh;
        mesh.Fence(3.8f, -9f, posts: 5);
        for (var i = 0; i < 14; i++)
            plot.Flower(Ground(plot.Between(4.3f, 7f), plot.Between(-9f, -2f)), plot.Between(1.6f, 2.2f), plot.OneOf(Party));
        plot.Bush(Ground(4.6f, -0.9f), 0.7f, PinkLeaves);
        mesh.Shadow(Ground(6f, 2f), 3.2f, 3.2f, 0.26f);

        using var placed = mesh.At(Ground(6.6f, 2f), yaw: 18f);
        mesh.Box(Vector3.Up * 1.4f, new(3.8f, 2.8f, 3.8f), (0xFFF4DE, 0xF0CCA4), bevel: 0.15f);
        // Starts 0.05 below the top of the walls, at 2.8, so no slit shows under the eaves.
        mesh.GabledRoof(Vector3.Up * 2.75f, 4f, 3.8f, 2.1f, 0xF0604E, 0xFFF4DE);
        mesh.Box(new(-1.1f, 4.4f, 0.6f), new(0.6f, 1.6f, 0.6f), Stone);
        mesh.Box(new(-0.8f, 0.95f, -1.9f), new(1f, 1.9f, 0.16f), (0x2CC8C8, 0x0E8FA6));
        // Sits just in front of the door, whose outer face is at -1.98.
        mesh.Dial(new(-0.5f, 0.95f, -2f), 0.07f, Gold, sides: 8);
        mesh.Casement(new(0.85f, 1.6f, -1.9f), isLit: true, height: 1.1f);
        mesh.Casement(new(0f, 3.45f, -1.9f), isLit: false, width: 0.8f, height: 0.8f);
        // Turns the front wall's coordinates onto a side wall. The same -1.9 fits only because the
        // house is square.
        using (mesh.At(Vector3.Zero, yaw: 90f))
            mesh.Casement(new(0f, 1.6f, -1.9f), isLit: true, width: 1.5f, height: 1.1f);
    }

    public static void Beehives(Plot plot)
    {
        for (var i = 0; i < 4; i++)
        {
            // Hives alternate between x = 4.6 and 6 as z climbs from -7 to 2.6. The placement
            // closes with each pass, so the flowers after the loop are back in piece coordinates.
            using var placed = plot.Mesh.At(Ground(4.6f + (i % 2 * 1.4f), -7f + (i * 3.2f)), yaw: 25f);
            plot.Mesh.Shadow(Vector3.Zero, 1f, 1f, 0.25f);
            plot.Mesh.Cylinder(Vector3.Zero, 0.6f, 0.6f, Wood, sides: 10);
            for (var coil = 0; coil < 4; coil++)
            {
                // Radii of 0.72, 0.675, 0.54 and 0.315 round off the dome. Coils are 0.29 apart
                // but 0.52 tall, so they overlap.
                var radius = 0.72f - (coil * coil * 0.045f);
                plot.Mesh.Ball(Vector3.Up * (0.82f + (coil * 0.29f)), new Vector3(radius, 0.26f, radius), Gold, sides: 10);
            }

            // At -0.73 the entrance lies just outside the widest coil.
            plot.Mesh.Dial(new(0f, 0.92f, -0.73f), 0.17f, Ink, sides: 8);
        }

        for (var i = 0; i < 16; i++)
            plot.Flower(Ground(plot.Between(4f, 8f), plot.Between(-10f, 4f)), plot.Between(1.5f, 2.2f), plot.OneOf(Party));
        plot.Tree(Ground(8.6f, 0f), 1.1f, PinkLeaves);
    }

    public static void Windmill(Plot plot)
    {
        var mesh = plot.Mesh;
        for (var i = 0; i < 7; i++)
            plot.Pumpkin(Ground(4.2f + (i % 3 * 1.1f), -9f + (i * 1.4f)), plot.Between(0.35f, 0.65f));
        mesh.Shadow(Ground(6.4f, 3f), 3f, 2.6f, 0.26f);

        using var placed = mesh.At(Ground(7f, 3f), yaw: 20f);
        mesh.Lathe(Vector3.Zero, [(1.9f, 0f), (1.6f, 2.5f), (1.25f, 5.4f)], (0xFFF8EC, 0xE8C8A8), sides: 14);
        // The profile starts at radius 1, inside the tower's 1.25, and runs out to the eave, which
        // closes the cap from below.
        mesh.Lathe(Vector3.Up * 5.3f, [(1f, 0.05f), (1.6f, 0f), (1.15f, 0.9f), (0f, 1.9f)], (0xFF7A66, 0xD43E4E), sides: 14);
        mesh.Box(new(0f, 0.85f, -1.75f), new(0.95f, 1.7f, 0.3f), Wood.Dark);
        mesh.Ball(new(0f, 5.2f, -1.8f), new Vector3(0.32f, 0.32f, 0.5f), Gold, sides: 8);
        for (var sail = 0; sail < 4; sail++)
        {
            // Quarter turns from 35 degrees, each undone before the next. At z = -1.95 the sails
            // clear both the eave at 1.6 and the tower, and their tips stay 1.9 above the ground.
            using var turned = mesh.At(new(0f, 5.2f, -1.95f), roll: 35f + (sail * 90f));
            mesh.Box(Vector3.Up * 1.65f, new(0.14f, 3.3f, 0.14f), Bark);
            for (var band = 0; band < 4; band++)
                mesh.Card(new(0.45f, 1.1f + (band * 0.6f), 0f), 0.8f, 0.6f, band % 2 == 0 ? White : Party[2]);
        }
    }

    public static void Camp(Plot plot)
    {
        var (mesh, hearth) = (plot.Mesh, Ground(5f, -3f));
        for (var i = 0; i < 7; i++)
            mesh.Ball(hearth + (Surfaces.Direction(i * MathF.Tau / 7f) * 0.7f), new Vector3(0.24f, 0.2f, 0.24f), Stone, sides: 6);
        using (mesh.Finish(glow: 1f))
        {
            for (var flame = -1; flame <= 1; flame++)
                mesh.Petal(
                    hearth, 1.2f - (
                        flame * flame * 0.35f), 0.28f, (0xFFE65A, 0xFF5A2E), roll: flame * 24f, thickness: 1f, sides: 6);
        }

        using (mesh.At(Ground(6.2f, -5.4f) + (Vector3.Up * 0.3f), pitch: 90f, yaw: 50f))
            mesh.Log(2f, 0.32f, sides: 10);
        plot.Rock(Ground(5.4f, -9f), 1.3f);
        plot.Rock(Ground(8.6f, -3f), 2f);
        plot.Pine(Ground(8.4f, 5f), 1.4f);
        mesh.Shadow(Ground(5.8f, 1.6f), 2.6f, 2.4f, 0.26f);

        using var placed = mesh.At(Ground(6.1f, 1.6f), yaw: 22f);
        mesh.GabledRoof(Vector3.Zero, 3.2f, 3f, 2.5f, 0xFF8A3C, 0xFFD27A);
        // Lies 0.03 in front of the tent's front face, so the dark opening is not lost in it.
        mesh.Polygon(Vector3.Back, 0x6A3A4A, new(-0.65f, 0f, -1.53f), new(0.65f, 0f, -1.53f), new(0f, 1.8f, -1.53f));
        mesh.Rod(new(0f, 2.4f, -1.6f), new(0f, 3.6f, -1.6f), 0.04f, Bark);
        mesh.Polygon(Vector3.Back, Party[2], new(0f, 3.6f, -1.6f), new(0f, 3.1f, -1.6f), new(-0.8f, 3.35f, -1.6f));
    }

    /// <summary>
    /// The smaller caps, 1.3 and 1.5, stand nearest the path, and the largest, 6, stands well
    /// behind them.
    /// </summary>
    public static void Toadstools(Plot plot)
    {
        plot.Mushroom(Ground(4.5f, -9f), 1.5f, Undergrowth.TealCap);
        plot.Mushroom(Ground(5.6f, -5.5f), 3f, Undergrowth.PlumCap);
        plot.Mushroom(Ground(4.3f, -2f), 1.3f, Undergrowth.RedCap);
        plot.Mushroom(Ground(9f, -4f), 4.2f, Undergrowth.TealCap);
        plot.Mushroom(Ground(6.9f, 2.5f), 6f, Undergrowth.RedCap);
    }

    public static void Pond(Plot plot)
    {
        // Placed without Ground: the sand spans x from 3.7 to 10.7, past the verge and short of
        // where the hills begin at 11.
        var (mesh, center) = (plot.Mesh, new Vector3(7.2f, 0f, -2f));
        mesh.Disc(center + (Vector3.Up * 0.06f), 3.5f, 7f, 0xF0D8A0, sides: 20);
        using (mesh.Finish(glow: 0.6f))
            mesh.Disc(center + (Vector3.Up * 0.11f), 3.1f, 6.5f, Water.Flipped, sides: 20);
        for (var i = 0; i < 9; i++)
        {
            // An ellipse midway between the water's edge (3.1 by 6.5) and the sand's (3.5 by 7),
            // so rocks and reeds stand on the rim.
            var shore = Surfaces.Direction(i * MathF.Tau / 9f) * new Vector3(3.2f, 0f, 6.7f);
            if (i % 3 == 0)
                plot.Rock(center + shore, plot.Between(0.6f, 1f));
            else
                plot.Reeds(center + shore);

            // Scaling the shore offset by 0.4 to 0.75 keeps the pad's centre over water, and 0.15
            // lifts it above the surface at 0.11.
            var pad = center + (shore * plot.Between(0.4f, 0.75f)) + (Vector3.Up * 0.15f);
            mesh.Disc(pad, 0.42f, 0.42f, Grass);
            if (i % 2 == 0)
                plot.Flower(pad, 1.2f, 0xFF9AC8);
        }

        // The body's underside comes to about 0.01, below the water at 0.11, so the duck appears
        // to float.
        using var duck = mesh.At(new(5.8f, 0.15f, 0f), yaw: -130f);
        mesh.Ball(Vector3.Up * 0.2f, new Vector3(0.42f, 0.34f, 0.58f), White.Shaded, sides: 9);
        mesh.Ball(new(0f, 0.7f, 0.36f), 0.27f, White, sides: 9);
        mesh.Ball(new(0f, 0.66f, 0.66f), new Vector3(0.13f, 0.06f, 0.16f), 0xFF9A2E, sides: 6);
        foreach (var side in Sides)
            mesh.Ball(new(side * 0.18f, 0.78f, 0.52f), 0.045f, Ink, sides: 5);
    }
}
