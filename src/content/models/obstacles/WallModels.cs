/*
 * Draws the tall obstacles. Masonry stacks the two stone walls, Crates and Crate build the
 * breakable stacks, and Chassis gives both vehicles their body, wheels and lamps before each adds
 * its own roof. Walls and crates place their signs from Face, the plane towards the runner, and
 * vehicles from VehicleFront. Plank is a loose board that ObstacleLooks scatters as debris.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>What must be dodged: masonry and vehicles, which nothing breaks, and crates, which the bear does.</summary>
internal static class WallModels
{
    private const float Height = 3.4f;
    private const float Depth = 1.6f;
    private const float Face = -Depth / 2f;
    private const float VehicleFront = -2f;

    public static readonly MeshPlan StandingStones = new(nameof(StandingStones), mesh =>
    {
        Masonry(mesh, courses: 4, (0xC4C8DC, 0x8488AA), (0xACB0CC, 0x747AA0), bevel: 0.16f);
        for (var i = 0; i < 3; i++)
        {
            var moss = new Vector3(-0.5f + (i * 0.45f), Height, -0.4f + (i % 2 * 0.5f));
            mesh.Ball(moss, new Vector3(0.3f, 0.17f, 0.32f), LimeLeaves, sides: 11);
        }
    });

    public static readonly MeshPlan BrickPier = new(nameof(BrickPier), mesh =>
    {
        Masonry(mesh, courses: 6, (0xE8786A, 0xB84C54), (0xD86860, 0xA84050), bevel: 0.07f);
        // The slab straddles the top course, from 3.3 to 3.5, and overhangs its front and back by
        // 0.05.
        mesh.Box(Vector3.Up * Height, new(1.9f, 0.2f, Depth + 0.1f), Stone);
    });

    public static readonly MeshPlan WoodenCrates = new(nameof(WoodenCrates), mesh => Crates(mesh, 0xC47A3A, 0xD8904A));

    public static readonly MeshPlan PaintedCrates = new(nameof(PaintedCrates), mesh => Crates(mesh, 0x3F9CE8, 0xF0A03C));

    public static readonly MeshPlan Plank =
        new(nameof(Plank), mesh => mesh.Box(Vector3.Zero, new(1f, 0.28f, 0.12f), Wood, 0.04f));

    public static readonly MeshPlan Caravan = new(nameof(Caravan), mesh =>
    {
        Chassis(mesh, (0xB86BE8, 0x7A44B8), wheel: Wood, wheelRadius: 0.6f);
        using (mesh.At(Vector3.Up * 2.75f, pitch: 90f))
        using (mesh.Scaled(1f, 1f, 0.68f))
        {
            mesh.Cylinder(Vector3.Down * 2.02f, 0.96f, 4.04f, (0xE2C9A0, 0xD6B484), sides: 14, bevel: 0.1f);
            // A cylinder grows from its base, so half a hoop's width, 0.25, is taken off to centre
            // each one on -1.3, 0 and 1.3.
            for (var hoop = -1; hoop <= 1; hoop++)
                mesh.Cylinder(Vector3.Up * ((hoop * 1.3f) - 0.25f), 0.99f, 0.5f, (0x9A56D0, 0x7A44B8), sides: 14);
        }
    });

    public static readonly MeshPlan Tram = new(nameof(Tram), mesh =>
    {
        Chassis(mesh, (0xFF6654, 0xC8304A), wheel: Ink, wheelRadius: 0.38f);
        mesh.Box(Vector3.Up * 3.08f, new(1.86f, 0.6f, 4.04f), (0xD8CCC8, 0xB8A8B8), bevel: 0.24f);
        mesh.Box(new(0f, 3.38f, 0.3f), new(0.9f, 0.2f, 2.4f), (0xE8564E, 0xC8304A));
        mesh.Beacon(new(0f, 3.42f, -1.5f), 0.18f);
    });

    private static void Masonry(MeshBuilder mesh, int courses, Paint light, Paint dark, float bevel)
    {
        mesh.Shadow(Vector3.Left * 0.2f, 1.45f, 1.3f);
        var rise = Height / courses;
        for (var course = 0; course < courses; course++)
        {
            // The joint moves from side to side by course, so that no seam runs straight up the
            // wall.
            var (y, joint) = ((course + 0.5f) * rise, course % 2 == 0 ? -0.25f : 0.25f);
            foreach (var side in Sides)
            {
                // Both blocks reach from the joint to the outer edge at 0.9. With a joint of
                // -0.25, side 1 is 1.15 wide around 0.325 and side -1 is 0.65 wide around -0.575.
                // The shorter block gets the dark paint.
                var size = new Vector3(0.9f - (side * joint), rise, Depth);
                mesh.Box(new((joint + (side * 0.9f)) / 2f, y, 0f), size, side * joint > 0f ? dark : light, bevel);
            }
        }

        mesh.NoEntry(new(0f, 2.15f, Face), 0.6f);
        mesh.Stripes(new(0f, 0.85f, Face), 1.7f, 0.36f);
    }

    private static void Crates(MeshBuilder mesh, Paint lower, Paint upper)
    {
        mesh.Shadow(Vector3.Left * 0.2f, 1.45f, 1.3f);
        // The middles at a quarter and three quarters of the height, 0.85 and 2.55, fit crates 1.7
        // high. The small turns keep the two from lining up.
        using (mesh.At(Vector3.Up * Height * 0.25f, yaw: -2f))
            Crate(mesh, lower);
        using (mesh.At(Vector3.Up * Height * 0.75f, yaw: 4f))
            Crate(mesh, upper);
        foreach (var side in Sides)
        {
            // The boards cross at 33 degrees either way, and the 0.02 puts one in front of the
            // other, so their faces don't flicker where they overlap.
            using (mesh.At(new(0f, 0.85f, Face + (side * 0.02f)), roll: side * 33f))
                mesh.Stripes(Vector3.Zero, 1.8f, 0.3f);
        }

        mesh.Paw(new(0f, 2.55f, Face + 0.04f), 0.54f);
    }

    private static void Crate(MeshBuilder mesh, Paint wood)
    {
        Paint frame = (Color.Lerp(wood.Top, White.Top, 0.35f), wood.Low);
        mesh.Box(Vector3.Zero, new(1.64f, 1.6f, Depth - 0.24f), wood.Dark);
        // Boards 0.41 high, set 0.45 apart, leave narrow gaps through which the dark core shows.
        // They cover only the side towards -z.
        for (var board = -1; board <= 1; board++)
            mesh.Box(new(0f, board * 0.45f, Face + 0.13f), new(1.5f, 0.41f, 0.08f), wood.Shaded, bevel: 0.03f);
        foreach (var side in Sides)
        {
            // The posts are 0.04 deeper than the rails, so their faces don't fight at the corners.
            mesh.Box(Vector3.Right * side * 0.78f, new(0.22f, 1.7f, Depth - 0.04f), frame);
            mesh.Box(Vector3.Up * side * 0.73f, new(1.7f, 0.22f, Depth - 0.08f), frame);
        }
    }

    /// <summary>A body on four wheels whose headlamps and windscreen look at the runner.</summary>
    private static void Chassis(MeshBuilder mesh, Paint body, Paint wheel, float wheelRadius)
    {
        mesh.Shadow(Vector3.Left * 0.15f, 1.4f, 2.7f);
        mesh.Box(Vector3.Up * 1.62f, new(1.72f, 2.55f, 3.9f), body, bevel: 0.18f);
        mesh.Box(Vector3.Up * 1.52f, new(1.78f, 0.14f, 3.96f), Gold);
        mesh.Stripes(new(0f, 0.48f, VehicleFront + 0.02f), 1.8f, 0.38f);
        using (mesh.Finish(ink: 0f))
            mesh.Casement(new(0f, 2.15f, VehicleFront + 0.02f), isLit: false, width: 1.35f, height: 1f);
        foreach (var side in Sides)
        {
            using (mesh.Finish(glow: 1f))
                mesh.Ball(new(side * 0.5f, 1.05f, VehicleFront + 0.04f), new Vector3(0.24f, 0.24f, 0.14f), Lamplight, sides: 9);

            // Within this turn, -z points out of the flank and x runs along the vehicle, so one
            // set of numbers serves both flanks.
            using var flank = mesh.At(Vector3.Zero, yaw: side * 90f);
            foreach (var end in Sides)
            {
                using (mesh.Finish(ink: 0f))
                    mesh.Casement(new(end * 0.85f, 2.15f, -0.85f), isLit: true, width: 1.2f, height: 0.9f);
                // Raised by its own radius, a wheel of any size touches the road. The pitch points
                // its axle outwards, from 0.8 to 0.94, beyond the body's 0.86.
                using (mesh.At(new(end * 1.15f, wheelRadius, -0.8f), pitch: -90f))
                    mesh.Cylinder(Vector3.Zero, wheelRadius, 0.14f, wheel, sides: 10);
            }
        }
    }
}
