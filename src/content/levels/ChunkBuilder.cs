/*
 * Builds the scene objects of a chunk part by part. Build calls Part for each block of RowsInPart
 * rows; Part lays the floors, then walks rows and lanes, taking obstacles from PieceAt and pickups
 * or landings from ItemAt, and adds each row's trigger. Positions along the road are relative to
 * the part's own origin and come from EdgeOf and MiddleOf. The code relies on what ChunkMapReader
 * and ChunkMapRules have checked: whole parts, known trigger names and ramps of the right length.
 */
using TarvoGame.Core;
using static Zumbleroo.Content.ChunkMap;
using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace Zumbleroo.Content;

/// <summary>Makes the template of a chunk from its map.</summary>
internal static class ChunkBuilder
{
    /// <summary>What may be written after a row's cells.</summary>
    public static readonly IReadOnlyDictionary<string, Func<SceneObject>> TriggersByName =
        new Dictionary<string, Func<SceneObject>>
        {
            ["control off"] = () => Triggers.Control(on: false),
            ["control on"] = () => Triggers.Control(on: true),
            ["teach left"] = () => Triggers.Lesson(EAction.Left),
            ["teach right"] = () => Triggers.Lesson(EAction.Right),
            ["teach jump"] = () => Triggers.Lesson(EAction.Jump),
            ["teach roll"] = () => Triggers.Lesson(EAction.Roll),
            ["teach ultimate"] = () => Triggers.Lesson(EAction.Ult),
            ["portal"] = Triggers.Portal,
        };

    public static Chunk Build(ChunkMap map, EChunkVariant variant = EChunkVariant.Run, bool streams = true)
    {
        // PartCount drops the remainder of its division, so rows beyond the last whole part would
        // not be built.
        var parts = Enumerable.Range(0, map.PartCount).Select(part => Part(map, part * RowsInPart)).ToList();
        var chunk = ChunkShell.Make(map.Name, parts, variant, streams);
        (chunk._speedMin, chunk._speedMax) = (map.MinSpeed, map.MaxSpeed);
        chunk.Validate();
        return chunk;
    }

    private static List<SceneObject> Part(ChunkMap map, int firstRow)
    {
        var objects = Floors(map, firstRow).ToList();
        for (var row = firstRow; row < firstRow + RowsInPart; row++)
        {
            foreach (var lane in NavTrigger.EnabledTracks)
            {
                if (PieceAt(map, row, lane) is { } piece)
                    objects.Add(piece);
                if (ItemAt(map, row, lane) is { } item)
                    objects.Add(item);
            }

            // The trigger stands at the row's far edge, where the next row begins. The lookup
            // throws on an unknown name, which ReadRow has ruled out.
            if (map.Rows[row].Trigger is { } trigger)
                objects.Add(TriggersByName[trigger]().At(0f, 0f, EdgeOf(row) + RowLength));
        }

        return objects;
    }

    /// <summary>
    /// One floor serves a part without pits. A pit in any lane splits the whole part into lane
    /// floors, so that only the pit's own lane is broken.
    /// </summary>
    private static IEnumerable<SceneObject> Floors(ChunkMap map, int firstRow)
    {
        var rows = Enumerable.Range(firstRow, RowsInPart).ToList();
        return NavTrigger.EnabledTracks.Any(lane => rows.Any(row => map[row, lane].Piece == Piece.Pit))
            ? NavTrigger.EnabledTracks.SelectMany(LaneFloors)
            : [ChunkShell.Floor()];

        IEnumerable<SceneObject> LaneFloors(int lane)
        {
            float from = -RoadLayout.StartToOrigin;
            // The last edge is the part's far end, as far from the origin as its start; Append
            // takes -from before the loop changes it. With S for StartToOrigin and pits in rows 3
            // and 4 of a part, the floors run from -S to 6 - S and from 10 - S to S.
            foreach (var pitEdge in rows.Where(row => map[row, lane].Piece == Piece.Pit).Select(EdgeOf).Append(-from))
            {
                // Leaves out floors of no length, between adjoining pit rows or where a pit
                // touches an end of the part.
                if (pitEdge > from)
                    yield return ChunkShell.Floor(lane, from, pitEdge);
                from = pitEdge + RowLength;
            }
        }
    }

    /// <summary>A ramp, a roof or a pit is one object, made at the first of its rows.</summary>
    private static SceneObject? PieceAt(ChunkMap map, int row, int lane)
    {
        // A stretch stops at the part's ends, so a roof across two parts becomes an object in
        // each.
        var (first, count) = FootprintAt(map, row, lane);
        var piece = row != first ? null : map[row, lane].Piece switch
        {
            Piece.Hurdle => Obstacles.Hurdle(),
            Piece.Arch => Obstacles.Arch(),
            Piece.Wall => Obstacles.Wall(),
            Piece.Breakable => Obstacles.Breakable(),
            Piece.Moving => Obstacles.Moving(),
            Piece.Ramp => Obstacles.Ramp(),
            Piece.Roof => Obstacles.Roof(count * RowLength),
            Piece.Pit => Obstacles.Pit(count * RowLength),
            _ => null,
        };
        return piece?.At(lane * RoadLayout.LaneWidth, 0f, MiddleOf(first, count));
    }

    private static SceneObject? ItemAt(ChunkMap map, int row, int lane)
    {
        var (cell, (first, count)) = (map[row, lane], FootprintAt(map, row, lane));
        var (item, height) = cell.Item switch
        {
            Item.Coin => (Pickups.Coin(), Pickups.Height),
            Item.Boost => (Pickups.BoostSpot(), Pickups.Height),
            Item.Fruit => (Pickups.FruitSpot(), Pickups.Height),
            Item.Key => (Pickups.Key(), Pickups.Height),
            Item.CoinArc => (Pickups.CoinArc(), 0f),
            Item.Landing => (Triggers.Landing(), 0f),
            _ => (null, 0f),
        };
        // A ramp's item takes the height at the middle of its row: on a ramp of four rows, 1/8,
        // 3/8, 5/8 and 7/8 of the roof's height.
        var ground = cell.Piece switch
        {
            Piece.Ramp => Obstacles.RoofHeight * (row - first + 0.5f) / count,
            Piece.Roof or Piece.Gap => Obstacles.RoofHeight,
            _ => 0f,
        };

        // An arc shows the safest jump, which peaks over the middle of what it crosses.
        var z = cell is { Item: Item.CoinArc, Piece: Piece.Pit or Piece.Gap } ? MiddleOf(first, count) : MiddleOf(row, 1);
        return item?.At(lane * RoadLayout.LaneWidth, ground + height, z);
    }

    /// <summary>
    /// Other pieces do not join up, so walls in adjoining rows stay separate objects.
    /// </summary>
    private static (int First, int Count) FootprintAt(ChunkMap map, int row, int lane) =>
        map[row, lane].Piece is Piece.Ramp or Piece.Roof or Piece.Gap or Piece.Pit ? map.StretchAt(row, lane) : (row, 1);

    /// <summary>The z at which a row begins, from its part's origin.</summary>
    private static float EdgeOf(int row) => (row % RowsInPart * RowLength) - RoadLayout.StartToOrigin;

    /// <summary>
    /// Row 3 of a part with a count of 2 gives 6 + 2 = 8, less StartToOrigin.
    /// </summary>
    private static float MiddleOf(int firstRow, int count) => EdgeOf(firstRow) + (count * RowLength / 2f);
}
