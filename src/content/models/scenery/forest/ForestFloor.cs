/*
 * Provides the forest's ground: Path lays earth, flagstones, weeds, pebbles and both verges, while
 * Meadow covers one side beyond them. Ground and MeadowAt give height and colour for a position,
 * and other scenery uses them to match the meadow. Layers differ by small heights to stay apart.
 * Pieces join along z, so waves in z must fit the piece's length.
 */
using static System.MathF;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>
/// The flagstone path, its verges and the meadow. Every wave in them repeats with the piece, so seams do not show.
/// </summary>
internal static class ForestFloor
{
    public const float RowDepth = Plot.Length / 28f;

    private static readonly Paint Earth = (0xCFA87C, 0xB48E62);

    /// <summary>A place on the meadow, which rises into hills away from the road.</summary>
    public static Vector3 Ground(float x, float z) => new(x, Maths.SmoothStep(11f, 32f, Abs(x)) * 3.5f, z);

    /// <summary>
    /// The two z waves, of 15 and 10, repeat together every 30, so the piece's length must be a
    /// multiple of that.
    /// </summary>
    public static Color MeadowAt(float x, float z) =>
        Grass.At(0.72f + (0.3f * Sin((x * 1.3f) + (2f * Sin(z * Tau / 15f))) * Cos((z * Tau / 10f) + x)) - (Abs(x) * 0.025f));

    extension(Plot plot)
    {
        /// <summary>The path from the start of a row of flagstones to the end of the piece.</summary>
        public void Path(float from = Plot.Start)
        {
            plot.Mesh.Grid(6, Maths.CeilToInt((Plot.End - from) / 2f), (u, v) => (
                new((u - 0.5f) * 6.3f, 0f, float.Lerp(from, Plot.End, v)), Vector3.Up,
                Earth.At(0.6f - (0.5f * Cos(u * 3f * Tau)))));
            // The half-row start centres stones in their rows and keeps rounding at the end from
            // adding an extra row.
            for (var z = from + (RowDepth / 2f); z < Plot.End; z += RowDepth)
            {
                // Lanes lie at -2, 0 and 2, which leaves the joints at -1 and 1 for the weeds.
                for (var lane = -2; lane <= 2; lane += 2)
                    plot.FlagstoneRow(lane, z);
                if (!plot.OneIn(4))
                    plot.Weeds(new Vector3(plot.OneOf(-1f, 1f), 0f, z));
                if (plot.OneIn(3))
                    plot.Mesh.Ball(
                        new(plot.OneOf(-2.95f, -1f, 1f, 2.95f), 0.02f, z + 0.5f), new Vector3(0.1f, 0.06f, 0.08f), 0xF4E4CC, 6);
            }

            foreach (var side in Sides)
                plot.Verge(side, from);
        }

        public void Meadow(int side) => plot.Mesh.Grid(9, 15, (u, v) =>
        {
            // Squaring u puts narrow columns by the path and wide ones on the hills: a third of
            // the way across is x = 7.1, the edge 39.1.
            var (x, z) = (side * (3.1f + (u * u * 36f)), float.Lerp(Plot.Start, Plot.End, v));
            return (Ground(x, z), Vector3.Up, MeadowAt(x, z));
        });

        /// <summary>A rounded, slightly uneven stone with a darker edge towards the camera.</summary>
        public void Flagstone(Vector3 center, float halfWidth, float halfDepth)
        {
            // Drawn once for both slabs, so the dark lower one has the same outline as the stone
            // above it.
            var wobble = plot.Between(0f, Tau);
            var color = Color.Hex(plot.OneOf(0xE2CBA6u, 0xDCC29Cu, 0xE6D2B0u, 0xD8BE9Eu));
            Slab(center + new Vector3(0f, 0.008f, -0.06f), 0xA8825E);
            Slab(center + (Vector3.Up * 0.024f), (Color.Lerp(color, White.Top, 0.16f), color));

            void Slab(Vector3 at, Paint paint)
            {
                const int corners = 12;
                var first = 0;
                for (var i = 0; i < corners; i++)
                {
                    var (sin, cos) = SinCos((i + 0.5f) * Tau / corners);
                    // The fourth powers make a square with rounded corners: reach is 1.19 on the
                    // diagonals and near 1 along the axes, give or take 5% for the wobble.
                    var reach = (1f + (0.05f * Sin((i * 1.6f) + wobble))) / Pow(Pow(sin, 4f) + Pow(cos, 4f), 0.25f);
                    var offset = new Vector3(sin * halfWidth, 0f, cos * halfDepth) * reach;
                    var corner = plot.Mesh.Vertex(at + offset, Vector3.Up, paint.At(0.5f + (0.5f * cos)));
                    if (i == 0)
                        first = corner;
                    else if (i > 1)
                        plot.Mesh.Triangle(first, corner - 1, corner);
                }
            }
        }

        private void FlagstoneRow(float lane, float z)
        {
            const float halfLane = 0.82f;
            // A cut of exactly 1 makes one whole stone, as the second span is then empty and
            // skipped below.
            var cut = plot.OneIn(4) ? 1f : plot.Between(0.34f, 0.66f);
            foreach (var (left, right) in (ReadOnlySpan<(float, float)>)[(0f, cut), (cut, 1f)])
            {
                if (left == right || plot.OneIn(12))
                    continue;

                var center = new Vector3(lane + ((left + right - 1f) * halfLane), 0f, z + plot.Between(-0.04f, 0.04f));
                // Trimming 0.055 from each half-width leaves a joint: a cut at 0.5 gives two
                // stones of half-width 0.355 with 0.11 between them.
                plot.Flagstone(center, ((right - left) * halfLane) - 0.055f, plot.Between(0.39f, 0.45f));
            }
        }

        private void Weeds(Vector3 foot)
        {
            plot.Tuft(foot, plot.Between(0.35f, 0.6f));
            plot.Mesh.Disc(foot + (Vector3.Up * 0.016f), plot.Between(0.16f, 0.26f), 0.5f, (0x6CAE44, 0xB0A060));
        }

        private void Verge(int side, float from)
        {
            // Gives four steps to each 1.5-long scallop of Edge.
            var rows = Maths.RoundToInt((Plot.End - from) / 0.375f);
            Paint soil = (0x86603E, 0xB48E62);
            plot.Mesh.Grid(
                1, rows, (u, v) => (new(side * (Edge(v) - 0.16f + (u * 0.3f)), 0.016f, Along(v)), Vector3.Up, soil.At(u)));
            // Two columns mean u is 0, 0.5 or 1, and the middle one forms the raised lip. The
            // outer edge takes the meadow's colour, which hides the join.
            plot.Mesh.Grid(2, rows, (u, v) => u switch
            {
                0f => (new(side * Edge(v), 0.02f, Along(v)), Vector3.Up, Color.Hex(0x3C9A40)),
                1f => (new(side * 3.6f, 0.01f, Along(v)), Vector3.Up, MeadowAt(side * 3.6f, Along(v))),
                _ => (new Vector3(side * (Edge(v) + 0.08f), 0.1f, Along(v)), Vector3.Up, Color.Hex(0xA2E04E)),
            });

            float Along(float v) => float.Lerp(from, Plot.End, v);
            // Ranges from about 2.88 to 3.12, inside the path's edge at 3.15, so no gap opens
            // between them.
            float Edge(float v) => 3.08f - (0.16f * Abs(Sin(Along(v) * PI / 1.5f))) + (0.04f * Sin(Along(v) * Tau / 10f));
        }
    }
}
