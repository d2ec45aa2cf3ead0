/*
 * Builds the ground of a street piece as thin coloured layers, a few hundredths apart in height so
 * that overlapping ones do not flicker. Roadway lays the asphalt, patches and markings, adds one
 * Manhole and calls Footway for the left and the right. It covers both sides itself, so Street
 * calls it outside the mirroring used for houses and furniture.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>The asphalt with its markings, the kerbs and the tiled pavements.</summary>
internal static class Pavement
{
    public const float Height = 0.15f;

    private const float Paintwork = 0.02f;
    private const float TileLength = 1.5f;

    extension(Plot plot)
    {
        public void Roadway()
        {
            Paint asphalt = (0x7C78A8, 0x666496);
            // Six columns catch the cosine at its extremes: 0.1 at u = 0, 1/3, 2/3 and 1, and 0.9
            // halfway between, which shades three lanes. Fewer columns would miss some of them.
            plot.Mesh.Grid(6, 15, (u, v) => (
                new((u - 0.5f) * 6.2f, 0f, float.Lerp(Plot.Start, Plot.End, v)), Vector3.Up,
                asphalt.At(0.5f - (0.4f * MathF.Cos(u * 3f * MathF.Tau)))));
            for (var z = Plot.Start; z < Plot.End - 1f; z += 1.2f)
            {
                var x = plot.Between(-2.6f, 2.2f);
                plot.Strip(x, x + 0.42f, 0.008f, plot.OneOf(0x8480B0, 0x686696), z, z + 0.26f);
            }

            plot.Manhole(new(plot.OneOf(-1.9f, 1.9f), Paintwork, plot.Between(-8f, 8f)));
            foreach (var side in Sides)
            {
                // The first dash ends at Start + 2.25 and the second begins at Start + 3.75.
                // ZebraCrossing depends on that gap, so change them together.
                for (var z = Plot.Start + 0.75f; z < Plot.End; z += 3f)
                    plot.Strip(side - 0.05f, side + 0.05f, Paintwork, 0xEEE6F0, z, z + 1.5f);
                plot.Strip(side * 2.78f, side * 2.88f, Paintwork, 0xFFD435);
                plot.Footway(side);
            }
        }

        /// <summary>It lies between two dashes of the lane lines.</summary>
        public void ZebraCrossing()
        {
            for (var x = -2.5f; x < 2.5f; x += 0.76f)
                plot.Strip(x, x + 0.44f, Paintwork, 0xC8C2DE, Plot.Start + 2.3f, Plot.Start + 3.7f);
        }

        private void Manhole(Vector3 center)
        {
            plot.Mesh.Disc(center, 0.46f, 0.46f, 0x524E7E, sides: 16);
            plot.Mesh.Disc(center + (Vector3.Up * 0.008f), 0.38f, 0.38f, 0x8E8AB6, sides: 16);
            for (var slot = -2; slot <= 2; slot++)
            {
                // Half-lengths of 0.28, 0.252 and 0.168 from the middle slot outwards follow the
                // round lid.
                var (half, z) = (0.28f - (slot * slot * 0.028f), center.Z + (slot * 0.12f));
                plot.Strip(center.X - half, center.X + half, center.Y + 0.016f, 0x625E8E, z - 0.025f, z + 0.025f);
            }
        }

        private void Footway(int side)
        {
            // Lies 0.03 below the tiles and shows through the gaps between them as joints.
            plot.Strip(side * 3.1f, side * 40f, Height - 0.03f, 0xD2A898);
            for (var row = 0; row < Plot.Length / TileLength; row++)
            {
                var z = Plot.Start + (row * TileLength);
                plot.Mesh.Box(
                    new(side * 3.16f, 0.07f, z + (TileLength / 2f)), new(0.32f, 0.26f, TileLength - 0.02f), (0xFFF0DE, 0xB8A0B0));
                for (var tile = 0; tile < 3; tile++)
                {
                    var paint = (row + tile) % 2 == 0 ? 0xF9DDBC : 0xF0C8A8;
                    plot.Strip(side * (3.35f + tile), side * (4.3f + tile), Height, paint, z, z + TileLength - 0.06f);
                }
            }
        }
    }
}
