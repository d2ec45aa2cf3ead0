/*
 * Draws the low hurdles and the two arches as mesh plans, each a name with a lambda that fills a
 * MeshBuilder. A hurdle lays its shadow, builds its body from y = 0 upwards and sets a striped
 * board on the side towards -z. Both arches share one method, and the timber one adds leaves
 * afterwards. ObstacleLooks pairs the plans by skin and turns them into scene objects.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>Hurdles, which are low and solid, and arches, which are open below a blue sign.</summary>
internal static class BarrierModels
{
    public static readonly MeshPlan FallenLog = new(nameof(FallenLog), mesh =>
    {
        mesh.Shadow(Vector3.Left * 0.1f, 1.25f, 0.8f);
        // Squashed to 0.8, the log's front lies at -0.42 * 0.8 = -0.336. The striped board below
        // is 0.18 deep and centred on -0.3, so its face at -0.39 stays clear of the bark.
        using (mesh.Scaled(1f, 1f, 0.8f))
        using (mesh.At(Vector3.Up * 0.42f, roll: 90f))
            mesh.Log(1.78f, 0.42f);
        mesh.Stripes(new(0f, 0.5f, -0.3f), 1.5f, 0.32f);
        mesh.Limb(new(-0.3f, 0.7f, 0f), new(-0.36f, 0.88f, 0f), new(-0.5f, 1f, 0f), 0.1f, 0.06f, Bark, sides: 6, rings: 2);
        mesh.Petal(new(-0.48f, 0.96f, 0f), 0.36f, 0.1f, Grass, roll: 50f, sides: 5);
        for (var i = 0; i < 3; i++)
            mesh.Ball(new(0.56f - (i * 0.2f), 0.82f, i % 2 * -0.06f), new Vector3(0.17f, 0.09f, 0.17f), Grass, sides: 7);
    });

    public static readonly MeshPlan HayBales = new(nameof(HayBales), mesh =>
    {
        mesh.Shadow(Vector3.Left * 0.1f, 1.25f, 0.7f);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.45f, 0.44f, 0f), new(0.9f, 0.88f, 0.56f), (0xFFDC62, 0xD8922E), bevel: 0.14f);
            // The strap is 0.04 higher and deeper than the bales, so it stands 0.02 proud of them
            // and covers the joint at x = 0.
            mesh.Box(new(side * 0.45f, 0.44f, 0f), new(0.08f, 0.92f, 0.6f), Bark, bevel: 0.03f);
        }

        mesh.Stripes(new(0f, 0.52f, -0.28f), 1.55f, 0.32f);
    });

    public static readonly MeshPlan RoadBlock = new(nameof(RoadBlock), mesh =>
    {
        mesh.Shadow(Vector3.Left * 0.1f, 1.25f, 0.7f);
        mesh.Box(Vector3.Up * 0.16f, new(1.8f, 0.32f, 0.6f), (0xFFA23C, 0xE0701E), bevel: 0.1f);
        // This block starts at 0.19, below the base's top at 0.32, so the bevelled edges leave no
        // gap.
        mesh.Box(Vector3.Up * 0.52f, new(1.76f, 0.66f, 0.34f), (0xFFB04A, 0xF08428), bevel: 0.1f);
        mesh.Stripes(new(0f, 0.58f, -0.14f), 1.6f, 0.36f);
        foreach (var side in Sides)
            mesh.Beacon(new(side * 0.66f, 0.92f, 0f), 0.12f);
    });

    public static readonly MeshPlan Cones = new(nameof(Cones), mesh =>
    {
        mesh.Shadow(Vector3.Left * 0.1f, 1.25f, 0.6f);
        // Gives x = -0.62, 0 and 0.62. The limit of 1 is far from the next step, 1.24, so rounding
        // can't add or drop a cone.
        for (var x = -0.62f; x < 1f; x += 0.62f)
        {
            mesh.Box(new(x, 0.05f, 0f), new(0.56f, 0.1f, 0.56f), 0xE0701E);
            mesh.Lathe(new(x, 0.1f, 0f), [(0.25f, 0f), (0.08f, 0.82f), (0f, 0.86f)], (0xFFB04A, 0xFF7A28), sides: 8);
        }

        mesh.Stripes(new(0f, 0.62f, -0.18f), 1.8f, 0.34f);
    });

    public static readonly MeshPlan TimberArch = new(nameof(TimberArch), mesh =>
    {
        Arch(mesh, Wood);
        for (var i = 0; i < 4; i++)
            mesh.Ball(
                new(-0.6f + (i * 0.4f), 3.14f, -0.05f), new Vector3(0.28f, 0.16f + (i % 2 * 0.05f), 0.2f), LimeLeaves, sides: 6);
    });

    public static readonly MeshPlan Gantry = new(nameof(Gantry), mesh => Arch(mesh, (0xF4F6FF, 0xB4B4D8)));

    /// <summary>
    /// Leaves the way under the sign free up to 1.16, the lower edge of the stripes (1.36 - 0.2).
    /// The blue panel begins at 1.57, just above them.
    /// </summary>
    private static void Arch(MeshBuilder mesh, Paint frame)
    {
        mesh.Shadow(Vector3.Left * 0.1f, 1.25f, 0.5f, 0.3f);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.84f, 1.58f, 0f), new(0.17f, 3.16f, 0.22f), frame);
            mesh.Box(new(side * 0.84f, 0.1f, 0f), new(0.3f, 0.2f, 0.42f), frame.Dark);
            mesh.Beacon(new(side * 0.84f, 3.25f, 0f), 0.14f);
        }

        // The top is left open, so that the road beyond can be seen through it.
        mesh.Box(Vector3.Up * 3.04f, new(1.7f, 0.16f, 0.16f), frame);
        mesh.Stripes(new(0f, 1.36f, -0.13f), 1.86f, 0.4f);
        using (mesh.Finish(glow: 0.4f))
            mesh.Box(new(0f, 2.08f, -0.11f), new(1.82f, 1.02f, 0.16f), (0x3FAAF8, 0x1F6FD0));
        // The panel's face is at -0.11 - 0.08 = -0.19, so the chevrons float 0.02 before it. Any
        // further back and they would sink into it.
        mesh.Chevron(new(0f, 2.26f, -0.21f), 0.42f, -0.22f, White);
        mesh.Chevron(new(0f, 1.9f, -0.21f), 0.42f, -0.22f, White);
    }
}
