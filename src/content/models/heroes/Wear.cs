/*
 * Makes the items that a hare can wear: a cap, a rocket for the back and a sneaker. Each public
 * method returns a new scene object, while the mesh behind it is drawn on first use and then
 * shared by all later ones. The Draw methods work in the slot's coordinates, so their offsets
 * decide how an item sits on the body. Hare.OnFoot puts the same sneaker on either foot.
 */
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>What goes into the hare's slots. Each template's origin is its slot.</summary>
internal static class Wear
{
    private static readonly Paint Leaf = (0x9BE552, 0x38A844);

    /// <summary>
    /// The name passed here also names the scene object, through Worn.
    /// </summary>
    private static Mesh CapMesh => field ??= MeshBuilder.Make(nameof(AcornCap), DrawCap);

    private static Mesh RocketMesh => field ??= MeshBuilder.Make(nameof(CarrotRocket), DrawRocket);

    private static Mesh SneakerMesh => field ??= MeshBuilder.Make(nameof(Sneaker), DrawSneaker);

    public static SceneObject AcornCap() => Worn(CapMesh);

    public static SceneObject CarrotRocket() => Worn(RocketMesh);

    /// <summary>Big enough to go over any skin's foot or boot.</summary>
    public static SceneObject Sneaker() => Worn(SneakerMesh);

    private static SceneObject Worn(Mesh mesh) => new SceneObject(mesh.Name).With(new MeshView(mesh, Material.Hero));

    private static void DrawCap(MeshBuilder m)
    {
        Paint husk = (0xC88A4A, 0x8A5230);
        using var jaunty = m.At(new(0f, -0.04f, 0.02f), pitch: -5f, roll: -4f);
        var dome = Surfaces.Egg(Vector3.Zero, new(0.325f, 0.21f, 0.315f));
        m.Cloth(dome, 0f, PI / 2f, husk.Dark);
        m.Hem(dome, 0f, 0.042f, (0xF0C684, 0xC88A4A));
        for (var row = 0; row < 3; row++)
        {
            // Rows of 14, 11 and 8 scales climb the dome, each shifted by half a step more than
            // the one below. A scale is 95% of its step wide, which leaves a thin gap, and 0.42
            // high against a spacing of 0.36, so rows overlap. The growing lift puts the upper row
            // on top.
            var (count, pitch) = (14 - (row * 3), 0.4f + (row * 0.36f));
            for (var i = 0; i < count; i++)
            {
                var at = ((i + (row * 0.5f)) * Tau / count, pitch);
                m.Patch(dome, at, (PI / count * 0.95f, 0.21f), 0.006f + (row * 0.004f), (0xA86A3A, 0xE0A860), sides: 9);
            }
        }

        var stalkEnd = new Vector3(0.05f, 0.34f, 0.06f);
        m.Limb(new(0f, 0.19f, 0.03f), new(0f, 0.3f, 0.04f), stalkEnd, 0.04f, 0.028f, Leather, sides: 8, rings: 3);
        m.Ball(stalkEnd, 0.03f, Leather.Top, sides: 8);
        m.Petal(new(0f, 0.21f, 0.08f), 0.26f, 0.075f, Leaf, pitch: 48f, roll: 40f);
    }

    private static void DrawRocket(MeshBuilder m)
    {
        Paint carrot = (0xFFA23A, 0xF5661E);
        // Drawn before the tilt below, so that the pack stays square to the back while the rocket
        // lies aslant.
        m.Box(Vector3.Back * 0.02f, new(0.22f, 0.2f, 0.1f), Leather, bevel: 0.03f);

        // Slung across the back, so that its nose clears the head and shows from the front.
        using var slung = m.At(new(0.07f, 0.02f, -0.19f), yaw: -10f, roll: -68f, scale: 1.15f);
        (float, float)[] profile =
        [
            (0f, -0.27f), (0.11f, -0.25f), (0.155f, -0.16f), (0.155f, 0f),
            (0.12f, 0.2f), (0.065f, 0.4f), (0.025f, 0.5f), (0f, 0.52f),
        ];
        // The profile pairs a radius with a height, and its radius is 0 at both ends, which closes
        // the body.
        m.Lathe(Vector3.Zero, profile, carrot, sides: 14);
        m.Ring(Vector3.Down * 0.12f, 0.15f, 0.024f, Snow, rings: 6);
        m.Ring(Vector3.Up * 0.24f, 0.102f, 0.016f, carrot.Dark, sides: 12, rings: 6);
        // Lays the porthole against the rear of the body; the 8 degrees beyond a right angle
        // roughly follow its taper.
        using (m.At(new(0f, 0.05f, -0.14f), pitch: 98f))
        using (m.Finish(gloss: 0.8f))
        {
            m.Ring(Vector3.Zero, 0.058f, 0.018f, Snow, sides: 12, rings: 6);
            m.Stud(Vector3.Zero, new(0.055f, 0.022f, 0.055f), 0x5CCBFF);
        }

        for (var fin = 0; fin < 4; fin++)
        {
            using (m.At(Vector3.Zero, yaw: 45f + (fin * 90f)))
                m.Petal(new(0.08f, -0.17f, 0f), 0.3f, 0.07f, Leaf, roll: -148f);
        }

        using (m.Finish(glow: 1f, ink: 0f))
            m.Petal(Vector3.Down * 0.23f, 0.3f, 0.07f, (0xFF8A2A, 0xFFF6A0), roll: 180f, thickness: 1f);
    }

    private static void DrawSneaker(MeshBuilder m)
    {
        Paint canvas = (0x5BE486, 0x26AE5C);
        using (m.Scaled(1f, 1f, 1.72f))
            m.Cylinder(new(0f, -0.1f, 0.048f), 0.152f, 0.075f, Snow, sides: 14);
        // Has to enclose the hare's foot, which stays visible inside: half widths are 0.145
        // against 0.118, and the front reaches z = 0.32 against 0.295. Check these when either
        // shape changes.
        m.Ball(new(0f, 0.015f, 0.075f), new Vector3(0.145f, 0.115f, 0.245f), canvas);
        m.Ball(new(0f, -0.005f, 0.245f), new Vector3(0.122f, 0.09f, 0.1f), Snow);
        m.Cylinder(Vector3.Zero, 0.122f, 0.16f, canvas, sides: 10);
        m.Ring(Vector3.Up * 0.16f, 0.11f, 0.028f, Snow, sides: 10, rings: 5);
        m.Stud(new(0f, -0.1f, 0.08f), new(0.09f, 0.01f, 0.17f), Gold);
        // Wings on both sides of the ankle keep the shoe symmetric, so that one mesh fits the left
        // and the right foot.
        foreach (var side in Sides)
        {
            var ankle = new Vector3(side * 0.125f, 0.06f, 0.03f);
            m.Petal(ankle, 0.27f, 0.055f, Gold, pitch: -48f, roll: side * -28f, thickness: 0.6f, sides: 6);
            m.Petal(ankle, 0.22f, 0.05f, Gold, pitch: -80f, roll: side * -28f, thickness: 0.6f, sides: 6);
        }
    }
}
