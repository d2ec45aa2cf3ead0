/*
 * Holds the fixed set of street kinds, each with a MeshPlan whose callback builds the whole piece
 * from a seeded Plot. The callback lays the road once, then runs Build, Furnish and the optional
 * square for each bank under a mirroring scale, so those steps work in right-hand coordinates
 * only. Both banks draw from the same Plot in turn, so an added or removed draw shifts the random
 * choices after it.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>A kind of street: furnished pavements, a row of houses with blocks behind it, and a square on one side.</summary>
internal sealed class Street
{
    // Above a jumping runner's camera and the owl, and below the owl's camera.
    private static readonly Overhang Bunting = new(
        new MeshPlan("Street flags", mesh => mesh.Bunting(Vector3.Zero, halfSpan: 6.4f, sag: 0.7f, flags: 20)),
        new Vector3(0f, 9.9f, 6f));

    /// <summary>
    /// Must stay below Bunting: static initialisers run in textual order, and two entries read that
    /// field.
    /// </summary>
    public static readonly Street[] All =
    [
        new("HighStreet", 1, square: null, side: 1) { Flags = Bunting },
        new("Market", 2, CityLandmarks.Market, side: -1),
        new("Park", 3, CityLandmarks.Fountain, side: 1) { HasShops = false },
        new("ClockSquare", 4, CityLandmarks.ClockTower, side: -1),
        new("Fairground", 5, CityLandmarks.BigWheel, side: 1),
        new("Terraces", 6, square: null, side: -1) { HasShops = false, Flags = Bunting },
    ];

    private readonly int _seed;

    /// <param name="square">Builds on the right of the road, in place of three houses; it is mirrored for the left.</param>
    private Street(string name, int seed, Action<Plot>? square, int side)
    {
        _seed = seed;
        // Object initialisers set HasShops and Flags only after the constructor returns, so the
        // callback sees their values only if it runs later than that.
        Plan = new MeshPlan(name, mesh =>
        {
            var plot = new Plot(mesh, seed);
            plot.Roadway();
            if (HasShops)
                plot.ZebraCrossing();

            foreach (var bank in Sides)
            {
                // Disposed at the end of each pass, so the second bank does not inherit the first
                // one's scale.
                using var mirrored = mesh.Scaled(bank, 1f, 1f);
                var hasSquare = bank == side && square is not null;
                Build(plot, bank, hasSquare);
                Furnish(plot, bank, hasSquare);
                if (hasSquare)
                    square!(plot);
            }

            // Comes last, when both banks are in the mesh.
            plot.DropUnseenFaces();
        });
    }

    public MeshPlan Plan { get; }

    public Overhang? Flags { get; private init; }

    private bool HasShops { get; init; } = true;

    private void Build(Plot plot, int side, bool hasSquare)
    {
        for (var lot = 0; lot < Plot.Length / Houses.Frontage; lot++)
        {
            if (hasSquare && lot is >= 1 and <= 3)
                continue;

            // Stays positive for seeds from 1 up, as the wall index below needs: lot 0, seed 1,
            // side -1 gives 3.
            var number = lot + (_seed * 3) + (side * 2) + 2;
            var foot = new Vector3(8.3f + (number % 2 * 0.5f), 0f, Plot.Start + ((lot + 0.5f) * Houses.Frontage));
            // With Flags, lot 3 has three storeys on both banks. Otherwise the remainder gives 1
            // to 3: HighStreet's right lot 0 is number 7, and 39 % 3 = 0 makes one storey.
            var storeys = Flags is not null && lot == 3 ? 3 : hasSquare && lot == 0 ? 1 : 1 + (((number * 5) + side + 3) % 3);
            plot.House(foot, Houses.Walls[number % Houses.Walls.Length], storeys, HasShops || lot == 2);
        }

        for (var z = Plot.Start + 5f; z < Plot.End; z += 10f)
        {
            plot.Block(new(plot.Between(16f, 17f), 0f, z), plot.Between(10f, 15f), plot.OneOf(Houses.Walls));
            plot.Block(new(plot.Between(24f, 26f), 0f, z + 1f), plot.Between(14f, 20f), plot.OneOf(Houses.Walls));
        }
    }

    private void Furnish(Plot plot, int side, bool hasSquare)
    {
        for (var i = 0; i < 3; i++)
        {
            // Adding side staggers the banks by 2: lamps start at Start + 3.5 on the right and
            // Start + 1.5 on the left.
            var z = Plot.Start + (i * 10f) + 2.5f + side;
            plot.Lamp(z);
            if (hasSquare && i < 2)
                continue;

            plot.PottedTree(z + 5f, i == 1 ? PinkLeaves : HasShops ? LimeLeaves : AmberLeaves);
            if (i == 1)
                plot.Hydrant(z + 2.2f);
            else if (HasShops)
                plot.FlowerBox(z + 2.2f);
            else
                plot.Bench(z + 2.4f);
        }
    }
}
