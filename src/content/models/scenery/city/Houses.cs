/*
 * Builds the street's houses and the taller blocks on a plot, and the striped awning that shops
 * and market stalls share. House first puts windows on its flank in plot coordinates, then turns
 * the builder by 90 degrees and draws the rest with the front at -z. Attic and RoofGarden are
 * alternatives that rely on this turned placement being open. Colours, lit windows and roof types
 * are drawn from the plot's random sequence, so the order of these calls is part of how a house
 * looks.
 */
using static System.MathF;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>The houses along the street and the blocks behind them.</summary>
internal static class Houses
{
    public const float Frontage = 6f;

    public static readonly Paint[] Walls = [0xFF8E78, 0xFFD27A, 0x6FD4C4, 0xB9A0F0, 0xFFB4C0, 0x7FBDF5, 0xFFEBC8];
    public static readonly Paint[] Canvases = [0xFF5548, 0x12A8B0, 0xFFA62E, 0x8E5CE8];

    private const float Depth = 5f;
    /// <summary>
    /// The z of the front wall within a house's own placement. Doors, windows and dials are set
    /// slightly beyond it, towards -z.
    /// </summary>
    private const float Front = -Depth / 2f;
    private const float GroundFloor = 3.4f;
    private const float Storey = 2.1f;

    private static readonly Paint[] Roofs = [0xD9504E, 0x4E64B0, 0x1F97A0];

    extension(Plot plot)
    {
        /// <summary>A house on the right of the road, with its front towards it.</summary>
        public void House(Vector3 foot, Paint wall, int storeys, bool isShop)
        {
            // Two storeys give 3.4 + 2 * 2.1 = 7.6. With none, the house is just its ground floor.
            var (mesh, roof, height) = (plot.Mesh, plot.OneOf(Roofs), GroundFloor + (storeys * Storey));
            for (var storey = 0; storey < storeys; storey++)
            {
                // This flank looks along -z before the turn. Its -2.95 is half the wall's width,
                // (6 - 0.1) / 2, so it must follow any change to the frontage.
                foreach (var side in Sides)
                    mesh.Casement(foot + new Vector3(side * 1.3f, WindowHeight(storey), -2.95f), plot.OneIn(3));
            }

            using var placed = mesh.At(foot, yaw: 90f);
            mesh.Box(Vector3.Up * height / 2f, new(Frontage - 0.1f, height, Depth), wall.Shaded, bevel: 0.1f);
            mesh.Box(Vector3.Up * height, new(Frontage + 0.2f, 0.32f, Depth + 0.5f), White.Shaded);
            mesh.Box(Vector3.Up * 3.1f, new(Frontage, 0.2f, Depth + 0.2f), White);
            if (plot.OneIn(4))
                plot.RoofGarden(height);
            else
                plot.Attic(height, roof, wall);

            for (var storey = 0; storey < storeys; storey++)
            {
                // Gives -1.8, 0 and 1.8. The bound of 2 leaves room for rounding in the last step.
                for (var x = -1.8f; x < 2f; x += 1.8f)
                {
                    mesh.Casement(new(x, WindowHeight(storey), Front), plot.OneIn(3));
                    mesh.Box(
                        new(x, WindowHeight(storey) - 0.72f, Front - 0.1f), new(1.15f, 0.18f, 0.3f), storey == 0 ? Grass : White);
                }
            }

            mesh.Card(new(-1.9f, 1.25f, Front - 0.02f), 1.3f, 2.4f, White);
            mesh.Card(new(-1.9f, 1.2f, Front - 0.04f), 1.05f, 2.2f, roof.Shaded);
            // The wide shop window spans -0.85 to 2.45 and so clears the door frame, which ends at
            // -1.25.
            mesh.Casement(new(0.8f, 1.5f, Front), isLit: true, width: isShop ? 3.3f : 2f, height: 1.7f);
            // Eight stripes cover 5.28 of the 5.9 wide wall, and the canvas starts at 2.95, just
            // under the band whose lower edge is at 3.
            if (isShop)
                mesh.Awning(new(0f, 2.15f, Front), stripes: 8, reach: 1.15f, plot.OneOf(Canvases));
        }

        /// <summary>A plain, tall building, of which only the sides towards the road and the camera have windows.</summary>
        public void Block(Vector3 foot, float height, Paint wall)
        {
            const float width = 7f;
            var mesh = plot.Mesh;
            mesh.Box(foot + (Vector3.Up * height / 2f), new(width, height, width), wall.Shaded, bevel: 0.15f);
            mesh.Box(foot + (Vector3.Up * height), new(width + 0.5f, 0.5f, width + 0.5f), plot.OneOf(Roofs).Shaded, bevel: 0.15f);
            using var bright = mesh.Finish(glow: 0.5f);
            for (var face = 0; face < 2; face++)
            {
                using var turned = mesh.At(foot, yaw: face * 90f);
                // Rows are counted down from the roof and stop above 2: a height of 12 gives 10.4,
                // 8.1, 5.8 and 3.5. A block of 3.6 or less gets no windows.
                for (var y = height - 1.6f; y > 2f; y -= 2.3f)
                {
                    for (var x = -2.1f; x < 3f; x += 2.1f)
                        mesh.Card(new(x, y, (-width / 2f) - 0.05f), 1.1f, 1.4f, plot.OneIn(3) ? Lamplight : Glass);
                }
            }
        }

        private void Attic(float height, Paint roof, Paint wall)
        {
            // The ridge runs along the house's depth, so a gable faces the road and carries the
            // round window below.
            plot.Mesh.GabledRoof(Vector3.Up * (height + 0.15f), Frontage - 0.2f, Depth, 2f, roof, wall);
            plot.Mesh.Box(new(1.6f, height + 1.7f, -0.8f), new(0.7f, 1.6f, 0.7f), (0xF2B89A, 0xC87862));
            plot.Mesh.Dial(new(0f, height + 0.95f, Front - 0.03f), 0.45f, White, sides: 10);
            plot.Mesh.Dial(new(0f, height + 0.95f, Front - 0.06f), 0.33f, Glass, sides: 10);
        }

        private void RoofGarden(float height)
        {
            plot.Mesh.Box(Vector3.Up * (height + 0.15f), new(Frontage - 0.6f, 0.2f, Depth - 0.3f), Grass);
            plot.Crown(new(1.6f, height + 0.7f, -1.4f), 0.8f, PinkLeaves, puffs: 3, sides: 7);
            plot.Mesh.Rod(new(-1f, height, -1f), new(-1f, height + 1.7f, -1f), 0.05f, White);
            // The parasol's cone starts 0.1 below the top of its pole, which hides the pole's end.
            plot.Mesh.Lathe(new(-1f, height + 1.6f, -1f), [(0f, 0.1f), (1.3f, 0f), (0f, 0.7f)], plot.OneOf(Canvases), 12, 0.05f);
        }
    }

    /// <summary>
    /// Striped canvas that curves out towards -z and down to a scalloped hem at the height of <paramref name="wall"/>.
    /// </summary>
    public static void Awning(this MeshBuilder mesh, Vector3 wall, int stripes, float reach, Paint canvas)
    {
        const float width = 0.66f;
        for (var i = 0; i < stripes; i++)
        {
            // Centres the row on the wall point: four stripes sit at -1.5, -0.5, 0.5 and 1.5
            // widths.
            var (paint, middle) = (i % 2 == 0 ? canvas : White, wall + (Vector3.Right * (i - ((stripes - 1) / 2f)) * width));
            // A quarter of an ellipse: v = 0 is 0.8 above the wall point, and v = 1 is level with
            // it at full reach.
            mesh.Grid(1, 3, (u, v) => (
                middle + new Vector3((u - 0.5f) * width, 0.8f * Cos(v * PI / 2f), -reach * Sin(v * PI / 2f)),
                new Vector3(0f, Cos(v * 1.2f), -v), paint.Top));
            // A disc centred on the hem, whose lower half hangs 0.33 below as the scallop.
            mesh.Dial(middle + (Vector3.Back * (reach - 0.01f)), width / 2f, paint, sides: 8);
        }
    }

    /// <summary>
    /// Shared by front and flank, so their windows line up: 4.35 for storey 0, 6.45 for storey 1.
    /// </summary>
    private static float WindowHeight(int storey) => GroundFloor + 0.95f + (storey * Storey);
}
