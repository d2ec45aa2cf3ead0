using static System.MathF;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>Trees, pines and bushes.</summary>
internal static class Trees
{
    extension(Plot plot)
    {
        public void Tree(Vector3 foot, float size, Paint leaves)
        {
            using (plot.Mesh.At(foot, yaw: plot.Between(0f, 360f), scale: size))
            {
                plot.Trunk(rings: 6);
                plot.Mesh.Limb(new(0.15f, 1.9f, 0f), new(-0.7f, 2.3f, 0f), new(-0.95f, 3.4f, 0f), 0.15f, 0.1f, 0x8A5438, 5, 3);
                plot.Crown(Vector3.Up * 4.2f, 1.8f, leaves, puffs: 6, plot.Detail, looseLeaves: 8);
            }

            plot.Mesh.Shadow(foot + new Vector3(-0.9f * size, 0f, 0.2f), 2.3f * size, 1.9f * size, 0.24f);
        }

        public void DistantTree(Vector3 foot, float size, Paint leaves)
        {
            using var placed = plot.Mesh.At(foot, yaw: plot.Between(0f, 360f), scale: size);
            plot.Trunk(rings: 2);
            plot.Crown(Vector3.Up * 4.2f, 1.8f, leaves, puffs: 3, sides: 9);
        }

        public void Pine(Vector3 foot, float size, int sides = 14)
        {
            Paint tips = (0x9AE884, 0x58CC7C);
            using var placed = plot.Mesh.At(foot, yaw: plot.Between(0f, 90f), roll: plot.Between(-3f, 3f), scale: size);
            plot.Mesh.Rod(Vector3.Down * 0.3f, Vector3.Up * 1.6f, 0.24f, Bark);
            for (var tier = 0; tier < 4; tier++)
            {
                var reach = 1.7f - (tier * 0.34f);
                plot.Mesh.Lathe(
                    Vector3.Up * (1.3f + (tier * 1.1f)), [(0f, 0.2f), (reach, 0f), (reach * 0.55f, 0.8f), (0f, 2f)],
                    (tips.At(tier / 3f), Color.Hex(0x14786A)), sides, scallop: 0.08f);
            }
        }

        public void Bush(Vector3 foot, float size, Paint? berries = null)
        {
            plot.Crown(foot + (Vector3.Up * size * 0.45f), size, (0x9CE250, 0x249050), puffs: 4, plot.Detail - 2, looseLeaves: 3);
            plot.Mesh.Shadow(foot + (Vector3.Left * 0.2f), size * 1.55f, size * 1.45f, 0.25f);
            for (var i = 0; berries is { } paint && i < 7; i++)
            {
                var outward = Surfaces.Direction(plot.Between(1.6f, 4.7f), plot.Between(0.3f, 1.1f)) * new Vector3(0.84f, 0.7f, 0.84f);
                plot.Mesh.Ball(foot + (((Vector3.Up * 0.64f) + outward) * size), 0.085f, paint, plot.Detail / 2);
            }
        }

        /// <summary>A ring of puffs around a larger one, all under one gradient.</summary>
        public void Crown(Vector3 center, float size, Paint leaves, int puffs, int sides, int looseLeaves = 0)
        {
            Puff(center + (Vector3.Up * size * 0.2f), size * 0.82f);
            var firstYaw = plot.Between(0f, Tau);
            for (var i = 0; i < puffs; i++)
            {
                var offset = (Surfaces.Direction(firstYaw + (i * Tau / puffs)) * 0.68f) + (Vector3.Up * plot.Between(-0.3f, 0.12f));
                Puff(center + (offset * size), size * plot.Between(0.44f, 0.6f));
            }

            void Puff(Vector3 at, float radius)
            {
                var skin = Surfaces.Egg(at, new Vector3(1f, 0.84f, 1f) * radius);
                plot.Mesh.Blob(skin, Tint, sides);
                for (var i = 0; i < looseLeaves; i++)
                {
                    var (yaw, pitch, half) = (plot.Between(0f, Tau), plot.Between(-0.5f, 0.9f), (0.075f / (0.4f + radius)) + 0.03f);
                    var outward = Surfaces.Direction(yaw, pitch);
                    plot.Mesh.Polygon(
                        outward, Color.Lerp(Tint(yaw, pitch), Color.Lerp(leaves.Top, White.Top, 0.2f), 0.38f),
                        skin(yaw, pitch + (half * 1.3f)), skin(yaw - (half * 0.8f), pitch),
                        skin(yaw, pitch - (half * 1.7f)) + (outward * 0.05f), skin(yaw + (half * 0.8f), pitch));
                }

                Color Tint(float yaw, float pitch) =>
                    leaves.At(0.38f + (0.42f * (skin(yaw, pitch).Y - center.Y) / size) + (0.26f * Sin(pitch)));
            }
        }

        private void Trunk(int rings) => plot.Mesh.Tube(
            Vector3.Down * 0.2f, new(0.35f, 1.6f, 0f), Vector3.Up * 3.8f, t => 0.24f + (0.36f * Pow(1f - t, 5f)), Bark.At, 7, rings);
    }
}
