/*
 * Adds shapes to the mesh builder for other scenery code to call. They draw in the builder's
 * current placement, so a caller moves or turns one by opening a placement around the call.
 * Placements and glowing finishes last until their using scope ends, which is why some scopes here
 * are kept narrow. Flat parts that overlap are stepped apart by small offsets, so that they don't
 * share a plane.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>Small made things that both forest and city have.</summary>
internal static class Trimmings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A sagging string of flags from -x to +x, facing -z.</summary>
        public void Bunting(Vector3 middle, float halfSpan, float sag, int flags = 16, float drop = 0.55f)
        {
            // A quadratic curve whose control point hangs 2 * sag below the middle dips by sag
            // itself, which matches Along at t = 0.5: 4 * sag * 0.25.
            mesh.Limb(Along(0f), middle + (Vector3.Down * 2f * sag), Along(1f), 0.025f, 0.025f, White, sides: 4, rings: 10);
            using var bright = mesh.Finish(glow: 0.5f);
            for (var i = 0f; i < flags; i++)
            {
                // A flag owns 1 / flags of the string. Its upper corners sit on the curve at 6 and
                // 94 percent of that share, leaving gaps between neighbours, and its tip hangs
                // below the centre.
                var tip = Along((i + 0.5f) / flags) + (Vector3.Down * drop);
                mesh.Polygon(
                    Vector3.Back, Party[(int)i % Party.Length], Along((i + 0.06f) / flags), Along((i + 0.94f) / flags), tip);
            }

            Vector3 Along(float t) => middle + new Vector3(halfSpan * ((2f * t) - 1f), -4f * sag * t * (1f - t), 0f);
        }

        /// <summary>A rail fence that runs along +z.</summary>
        public void Fence(float x, float z, int posts)
        {
            const float gap = 1.6f;
            for (var i = 0; i < posts; i++)
            {
                mesh.Box(new(x, 0.5f, z + (i * gap)), new(0.2f, 1f, 0.2f), Wood);
                // Rails reach back from a post to the one before it, so the first post has none: 5
                // posts give 4 spans, or 6.4 units of fence.
                for (var rail = 0; i > 0 && rail < 2; rail++)
                    mesh.Box(
                        new(x, 0.38f + (rail * 0.36f), z + ((i - 0.5f) * gap)), new(0.08f, 0.15f, gap), 0xD9964F, bevel: 0.03f);
            }
        }

        /// <summary>A felled trunk around the y axis, with growth rings on both ends.</summary>
        public void Log(float length, float radius, int sides = 14)
        {
            Paint bark = (0xAE6E40, 0x7A4632);
            // At 14 sides the cosine's argument grows by half a turn per facet, so the corners
            // alternate between the two ends of the bark paint. An even number of sides is needed
            // for the pattern to meet itself.
            mesh.Wrap(
                sides, Maths.CeilToInt(length / 2f),
                (yaw, t) => (Surfaces.Direction(yaw) * radius) + (Vector3.Up * (t - 0.5f) * length),
                (yaw, _) => bark.At(0.5f + (0.5f * MathF.Cos(yaw * sides / 2f))));
            foreach (var end in Sides)
            {
                // The pitch is 0 for end -1 and 180 for end 1, which turns the same upward discs
                // over to close the lower end.
                using var turned = mesh.At(Vector3.Zero, pitch: 90f + (end * 90f));
                for (var ring = 0; ring < 3; ring++)
                {
                    var reach = radius * (1f - (ring * 0.26f));
                    mesh.Disc(
                        Vector3.Up * ((length / 2f) + (ring * 0.012f)), reach, reach, ring == 1 ? 0xF9D89C : 0xE0A868, sides);
                }
            }
        }

        /// <summary>A flat round face towards -z.</summary>
        public void Dial(Vector3 center, float radius, Paint paint, int sides = 16)
        {
            using (mesh.At(center, pitch: -90f))
                mesh.Disc(Vector3.Zero, radius, radius, paint, sides);
        }

        /// <summary>A pitched roof whose ridge runs along z, closed by a gable at each end.</summary>
        public void GabledRoof(Vector3 eaves, float width, float depth, float rise, Paint roof, Paint gable)
        {
            using var placed = mesh.At(eaves);
            var (half, slope) = (width / 2f, MathF.Atan2(rise, width / 2f) * Maths.RadiansToDegrees);
            foreach (var side in Sides)
            {
                var z = side * depth / 2f;
                mesh.Polygon(Vector3.Forward * side, gable, new(-half, 0f, z), new(half, 0f, z), new(0f, rise, z));
                // The side that chose the front or back gable now chooses the left or right slab.
                // With width 6 and rise 2 the slope is about 33.7 degrees. The centre lies
                // slightly outside the slope's midpoint, and the extra length and depth make the
                // eaves overhang.
                using (mesh.At(new(side * half * 0.53f, rise * 0.52f, 0f), roll: -side * slope))
                    mesh.Box(Vector3.Zero, new(float.Hypot(half, rise) + 0.4f, 0.26f, depth + 0.6f), roof.Shaded);
            }
        }

        /// <summary>A framed window with a cross, facing -z.</summary>
        public void Casement(Vector3 center, bool isLit, float width = 1f, float height = 1.36f)
        {
            // Frame, pane and bars lie 0.03, 0.05 and 0.07 in front of the given centre, which may
            // thus be on the wall itself. The pane is 0.22 smaller, so width and height must
            // exceed that.
            mesh.Card(center + (Vector3.Back * 0.03f), width, height, White);
            using (mesh.Finish(glow: 0.6f))
                mesh.Card(center + (Vector3.Back * 0.05f), width - 0.22f, height - 0.22f, isLit ? (0xFFF0A8, 0xFFC75A) : Glass);
            mesh.Card(center + (Vector3.Back * 0.07f), 0.06f, height, White);
            mesh.Card(center + new Vector3(0f, 0.15f, -0.07f), width, 0.06f, White);
        }
    }
}
