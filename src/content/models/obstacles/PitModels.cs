/*
 * Draws a pit section by section: kerbs, floor and side walls in PitLook.Section, the far wall and
 * the near warning board as separate ends, and a flat opening over the shaft. ObstacleLooks rows
 * up the sections and openings at the same places. The walls take their heights and shades from
 * one shared table, Strata.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>
/// The sections of a pit. The shaft is drawn first, and then a lid that keeps the road from being drawn over it.
/// </summary>
internal static class PitModels
{
    private const float HalfWidth = 0.9f;
    private const float HalfLength = ObstacleLooks.SectionLength / 2f;

    // Above the road's stones, markings and shadows.
    private const float Brim = 0.07f;

    public static readonly Material Lid = new() { Name = nameof(Lid), Shading = Shading.Unlit, IsCutOut = true, Order = 1 };

    /// <summary>
    /// Lies at Brim, the height of the walls' top row, so that the lid and the shaft meet at the
    /// edge.
    /// </summary>
    public static readonly MeshPlan Opening = new(nameof(Opening), mesh => Level(mesh, Brim, White));

    public static readonly PitLook Gully = new(nameof(Gully), lining: (0xA8703E, 0x5C3436), edging: Wood);

    public static readonly PitLook Roadworks = new(nameof(Roadworks), lining: (0xB8705E, 0x4C3058), edging: (0xFFC93C, 0xF09A10));

    /// <summary>
    /// Set after the looks above, since static fields are filled in textual order. The lambdas that
    /// read it must therefore not run while those looks are being made.
    /// </summary>
    private static readonly (float Y, float Darkness)[] Strata =
        [(Brim, 0f), (-0.35f, 0.1f), (-0.9f, 0.6f), (-1.8f, 1f), (-6f, 1f)];
    private static readonly Color Gloom = Color.Hex(0x1E1028);

    private static void Level(MeshBuilder mesh, float y, Paint paint) => mesh.Grid(1, 1, (u, v) =>
        (new Vector3(((2f * u) - 1f) * HalfWidth, y, ((2f * v) - 1f) * HalfLength), Vector3.Up, paint.Top));

    private static void Wall(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 inward, Paint lining) =>
        mesh.Grid(1, Strata.Length - 1, (u, v) =>
        {
            // Rounding turns the grid's fraction back into a row number: v = 0.5 gives row 2,
            // which is -0.9 deep and 0.6 dark.
            var (y, darkness) = Strata[Maths.RoundToInt(v * (Strata.Length - 1))];
            // The corners' own Y is replaced. The paint's position 1 + y drops below 0 only from
            // -1.8 down, where a darkness of 1 hides it.
            return (Vector3.Lerp(from, to, u) with { Y = y }, inward, Color.Lerp(lining.At(1f + y), Gloom, darkness));
        });

    /// <summary>A pit's meshes in one skin. The ends are laid over its first and its last section.</summary>
    internal sealed class PitLook(string name, Paint lining, Paint edging)
    {
        public MeshPlan Section { get; } = new(name, mesh =>
        {
            foreach (var side in Sides)
                mesh.Box(new(side * HalfWidth, 0.06f, 0f), new(0.16f, 0.14f, 2f * HalfLength), edging, bevel: 0.04f);

            using var plain = mesh.Finish(glow: 0.7f, ink: 0f);
            Level(mesh, Strata[^1].Y, Gloom);
            foreach (var side in Sides)
                Wall(
                    mesh, new(
                        side * HalfWidth, 0f, -HalfLength), new(side * HalfWidth, 0f, HalfLength), Vector3.Left * side, lining);
        });

        /// <summary>
        /// Pitching by 90 degrees lays the board on its back, so its striped face looks up from the
        /// road just before the edge.
        /// </summary>
        public MeshPlan NearEnd { get; } = new($"{name}NearEnd", mesh =>
        {
            using (mesh.At(new(0f, 0.04f, -HalfLength - 0.1f), pitch: 90f))
                mesh.Stripes(Vector3.Zero, 1.96f, 0.36f);
        });

        public MeshPlan FarEnd { get; } = new($"{name}FarEnd", mesh =>
        {
            mesh.Box(new(0f, 0.06f, HalfLength), new(1.96f, 0.16f, 0.18f), edging, bevel: 0.04f);
            using var plain = mesh.Finish(glow: 0.7f, ink: 0f);
            Wall(mesh, new(-HalfWidth, 0f, HalfLength), new(HalfWidth, 0f, HalfLength), Vector3.Back, lining);
        });
    }
}
