/*
 * Builds a tree crown from overlapping flattened balls and leaves out facets hidden inside their
 * neighbours. Crown first fixes the positions of all puffs, then has Skin mesh each one and Leaf
 * scatter loose leaves on it. Both use the same burial test and the same tint, which is measured
 * from the crown's centre, so the puffs read as one mass.
 */
using static System.MathF;

namespace Zumbleroo.Content;

/// <summary>Leafy crowns. They are most of the forest's triangles, so whatever lies inside a crown is left out.</summary>
internal static class Foliage
{
    /// <summary>A ring of puffs around a larger one, all under one gradient.</summary>
    public static void Crown(this Plot plot, Vector3 center, float size, Paint leaves, int puffs, int sides, int looseLeaves = 0)
    {
        // The list must be complete before the first Skin call, because burial is tested against
        // the whole crown.
        List<Puff> crown = [new(center + (Vector3.Up * size * 0.2f), size * 0.82f)];
        var firstYaw = plot.Between(0f, Tau);
        for (var i = 0; i < puffs; i++)
        {
            var offset = (Surfaces.Direction(firstYaw + (i * Tau / puffs)) * 0.68f) + (Vector3.Up * plot.Between(-0.3f, 0.12f));
            crown.Add(new Puff(center + (offset * size), size * plot.Between(0.44f, 0.6f)));
        }

        foreach (var puff in crown)
        {
            Skin(plot.Mesh, puff, sides, IsBuried, Tint);
            for (var i = 0; i < looseLeaves; i++)
            {
                // Drawn even when the leaf turns out buried, so the number of random draws depends
                // only on the puff and leaf counts.
                var (yaw, pitch) = (plot.Between(0f, Tau), plot.Between(-0.4f, 0.9f));
                var root = puff.At(yaw, pitch);
                if (!IsBuried(root))
                    Leaf(
                        plot.Mesh, puff, yaw, pitch, Color.Lerp(
                            Tint(root, pitch), Color.Lerp(leaves.Top, Color.White, 0.2f), 0.4f));
            }
        }

        bool IsBuried(Vector3 point) => crown.Exists(puff => puff.Hides(point));

        // Height and slope both brighten: the middle puff's equator gives 0.38 + 0.084 = 0.46, and
        // its top about 1.01.
        Color Tint(Vector3 point, float pitch) => leaves.At(0.38f + (0.42f * (point.Y - center.Y) / size) + (0.26f * Sin(pitch)));
    }

    private static void Skin(
        MeshBuilder mesh, Puff puff, int sides, Func<Vector3, bool> isBuried, Func<Vector3, float, Color> tint)
    {
        // Integer division: 10 sides give 6 rings and 7 give 4. Fewer than 2 sides would give none
        // and break the pitch below.
        var rings = sides * 2 / 3;
        var corners = new (int Number, bool IsBuried)[rings + 1, sides];
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (yaw, pitch) = (side * Tau / sides, (ring * PI / rings) - (PI / 2f));
                var point = puff.At(yaw, pitch);
                corners[ring, side] = (mesh.Vertex(point, Surfaces.Direction(yaw, pitch), tint(point, pitch)), isBuried(point));
            }
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                // Wraps to corner 0, so the last column shares vertices with the first and leaves
                // no seam.
                var next = (side + 1) % sides;
                Facet(corners[ring, side], corners[ring, next], corners[ring + 1, next]);
                Facet(corners[ring, side], corners[ring + 1, next], corners[ring + 1, side]);
            }
        }

        void Facet((int Number, bool IsBuried) a, (int Number, bool IsBuried) b, (int Number, bool IsBuried) c)
        {
            // One visible corner keeps the facet. Dropping partly buried ones would open holes
            // where puffs meet.
            if (!(a.IsBuried && b.IsBuried && c.IsBuried))
                mesh.Triangle(a.Number, b.Number, c.Number);
        }
    }

    private static void Leaf(MeshBuilder mesh, Puff puff, float yaw, float pitch, Color color)
    {
        // An angle, so bigger puffs get a smaller one: radius 0.6 gives 0.105 and 1.6 gives
        // 0.0675. The leaf itself still grows, from about 0.06 to 0.11.
        var (outward, half) = (Surfaces.Direction(yaw, pitch), (0.075f / (0.4f + puff.Radius)) + 0.03f);
        mesh.Polygon(
            outward, color, puff.At(yaw, pitch + (half * 1.3f)), puff.At(yaw - (half * 0.8f), pitch),
            puff.At(yaw, pitch - (half * 1.7f)) + (outward * 0.05f), puff.At(yaw + (half * 0.8f), pitch));
    }

    private readonly record struct Puff(Vector3 Center, float Radius)
    {
        // Its flat facets lie a little inside the round shape.
        private const float SurelyInside = 0.93f;

        private Vector3 Radii => new Vector3(1f, 0.84f, 1f) * Radius;

        public Vector3 At(float yaw, float pitch) => Center + (Surfaces.Direction(yaw, pitch) * Radii);

        /// <summary>
        /// Dividing by Radii turns the flattened ball into a unit sphere. A puff's own surface
        /// points measure 1, so it does not bury itself.
        /// </summary>
        public bool Hides(Vector3 point) => ((point - Center) / Radii).Length() < SurelyInside;
    }
}
