/*
 * Builds the gate from two mesh plans: the solid gateway and the translucent veil that fills its
 * opening. Stonework and Membrane wrap these shared plans in new scene objects. The gateway's
 * recipe draws the arch once, then the tower and wall for the right side under a scale of -1 and
 * 1, so those two helpers work with positive x. Both plans take the opening from the same two
 * constants, which keeps the veil fitted to the stones.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>
/// The town gate between forest and city. Its walls hide the seam, and its arch is high enough for the owl's camera.
/// </summary>
internal static class TownGate
{
    /// <summary>
    /// This is half the width and also the arch's radius. The inner faces of the stones lie at 3.6,
    /// so the veil's rim at 3.7 ends 0.1 inside them.
    /// </summary>
    private const float HalfOpening = 3.7f;
    private const float Springing = 9.6f;
    /// <summary>
    /// An odd count puts one stone upright at the crown: for i = 5 the roll is 5.5 * 180 / 11 - 90
    /// = 0.
    /// </summary>
    private const int ArchStones = 11;

    private static readonly Paint Masonry = (0xFFE8C8, 0xE0A890);
    private static readonly Material Film = new() { Shading = Shading.Unlit, Blending = Blending.Translucent };

    private static readonly MeshPlan Gateway = new("Gateway", mesh =>
    {
        Arch(mesh);
        foreach (var side in Sides)
        {
            using var mirrored = mesh.Scaled(side, 1f, 1f);
            Tower(mesh);
            TownWall(mesh);
        }

        // Seven slabs, from -2.7 to 2.7. The bound lies between the last slab and the next step at
        // 3.6, so rounding cannot change the count.
        for (var x = -2.7f; x < 3f; x += 0.9f)
            mesh.Box(new(x, 0f, 0f), new(0.88f, 0.09f, 1.6f), Masonry.Low, bevel: 0.03f);
    });

    private static readonly MeshPlan Veil = new("Veil", mesh =>
    {
        var sheen = new Gradient(
            (0f, Color.Hex(0xFFF4D0, 0.55f)), (0.3f, Color.Hex(0xFFC4B4, 0.65f)), (0.6f, Color.Hex(0xF49CE0, 0.78f)),
            (0.82f, Color.Hex(0x9A7CFF, 0.88f)), (1f, Color.Hex(0x6FF0FF, 0.97f)));
        var middle = Vector3.Up * 4f;
        mesh.Grid(48, 12, (turn, reach) =>
        {
            var rim = Surfaces.Direction(turn * MathF.Tau) * HalfOpening;
            // The upper half of the circle becomes the arch and the lower half is flattened onto
            // the ground. Doubling and clamping x sends whatever lies beyond 1.85 to a bottom
            // corner, so the step from springing to corner draws the straight side.
            var edge = rim.Z > 0f
                ? new Vector3(rim.X, Springing + rim.Z, 0f)
                : new Vector3(Math.Clamp(rim.X * 2f, -HalfOpening, HalfOpening), 0f, 0f);
            // The swirl fades to nothing at the middle, where the columns meet, and makes three
            // whole waves per turn so that its ends match.
            var swirl = 0.17f * MathF.Sin((turn * 3f * MathF.Tau) + (reach * 9f)) * reach;
            return (Vector3.Lerp(middle, edge, reach), Vector3.Back, sheen.Evaluate(reach + swirl));
        });
    });

    public static SceneObject Stonework() => new SceneObject("Stonework").With(new MeshView(Gateway));

    public static SceneObject Membrane() =>
        new SceneObject("Membrane").With(new MeshView(Veil, Film)).With(Effects.PortalShimmer().SceneObject);

    private static void Arch(MeshBuilder mesh)
    {
        for (var i = 0; i < ArchStones; i++)
        {
            using var turned = mesh.At(Vector3.Up * Springing, roll: ((i + 0.5f) * 180f / ArchStones) - 90f);
            mesh.Box(
                Vector3.Up * (
                    HalfOpening + 0.5f), new(1.3f, 1.2f, 1.6f + (i % 2 * 0.2f)), i % 2 == 0 ? Masonry : LilacLeaves, 0.14f);
        }

        using (mesh.Finish(glow: 0.6f))
            mesh.Star(new(0f, Springing + HalfOpening + 0.7f, -1f), 1.3f, 0.4f, Gold);
    }

    private static void Tower(MeshBuilder mesh)
    {
        for (var course = 0; course < 8; course++)
        {
            var paint = course % 2 == 0 ? Masonry : LilacLeaves;
            mesh.Box(
                new(HalfOpening + 0.45f, (course + 0.5f) * Springing / 8f, 0f), new(1.1f, Springing / 8f, 1.7f), paint, 0.14f);
        }

        using var placed = mesh.At(Vector3.Right * 6.3f);
        mesh.Lathe(Vector3.Zero, [(2f, 0f), (1.8f, 1.5f), (1.75f, 8f), (2.1f, 8.5f), (2.1f, 9.4f)], Masonry, sides: 16);
        mesh.Lathe(Vector3.Up * 9.4f, [(1.8f, 0f), (2.5f, 0f), (1.1f, 1.7f), (0f, 4.2f)], (0xFF7A66, 0xC83A52), sides: 16);
        mesh.Ball(Vector3.Up * 13.7f, 0.3f, Gold, sides: 8);
        // The yaw cycles through -20, 12, 44 and 76 degrees while the stones climb to 7.52, just
        // short of where the tower widens at 8.
        for (var stone = 0; stone < 12; stone++)
        {
            using (mesh.At(Vector3.Up * (1.8f + (stone * 0.52f)), yaw: (stone % 4 * 32f) - 20f))
                mesh.Box(Vector3.Back * 1.68f, new(0.7f, 0.36f, 0.26f), Masonry.Low);
        }

        using var bright = mesh.Finish(glow: 0.4f);
        mesh.Card(new(0f, 5.8f, -1.85f), 1.4f, 3f, (0x2CD0D0, 0x0E9CB4));
        // The banner's point starts at 4.3, the lower edge of the card above: 5.8 - 3 / 2.
        mesh.Polygon(Vector3.Back, 0x0E9CB4, new(-0.7f, 4.3f, -1.85f), new(0.7f, 4.3f, -1.85f), new(0f, 3.6f, -1.85f));
        mesh.Star(new(0f, 5.8f, -1.9f), 0.5f, 0.1f, Gold, bothSides: false);
    }

    private static void TownWall(MeshBuilder mesh)
    {
        // Spans x from 7 to 39, so its near end is buried in the tower.
        mesh.Box(new(23f, 3.5f, 0f), new(32f, 7f, 1.6f), Masonry, bevel: 0.1f);
        for (var x = 9f; x < 38f; x += 2f)
            mesh.Box(new(x, 7.3f, 0f), new(1.1f, 1f, 1.7f), Masonry.Top, bevel: 0.1f);
    }
}
