/*
 * Builds the small things of the forest floor: mushrooms, grass, flowers, rocks, pumpkins and
 * reeds. Each method takes a foot point and writes straight into the plot's mesh. Those that open
 * a placement with mesh.At draw at unit size inside it, while shadows and tufts are drawn outside
 * and multiply by size themselves. Flower and Reeds are built on Tuft.
 */
using static System.MathF;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>What grows and lies at the foot of the trees.</summary>
internal static class Undergrowth
{
    public static readonly Paint RedCap = 0xFF5548;
    public static readonly Paint PlumCap = 0xB76BFF;
    public static readonly Paint TealCap = 0x2CC8D8;

    private static readonly Paint Blade = (0xB4EA4E, 0x3CA248);

    extension(Plot plot)
    {
        public void Mushroom(Vector3 foot, float size, Paint paint)
        {
            // Sides follow size: above 2 it is a fixed 20, below 0.6 the plot's Detail, and
            // between them Detail + 2.
            var (mesh, sides) = (plot.Mesh, size > 2f ? 20 : plot.Detail + (size < 0.6f ? 0 : 2));
            mesh.Shadow(foot + (Vector3.Left * 0.1f), size * 0.65f, size * 0.6f, 0.25f);
            using var placed = mesh.At(foot, pitch: plot.Between(-8f, 8f), roll: plot.Between(-8f, 8f), scale: size);
            mesh.Lathe(Vector3.Zero, [(0.2f, -0.05f), (0.22f, 0.15f), (0.14f, 0.62f)], (0xFFF8EC, 0xE8CDB0), sides * 2 / 3);
            mesh.Lathe(Vector3.Zero, [(0.1f, 0.55f), (0.52f, 0.47f)], 0xE8CDB0, sides);

            var cap = Surfaces.Egg(Vector3.Up * 0.56f, new(0.54f, 0.42f, 0.54f));
            // The angle runs from -0.23 to 1.57, a quarter turn, so the cap curls in a little
            // under its rim and closes at the top. The colour position already reaches 1 at t =
            // 0.4.
            mesh.Wrap(sides, sides / 3, (yaw, t) => cap(yaw, (t * 1.8f) - 0.23f), (_, t) => paint.Shaded.At(t * 2.5f));
            // Seven spots 0.9 radians apart make 6.3, about one full turn. Even ones sit low at
            // 0.3 and odd ones high at 0.85.
            for (var i = 0; i < 7; i++)
                mesh.Patch(
                    cap, (
                        i * 0.9f, i % 2 == 0 ? 0.3f : 0.85f), (
                            i % 2 == 0 ? 0.17f : 0.25f, 0.18f), 0.02f, White, sides: sides - 4);
        }

        public void Tuft(Vector3 foot, float size)
        {
            var (mesh, normal, half) = (plot.Mesh, new Vector3(0f, 1f, -0.5f), Vector3.Right * 0.07f * size);
            for (var i = -2; i <= 2; i++)
            {
                var root = foot + new Vector3(i * 0.06f * size, 0f, plot.Between(-0.08f, 0.08f));
                // The middle blade is 0.32 to 0.48 high before scaling; the outermost lose 0.1 of
                // that and lean outward by 0.2.
                var tip = root + (new Vector3(i * 0.1f, plot.Between(0.32f, 0.48f) - (Abs(i) * 0.05f), 0.05f) * size);
                mesh.Triangle(
                    mesh.Vertex(root - half, normal, Blade.Low), mesh.Vertex(root + half, normal, Blade.Low),
                    mesh.Vertex(tip, normal, Blade.Top));
            }
        }

        public void Flower(Vector3 foot, float size, Paint petals)
        {
            var (mesh, sides) = (plot.Mesh, (plot.Detail / 3) + 3);
            // Planted before the head's placement opens, because Tuft takes the plain foot point
            // and applies its own size.
            plot.Tuft(foot, 0.6f * size);
            using var head = mesh.At(foot + new Vector3(0f, 0.34f * size, -0.05f), -42f, 0f, plot.Between(-20f, 20f), size);
            using var bright = mesh.Finish(glow: 0.4f);
            for (var i = 0; i < 5; i++)
                mesh.Disc(Surfaces.Direction(i * Tau / 5f) * 0.1f, 0.072f, 0.072f, petals, sides);
            // Raised by 0.015 so that it does not share a plane with the petals.
            mesh.Disc(Vector3.Up * 0.015f, 0.058f, 0.058f, 0xFFB81C, sides);
        }

        public void Rock(Vector3 foot, float size)
        {
            plot.Mesh.Shadow(foot + (Vector3.Left * 0.1f), size, size * 0.9f, 0.25f);
            // The centre is only 0.2 of the size above the foot, so the lower part of the rock is
            // sunk in the ground.
            var center = foot + (Vector3.Up * size * 0.2f);
            using (plot.Mesh.At(center, plot.Between(-15f, 15f), plot.Between(0f, 90f), plot.Between(-15f, 15f), size))
                plot.Mesh.Box(Vector3.Zero, new(1.3f, 0.9f, 1f), Stone, bevel: 0.3f);
        }

        public void Pumpkin(Vector3 foot, float size)
        {
            plot.Mesh.Shadow(foot, size * 1.3f, size * 1.2f, 0.25f);
            using var placed = plot.Mesh.At(foot, yaw: plot.Between(0f, 90f), scale: size);
            Paint rind = (0xFFB23C, 0xE05A1E);
            var round = Surfaces.Egg(Vector3.Up * 0.7f, new(1f, 0.74f, 1f));
            // The 14 columns and the 7 waves of Rib belong together: columns fall in turn on a
            // crest, 1.06, and a groove, 0.94. With 7 columns each would meet the wave at the same
            // point and the ribs would vanish. The colour shifts by the same wave.
            plot.Mesh.Wrap(
                14, 6, (yaw, t) => round(yaw, (t - 0.5f) * PI) * new Vector3(Rib(yaw), 1f, Rib(yaw)),
                (yaw, t) => rind.At(t + (0.25f * Cos(yaw * 7f))));
            plot.Mesh.Limb(Vector3.Up * 1.35f, Vector3.Up * 1.7f, new(0.25f, 1.8f, 0f), 0.16f, 0.08f, Grass, sides: 5, rings: 2);

            static float Rib(float yaw) => 1f + (0.06f * Cos(yaw * 7f));
        }

        public void Reeds(Vector3 foot)
        {
            plot.Tuft(foot, 2f);
            foreach (var side in Sides)
            {
                // Both ends are plain points, with no placement open: the stalks share one foot
                // and lean 0.2 apart from it.
                var top = foot + new Vector3(side * 0.2f, plot.Between(1f, 1.4f), 0f);
                plot.Mesh.Rod(foot, top, 0.025f, Grass, sides: 4);
                plot.Mesh.Ball(top, new Vector3(0.07f, 0.2f, 0.07f), (0xB8743E, 0x7A4632), sides: 6);
            }
        }
    }
}
