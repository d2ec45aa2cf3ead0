/*
 * Models five fruits as pickup meshes, each wrapped by PickupModels.Glossy so that they share one
 * shine. Most set a leaf with the Leaf helper; the strawberry fans out its own petals. Where marks
 * must lie on a curved skin, the egg surface is kept in a variable and given both to the body and
 * to its patches. PickupLooks picks the model by resource.
 */
using static System.MathF;
using static Zumbleroo.Content.PickupModels;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>The fruit hunt's five fruits, after their icons.</summary>
internal static class FruitModels
{
    private static readonly Paint Red = (0xFF7A70, 0xE82850);

    public static readonly MeshPlan Cherry = Glossy(nameof(Cherry), mesh =>
    {
        // Both stalks end here and the leaf grows from here, so moving it keeps the cherries
        // joined.
        var fork = new Vector3(0.08f, 0.42f, 0f);
        foreach (var side in Sides)
        {
            var fruit = new Vector3(side * 0.24f, -0.22f - (side * 0.03f), 0f);
            mesh.Ball(fruit, 0.235f, (0xF8405C, 0xA80E3C));
            mesh.Limb(fruit, new(side * 0.22f, 0.2f, 0f), fork, 0.03f, 0.03f, Grass, sides: 5, rings: 4);
        }

        Leaf(mesh, fork, roll: -85f);
    });

    public static readonly MeshPlan Apple = Glossy(nameof(Apple), mesh =>
    {
        var round = Surfaces.Egg(Vector3.Down * 0.07f, new(0.43f, 0.42f, 0.4f), taper: -0.12f);
        // The high power leaves the sides alone and dents the top: 0.15 deep at the pole, but only
        // about 0.017 at 60 degrees. The stalk starts at 0.2, the bottom of that dent (0.35 -
        // 0.15).
        mesh.Blob((yaw, pitch) => round(yaw, pitch) + (Vector3.Down * 0.15f * Pow(Sin(pitch), 15f)), Red, sides: 16);
        mesh.Limb(Vector3.Up * 0.2f, Vector3.Up * 0.4f, new(0.05f, 0.5f, 0f), 0.035f, 0.035f, Bark, sides: 5, rings: 2);
        Leaf(mesh, new(0.03f, 0.35f, 0f), roll: -68f);
    });

    public static readonly MeshPlan Orange = Glossy(nameof(Orange), mesh =>
    {
        var peel = Surfaces.Egg(Vector3.Down * 0.05f, new(0.41f));
        mesh.Blob(peel, (0xFFBC40, 0xF8741A), sides: 14);
        // A yaw of PI is the middle of the front, so the pores, from 2.3 to 2.94, keep to one side
        // of it.
        for (var pore = 0; pore < 5; pore++)
            mesh.Patch(peel, (2.3f + (pore * 0.16f), -0.1f - (pore % 3 * 0.2f)), (0.045f, 0.045f), 0.006f, 0xD86410, sides: 5);
        mesh.Ball(Vector3.Up * 0.36f, 0.06f, Grass, sides: 6);
        Leaf(mesh, Vector3.Up * 0.36f, roll: -62f);
    });

    public static readonly MeshPlan Strawberry = Glossy(nameof(Strawberry), mesh =>
    {
        var flesh = Surfaces.Egg(Vector3.Down * 0.07f, new(0.34f, 0.42f, 0.3f), taper: -0.45f);
        mesh.Blob(flesh, Red, sides: 14);
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 4, 3 and 2 seeds, each centred on the front. Half steps are exact in
            // floating point, so the last seed is not lost.
            for (var seed = (row - 3) / 2f; seed <= (3 - row) / 2f; seed++)
                mesh.Patch(flesh, (PI + (seed * 0.55f), 0.25f - (row * 0.38f)), (0.06f, 0.08f), 0.008f, 0xFFF0A0, sides: 6);
        }

        for (var leaf = -2; leaf <= 2; leaf++)
            mesh.Petal(new(0f, 0.38f, -0.1f), 0.34f, 0.08f, Grass, pitch: 35f, roll: 180f + (leaf * 42f), sides: 5);
        mesh.Rod(Vector3.Up * 0.3f, new(0.04f, 0.52f, 0f), 0.035f, Grass);
    });

    public static readonly MeshPlan Raspberry = Glossy(nameof(Raspberry), mesh =>
    {
        int[] rows = [3, 4, 3, 2];
        for (var row = 0; row < rows.Length; row++)
        {
            // Centres any count: 3 gives -1, 0, 1 and 4 gives -1.5 to 1.5. The squared term moves
            // the outer drupelets back, which rounds the berry.
            for (var across = (1 - rows[row]) / 2f; across < rows[row] / 2f; across++)
                mesh.Ball(
                    new(across * 0.19f, 0.2f - (row * 0.18f), (across * across * 0.05f) - 0.1f), 0.135f, (0xFF7AB8, 0xC8207C), 7);
        }

        foreach (var side in Sides)
            Leaf(mesh, Vector3.Up * 0.3f, roll: side * 58f);
    });

    private static void Leaf(MeshBuilder mesh, Vector3 root, float roll) =>
        mesh.Petal(root, 0.38f, 0.1f, Grass, roll: roll, sides: 6);
}
