/*
 * Builds trees, pines and bushes into a plot's mesh, standing on a given foot point. Tree and
 * DistantTree share Trunk and a crown of one size and place, but the distant one has fewer puffs
 * and rings and no shadow. Turns, tilts and berry spots come from plot.Between, so adding or
 * moving such a call can change what is planted after it.
 */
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
                plot.Crown(Vector3.Up * 4.2f, 1.8f, leaves, puffs: 6, plot.Detail, looseLeaves: 12);
            }

            // The placement has ended, so size is multiplied in by hand and the random yaw does
            // not turn the shadow. At size 1.2 it measures 2.76 by 2.28.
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
                // Reach shrinks 1.7, 1.36, 1.02, 0.68. Tiers start 1.1 apart but are about 2 tall,
                // so each one covers the tip of the tier below.
                var reach = 1.7f - (tier * 0.34f);
                (float, float)[] profile = sides > 8 ? [(reach, 0f), (reach * 0.55f, 0.8f), (0f, 2f)] : [(reach, 0f), (0f, 1.9f)];
                Paint needles = (tips.At(tier / 3f), Color.Hex(0x1A8468));
                plot.Mesh.Lathe(Vector3.Up * (1.3f + (tier * 1.1f)), profile, needles, sides, scallop: 0.08f);
            }
        }

        public void Bush(Vector3 foot, float size, Paint? berries = null)
        {
            plot.Crown(foot + (Vector3.Up * size * 0.45f), size, (0x9CE250, 0x249050), puffs: 4, plot.Detail - 2, looseLeaves: 5);
            plot.Mesh.Shadow(foot + (Vector3.Left * 0.2f), size * 1.55f, size * 1.45f, 0.25f);
            // With no berries the pattern fails at once and the loop never runs.
            for (var i = 0; berries is { } paint && i < 7; i++)
            {
                var outward =
                    Surfaces.Direction(plot.Between(1.6f, 4.7f), plot.Between(0.3f, 1.1f)) * new Vector3(0.84f, 0.7f, 0.84f);
                // The position scales with the bush, but the berry's radius stays 0.085.
                plot.Mesh.Ball(foot + (((Vector3.Up * 0.64f) + outward) * size), 0.085f, paint, (plot.Detail / 3) + 2);
            }
        }

        // The radius flares only at the root: 0.6 at t = 0, about 0.25 halfway, 0.24 at the top.
        private void Trunk(int rings) => plot.Mesh.Tube(
            Vector3.Down * 0.2f, new(0.35f, 1.6f, 0f), Vector3.Up * 3.8f,
            t => 0.24f + (0.36f * Pow(1f - t, 5f)), Bark.At, 7, rings);
    }
}
