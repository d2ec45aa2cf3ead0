/*
 * Defines the kinds of forest, each as a MeshPlan with its own seed, landmark, landmark side and
 * leaf paints. The plan's callback makes a Plot, lays the path, plants both banks from the verge
 * outward, then adds a fence and the landmark. PlantNear and PlantFar keep the landmark's side
 * open along the same stretch of z. PlantVerge and PlantFar are static and take all they need as
 * arguments, so a plot without a Woodland can use them too.
 */
using static Zumbleroo.Content.ForestFloor;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>A kind of forest: flowers at the verge, three ranks of trees, and a gap on one side for its landmark.</summary>
internal sealed class Woodland
{
    /// <summary>
    /// The gap is a range of z. PlantFar moves its middle rank back there, while PlantNear leaves
    /// its slots empty and starts doing so 2 earlier, at -11.
    /// </summary>
    private const float GapStart = -9f;
    private const float GapEnd = 5f;

    public static readonly Woodland[] All =
    [
        new("Grove", 1, ForestLandmarks.Cottage, side: 1) { Leaves = [LimeLeaves, PinkLeaves, GreenLeaves, AmberLeaves] },
        new("Orchard", 2, ForestLandmarks.Beehives, side: -1) { Leaves = [PinkLeaves, LimeLeaves, PinkLeaves, LilacLeaves] },
        new("Harvest", 3, ForestLandmarks.Windmill, side: 1) { Leaves = [AmberLeaves, RedLeaves, AmberLeaves, LimeLeaves] },
        new("Pinewood", 4, ForestLandmarks.Camp, side: -1) { Leaves = [GreenLeaves, AmberLeaves], PineEvery = 2 },
        new("Toadstools", 5, ForestLandmarks.Toadstools, side: 1) { Leaves = [LilacLeaves, GreenLeaves, LimeLeaves] },
        new("Pond", 6, ForestLandmarks.Pond, side: -1) { Leaves = [LimeLeaves, AmberLeaves, GreenLeaves, PinkLeaves] },
    ];

    /// <summary>
    /// White is listed twice to make it more frequent than the other colours.
    /// </summary>
    private static readonly Paint[] Petals = [0xFFFFFF, 0xFFFFFF, 0xFF9AC8, 0xFFE65A, 0x9FB4FF];
    private static readonly Paint[] Berries = [0xFF4F62, 0xFFF8EC, 0xFF9AC8];

    /// <param name="landmark">Builds on the right of the road; it is mirrored for the left.</param>
    private Woodland(string name, int seed, Action<Plot> landmark, int side) => Plan = new MeshPlan(name, mesh =>
    {
        // This callback must run only after construction: Leaves and PineEvery are set by the
        // object initializers once the constructor has returned, and the static Petals and Berries
        // are initialized after All.
        var plot = new Plot(mesh, seed);
        plot.Path();
        foreach (var bank in Sides)
        {
            plot.Meadow(bank);
            PlantVerge(plot, bank, Plot.Start);
            PlantNear(plot, bank, hasGap: bank == side);
            PlantFar(plot, bank, Leaves, hasGap: bank == side);
        }

        // The minus sign puts the fence on the bank across from the landmark.
        mesh.Fence(-side * 3.6f, plot.Between(-12f, 4f), posts: 5);
        using (mesh.Scaled(side, 1f, 1f))
            landmark(plot);
        // Comes last, since it can only deal with faces that are already in the mesh.
        plot.DropUnseenFaces();
    });

    public MeshPlan Plan { get; }

    /// <summary>
    /// Must not stay empty for a forest in All, because PlantNear takes an index modulo its length.
    /// </summary>
    private Paint[] Leaves { get; init; } = [];

    private int PineEvery { get; init; } = 5;

    public static void PlantVerge(Plot plot, int side, float from)
    {
        // The jitter of up to 0.8 is less than the step of 0.9, so each tuft keeps to its own
        // stretch and the row has no bare patches. Flowers do the same with 1.8 in 2.
        for (var z = from; z < Plot.End; z += 0.9f)
            plot.Tuft(Ground(side * plot.Between(3.3f, 5f), z + plot.Between(0f, 0.8f)), plot.Between(0.7f, 1.2f));
        for (var z = from; z < Plot.End; z += 2f)
            plot.Flower(
                Ground(
                    side * plot.Between(3.25f, 4.3f), z + plot.Between(0f, 1.8f)), plot.Between(0.9f, 1.3f), plot.OneOf(Petals));
    }

    public static void PlantFar(Plot plot, int side, Paint[] leaves, bool hasGap)
    {
        for (var i = 0; i < 5; i++)
        {
            var z = Plot.Start + (i * 6f) + plot.Between(2f, 4f);
            // Inside the gap the tree is pushed back to 13, behind the usual 9.5 to 11, which
            // leaves room for the landmark without opening a hole in the forest.
            var middle = Ground(side * (hasGap && z is > GapStart and < GapEnd ? 13f : plot.Between(9.5f, 11f)), z);
            if (i % 2 == 0)
                plot.Pine(middle, plot.Between(1.3f, 1.7f), sides: 12);
            else
                plot.DistantTree(middle, plot.Between(1.3f, 1.5f), plot.OneOf(leaves));

            // The third rank stands 2.5 back along z, so it fills the spaces between the trees in
            // front. Its kinds alternate the other way round.
            var far = Ground(side * plot.Between(14f, 17f), z - 2.5f);
            if (i % 2 == 0)
                plot.Crown(far + (Vector3.Up * 2.5f), 3.4f, plot.OneOf(leaves), puffs: 2, sides: 8);
            else
                plot.Pine(far, plot.Between(1.7f, 2.1f), sides: 8);
            if (i % 2 == 0)
                plot.Pine(Ground(side * plot.Between(20f, 24f), z), plot.Between(1.8f, 2.3f), sides: 8);
        }
    }

    private void PlantNear(Plot plot, int side, bool hasGap)
    {
        for (var i = 0; i < 5; i++)
        {
            // Adding side shifts the two banks by 2 against each other, so their trees do not face
            // in pairs.
            var z = Plot.Start + (i * 6f) + plot.Between(0f, 1.2f) + 1.5f + side;
            // Skips the whole slot with its bush, rock and mushrooms. Those stand up to 3 further
            // along z than the tree, hence the earlier start of the range.
            if (hasGap && z is > GapStart - 2f and < GapEnd)
                continue;

            var foot = Ground(side * plot.Between(5.3f, 5.9f), z);
            // With the default of 5, a bank gets one pine: i = 2 on the right, where 2 + 1 + 2 =
            // 5, and i = 4 on the left. With 2, slots 1 and 3 are pines on both banks.
            if ((i + side + 2) % PineEvery == 0)
            {
                plot.Pine(foot, plot.Between(1f, 1.3f));
                plot.Mesh.Shadow(foot + (Vector3.Left * 0.7f), 2.2f, 1.8f, 0.26f);
            }
            else
            {
                // The + 1 keeps the index from going negative when side is -1 and i is 0. It also
                // starts the right bank two paints after the left.
                plot.Tree(foot, plot.Between(1.05f, 1.3f), Leaves[(i + side + 1) % Leaves.Length]);
            }

            // The sun stands on the right, so those trees dapple the road.
            for (var spot = 0; side > 0 && spot < 2; spot++)
                plot.Mesh.Shadow(
                    new(plot.Between(0.5f, 3f), 0f, z + plot.Between(-1.4f, 1.6f)), plot.Between(0.5f, 0.9f), 0.6f, 0.13f);

            plot.Bush(
                Ground(side * plot.Between(4.7f, 5.2f), z + 3f), plot.Between(0.7f, 1f), i % 2 == 0 ? plot.OneOf(Berries) : null);
            // Odd slots get a rock, even ones a pair of mushrooms with the same cap.
            if (i % 2 == 1)
            {
                plot.Rock(Ground(side * 4.2f, z + 0.8f), plot.Between(0.4f, 0.7f));
                continue;
            }

            var cap = plot.OneOf(Undergrowth.RedCap, Undergrowth.RedCap, Undergrowth.PlumCap);
            plot.Mushroom(Ground(side * 4.2f, z + 1f), plot.Between(0.85f, 1.2f), cap);
            plot.Mushroom(Ground(side * 3.75f, z + 0.2f), 0.5f, cap);
        }
    }
}
