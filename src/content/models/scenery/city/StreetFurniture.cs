/*
 * Models the small objects that Street.Furnish sets along a pavement. Each method opens a
 * placement at pavement height and then works in local coordinates, with y = 0 on the tiles and
 * negative x towards the road; the placement ends with the method. The left bank comes from the
 * caller's mirroring, so no method takes a side.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>What stands on the right-hand pavement.</summary>
internal static class StreetFurniture
{
    extension(Plot plot)
    {
        public void Lamp(float z)
        {
            var mesh = plot.Mesh;
            using var placed = mesh.At(new Vector3(3.8f, Pavement.Height, z));
            mesh.Lathe(Vector3.Zero, [(0.2f, 0f), (0.17f, 0.5f), (0.08f, 0.7f), (0.06f, 3.3f)], Iron, sides: 7);
            // Starts 0.1 below the top of the post and ends inside the shade, so neither joint
            // shows a gap.
            mesh.Limb(Vector3.Up * 3.2f, new(-0.05f, 4.2f, 0f), new(-0.6f, 3.85f, 0f), 0.06f, 0.05f, Iron, sides: 5);
            mesh.Lathe(new(-0.6f, 3.6f, 0f), [(0.3f, 0f), (0.18f, 0.2f), (0f, 0.3f)], Iron);
            // The glow covers the bulb alone, since this scope closes before anything else is
            // drawn.
            using (mesh.Finish(glow: 1f))
                mesh.Ball(new(-0.6f, 3.52f, 0f), 0.22f, Lamplight, sides: 9);
        }

        public void PottedTree(float z, Paint leaves)
        {
            using var placed = plot.Mesh.At(new Vector3(4.2f, Pavement.Height, z));
            plot.Mesh.Shadow(Vector3.Zero, 1f, 1f, 0.2f);
            plot.Mesh.Box(Vector3.Up * 0.27f, new(0.9f, 0.55f, 0.9f), (0xE88A5C, 0xB05C48));
            plot.Mesh.Rod(Vector3.Up * 0.4f, Vector3.Up * 2.1f, 0.09f, Bark);
            // The trunk's top at 2.1 is hidden, because the crown's middle puff reaches down to
            // about 1.96. This call makes 49 random draws, so changing puffs or looseLeaves alters
            // what the Plot yields afterwards.
            plot.Crown(Vector3.Up * 2.4f, 0.9f, leaves, puffs: 4, sides: 10, looseLeaves: 4);
        }

        public void FlowerBox(float z)
        {
            using var placed = plot.Mesh.At(new Vector3(3.95f, Pavement.Height, z));
            plot.Mesh.Box(Vector3.Up * 0.2f, new(0.55f, 0.4f, 1.3f), White.Shaded);
            // Runs at -0.4, 0 and 0.4; the limit of 0.5 leaves room for rounding in the sum.
            for (var along = -0.4f; along < 0.5f; along += 0.4f)
            {
                plot.Mesh.Ball(new(0f, 0.45f, along), 0.3f, LimeLeaves, sides: 7);
                plot.Flower(new(plot.Between(-0.12f, 0.12f), 0.45f, along - 0.1f), 1f, plot.OneOf(0xFF6F91, 0xFFE65A));
            }
        }

        public void Bench(float z)
        {
            using var placed = plot.Mesh.At(new Vector3(4.5f, Pavement.Height, z));
            plot.Mesh.Box(Vector3.Up * 0.45f, new(0.6f, 0.1f, 1.8f), Wood);
            plot.Mesh.Box(new(0.3f, 0.85f, 0f), new(0.1f, 0.45f, 1.8f), Wood);
            foreach (var end in Sides)
                plot.Mesh.Box(new(0.03f, 0.25f, end * 0.7f), new(0.6f, 0.5f, 0.1f), Iron);
        }

        public void Hydrant(float z)
        {
            using var placed = plot.Mesh.At(new Vector3(3.8f, Pavement.Height, z));
            plot.Mesh.Lathe(
                Vector3.Zero, [(0.24f, 0f), (0.17f, 0.1f), (0.17f, 0.55f), (0.23f, 0.6f), (0f, 0.82f)], Danger.Shaded, 8);
            // One bar through the barrel makes both outlets, sticking out 0.1 beyond its 0.17
            // radius on either side.
            plot.Mesh.Box(Vector3.Up * 0.42f, new(0.54f, 0.14f, 0.14f), Gold);
        }
    }
}
