using TarvoGame.Core;
using static Zumbleroo.Content.ChunkMap;

namespace Zumbleroo.Content;

/// <summary>What a map must keep to so that its chunk can be built, and is fair whichever chunks are laid around it.</summary>
internal static class ChunkMapRules
{
    /// <summary>A part's second row, which leaves the owl room to come down behind the part before.</summary>
    private const int LandingRow = 1;

    /// <summary>The road is laid two parts ahead: a revive finds no landing further on, nor does an item appear there.</summary>
    private const int PartsLaidAhead = 2;

    /// <summary>Boosts and fruit appear as the runner enters the chunk, which must not happen under its nose.</summary>
    private const int FirstSpotRow = 10;

    // The time to get one's bearings after a landing: the owl comes down in any lane, a revive in the marker's.
    private const float ClearSecondsInEveryLane = 0.7f;
    private const float ClearSecondsInOwnLane = 1f;

    private const int RampRows = (int)Obstacles.RampLength / RowLength;
    private const int MovingRows = (int)(Obstacles.MovingReach + (Obstacles.MovingLength / 2f)) / RowLength;

    public static void Check(ChunkMap map)
    {
        for (var row = 0; row < map.Rows.Count; row++)
        {
            var expected = LackOfLanding(map, row);
            foreach (var lane in NavTrigger.EnabledTracks)
                expected ??= LackOfPiece(map, row, lane) ?? LackOfItem(map, row, lane);
            if (expected is not null)
                throw Mistake(map.File, map.Rows[row].Line, expected);
        }
    }

    private static string? LackOfLanding(ChunkMap map, int row)
    {
        var isDue = row % RowsInPart == LandingRow
            && !Enumerable.Range(0, PartsLaidAhead).Any(partsBack => HasLanding(map, row - (partsBack * RowsInPart)));
        return isDue ? $"a landing in this row: the first part has one, and the next is at most {PartsLaidAhead} parts on" : null;
    }

    private static string? LackOfPiece(ChunkMap map, int row, int lane)
    {
        var (first, count) = map.StretchAt(row, lane);
        var (before, after) = (map[first - 1, lane].Piece, map[first + count, lane].Piece);
        return map[row, lane].Piece switch
        {
            Piece.Ramp when count != RampRows || after != Piece.Roof => $"a ramp of {RampRows} rows in one part, then a roof",
            Piece.Gap when before != Piece.Roof || after != Piece.Roof => "a roof on either side of the gap",
            Piece.Pit when after == Piece.Pit => "the pit to end within its part",
            Piece.Moving when !IsClear(map, lane, row + 1, row + MovingRows) =>
                $"{MovingRows} free rows beyond the moving obstacle, for it to come down",
            _ => null,
        };
    }

    private static string? LackOfItem(ChunkMap map, int row, int lane) => map[row, lane] switch
    {
        { Piece: Piece.Wall or Piece.Breakable or Piece.Moving, Item: not Item.None } => "no item inside a wall",
        { Piece: Piece.Hurdle or Piece.Pit, Item: not (Item.None or Item.CoinArc) } => "only a coin arc over a hurdle or a pit",
        { Item: Item.Boost or Item.Fruit } when row is < FirstSpotRow or >= PartsLaidAhead * RowsInPart =>
            $"boosts and fruit only in rows {FirstSpotRow + 1} to {PartsLaidAhead * RowsInPart} from the bottom",
        { Item: Item.Landing } => LackOfRoomToLand(map, row, lane),
        _ => null,
    };

    private static string? LackOfRoomToLand(ChunkMap map, int row, int landingLane)
    {
        if (row % RowsInPart != LandingRow)
            return "landings only in the second row of a part";

        foreach (var lane in NavTrigger.EnabledTracks)
        {
            var rows = Maths.CeilToInt((lane == landingLane ? ClearSecondsInOwnLane : ClearSecondsInEveryLane)
                * map.MaxSpeed / RowLength);
            if (!IsClear(map, lane, row - LandingRow, row + rows))
                return $"lane {lane + 2} to be free from the part's start to {rows} rows beyond the landing";
        }

        return null;
    }

    private static bool HasLanding(ChunkMap map, int row) =>
        NavTrigger.EnabledTracks.Any(lane => map[row, lane].Item == Item.Landing);

    private static bool IsClear(ChunkMap map, int lane, int firstRow, int lastRow) =>
        Enumerable.Range(firstRow, lastRow - firstRow + 1).All(row => map[row, lane].Piece == Piece.None);
}
