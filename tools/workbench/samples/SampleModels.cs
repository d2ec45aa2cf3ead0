/*
 * Builds the meshes of the sample scene out of simple shapes with fixed sizes and colours. Each
 * method gives MeshBuilder.Make a name and a callback that adds the shapes; Finish and At return
 * scopes that affect the shapes added until they are disposed. Road is the only one that uses
 * random numbers, and it seeds them, so the same seed gives the same road. SampleRun places the
 * meshes and relies on RoadLength to join the road pieces.
 */
using static System.MathF;

namespace Zumbleroo.Workbench;

/// <summary>Models that stay as they are while the game's own art changes, so that drawing can be compared over time.</summary>
internal static class SampleModels
{
    public const float RoadLength = 30f;

    /// <summary>
    /// Trees draw any of these, while the bushes of Road always take the first, the green one.
    /// Changing the number of entries recolours the trees of existing seeds.
    /// </summary>
    private static readonly Paint[] Crowns = [(0xB4EA4E, 0x2E9650), (0xFFD24E, 0xEE7234), (0xFFD3E2, 0xEC6FA8)];
    private static readonly Paint Fur = (0xF7A650, 0xE07F38);
    private static readonly Paint Wood = (0xD9964F, 0x8A5438);

    public static Mesh Coin() => MeshBuilder.Make("Coin", mesh =>
    {
        // The finish lasts until the callback ends, so it covers both the star and the disc.
        using var shine = mesh.Finish(glow: 0.4f, gloss: 0.6f);
        mesh.Star(Vector3.Zero, 0.22f, 0.16f, 0xFFF2A0);
        // The cylinder starts at -0.05 and is 0.1 thick, which centres it on the origin, and the
        // pitch stands it on its edge.
        using (mesh.At(Vector3.Zero, pitch: 90f))
            mesh.Cylinder(new(0f, -0.05f, 0f), 0.34f, 0.1f, (0xFFD435, 0xFFB81C), sides: 14);
    });

    public static Mesh Crate(int kind) => MeshBuilder.Make("Crate", mesh =>
    {
        mesh.Shadow(Vector3.Zero, 1.3f, 1f);
        // Planks are 0.34 high and 0.36 apart, which leaves gaps of 0.02. Kind 0 has three and
        // ends at 1.09; kind 4 has seven and ends at 2.53.
        for (var plank = 0; plank < 3 + kind; plank++)
            mesh.Box(new(0f, 0.2f + (plank * 0.36f), 0f), new(1.7f, 0.34f, 0.9f), Wood);

        // Opened only after the planks, so that the sign glows and the wood does not.
        using var sign = mesh.Finish(glow: 0.4f);
        mesh.Box(new(0f, 0.6f, -0.5f), new(1.5f, 0.34f, 0.16f), 0xFFF8EC);
        // The front of the sign lies at -0.58, so the stripes at -0.59 stand just clear of it and
        // do not flicker.
        for (var stripe = -1; stripe <= 1; stripe++)
            mesh.Card(new(stripe * 0.46f, 0.6f, -0.59f), 0.26f, 0.26f, 0xF5443E, skew: 0.16f);
    });

    public static Mesh Head() => MeshBuilder.Make("Head", mesh =>
    {
        // The eyes and the mouth are laid on this same surface, so they follow the skull when its
        // size changes.
        var skull = Surfaces.Egg(new(0f, 0.3f, 0f), new(0.4f, 0.35f, 0.34f));
        mesh.Blob(skull, Fur, sides: 24);
        mesh.Ring(Vector3.Zero, 0.16f, 0.07f, 0xFF5548);
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.Petal(new(side * 0.14f, 0.52f, 0f), 0.8f, 0.13f, (0x6B3A34, 0xF7A650), roll: side * -18f, sides: 12);
            mesh.Patch(skull, (side * 0.42f, 0.07f), (0.22f, 0.29f), 0.01f, 0xFFFFFF);
            // Smaller than the white and raised by 0.015 instead of 0.01, so that it lies on top
            // of it.
            mesh.Patch(skull, (side * 0.39f, 0.05f), (0.15f, 0.21f), 0.015f, (0x14607A, 0x2FD4BE));
        }

        mesh.Line(skull, (-0.25f, -0.3f), (0f, -0.42f), (0.25f, -0.3f), 0.014f, 0x3A2036);
    });

    public static Mesh Body() => MeshBuilder.Make("Body", mesh =>
    {
        mesh.Ball(new(0f, 0.22f, 0f), new Vector3(0.27f, 0.35f, 0.24f), (0x19BFC0, 0x0E8FA6), sides: 16);
        mesh.Ball(new(0f, 0.04f, -0.27f), 0.12f, (0xFFFFFF, 0xF2DDD0));
        mesh.Star(new(0f, 0.32f, -0.24f), 0.1f, 0.03f, 0xFFD435, bothSides: false);
    });

    /// <summary>
    /// The ball hangs 0.05 below the origin, which makes the origin the joint that the piece turns
    /// about.
    /// </summary>
    public static Mesh LimbPiece(bool isPaw) =>
        MeshBuilder.Make("Limb", mesh => mesh.Ball(new(0f, -0.05f, 0f), isPaw ? 0.1f : 0.08f, isPaw ? 0xFFF4DE : Fur, sides: 10));

    /// <summary>
    /// All random values come from one sequence in the order of the calls, so adding, removing or
    /// moving a call of Any changes everything that is built after it.
    /// </summary>
    public static Mesh Road(int seed) => MeshBuilder.Make("Road", mesh =>
    {
        var random = new Random(seed);
        // The cosine makes three waves across the road. The blend falls to 0.1 at x = -2.13, 0 and
        // 2.13, close to the lanes at -2, 0 and 2 where SampleRun puts its crates and coins.
        mesh.Grid(
            12, 15, (u, v) => Ground((u * 6.4f) - 3.2f, v, ((Paint)(0xCFA87C, 0xB48E62)).At(0.6f + (0.5f * Cos(u * 6f * PI)))));
        for (var stone = 0; stone < 28 * 6; stone++)
        {
            // Shifting even columns right and odd ones left pairs the stones around the lanes: x
            // is -2.42, -1.58, -0.42, 0.42, 1.58 and 2.42. Stone 8 is row 1, column 2, at x =
            // -0.42 and z = 1.61. The half row at either end keeps the spacing even where two
            // roads meet.
            var (row, column) = Math.DivRem(stone, 6);
            var at = new Vector3(column - 2.5f + (column % 2 == 0 ? 0.08f : -0.08f), 0.02f, (row + 0.5f) * RoadLength / 28f);
            mesh.Disc(at, Any(0.33f, 0.41f), Any(0.4f, 0.5f), (0xEAD6B4, 0xDCC29C), sides: 16);
        }

        foreach (var side in (float[])[-1f, 1f])
        {
            // Squaring u packs the grid near the road, where it is seen closest: x runs from 3.2,
            // the road's edge, to 33.2.
            mesh.Grid(
                8, 15, (u, v) => Ground(side * (3.2f + (u * u * 30f)), v, ((Paint)(0x8AD646, 0x44AE4A)).At(Any(0.6f, 1f) - u)));
            for (var z = 0f; z < RoadLength; z += 6f)
            {
                Tree(new(side * Any(5.2f, 6f), 0f, z + Any(0f, 3f)), Any(1f, 1.3f));
                Tree(new(side * Any(9f, 12f), 0f, z + Any(3f, 6f)), Any(1.3f, 1.5f));
                Crown(new(side * Any(4.4f, 5f), 0.4f, z + 4f), Any(0.6f, 0.9f), Crowns[0]);
            }

            for (var flower = 0; flower < 24; flower++)
                mesh.Ball(
                    new(side * Any(3.3f, 5f), 0.1f, Any(0f, RoadLength)), 0.09f, flower % 2 == 0 ? 0xFFFFFF : 0xFF9AC8, sides: 8);
        }

        // The camera always looks from behind and from above.
        mesh.DropFaces((point, front) => front.Z > 0f && front.Y < 0f && front.X * point.X > 0f);

        float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());

        static (Vector3, Vector3, Color) Ground(float x, float v, Color color) => (new(x, 0f, v * RoadLength), Vector3.Up, color);

        void Tree(Vector3 foot, float scale)
        {
            // The shadow, trunk and crown below are given in the tree's own space, so this scale
            // multiplies the crown's size too.
            using var _ = mesh.At(foot, yaw: Any(0f, 360f), scale: scale);
            mesh.Shadow(Vector3.Zero, 2.1f, 2.1f, 0.24f);
            // The fifth power keeps the flare at the foot: the radius is 0.58 at the bottom, 0.25
            // halfway up and 0.24 at the top.
            mesh.Tube(
                Vector3.Zero, new(0.35f, 1.6f, 0f), new(0f, 3.8f, 0f), t => 0.24f + (0.34f * Pow(1f - t, 5f)), Wood.Flipped.At);
            Crown(new(0f, 4.2f, 0f), 1.8f, Crowns[random.Next(Crowns.Length)]);
        }

        void Crown(Vector3 center, float size, Paint paint)
        {
            mesh.Ball(center + new Vector3(0f, 0.2f * size, 0f), 0.78f * size, paint);
            for (var puff = 0; puff < 6; puff++)
            {
                // Six puffs stand 60 degrees apart, each at a slightly different height.
                var outward = Surfaces.Direction(puff * Tau / 6f, Any(-0.4f, 0.1f));
                mesh.Ball(center + (outward * 0.68f * size), Any(0.42f, 0.54f) * size, paint, sides: 8);
            }
        }
    });
}
