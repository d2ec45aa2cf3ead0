using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>A chunk as its text file describes it. Rows are in road order, and lanes count from -1 on the left.</summary>
internal sealed record ChunkMap(string File, int MinSpeed, int MaxSpeed, IReadOnlyList<ChunkMap.Row> Rows)
{
    public const int RowLength = 2;
    public const int RowsInPart = RoadLayout.PartLength / RowLength;

    public string Name => Path.GetFileNameWithoutExtension(File);

    public int PartCount => Rows.Count / RowsInPart;

    /// <summary>Beyond either end the road is empty.</summary>
    public Cell this[int row, int lane] => row >= 0 && row < Rows.Count ? Rows[row].Cells[lane + 1] : default;

    public static InvalidDataException Mistake(string file, int line, string expected) =>
        new($"{file}, line {line}: expected {expected}.");

    /// <summary>The rows of a part over which a cell's piece goes on unbroken in its lane.</summary>
    public (int First, int Count) StretchAt(int row, int lane)
    {
        var (piece, first, end) = (this[row, lane].Piece, row, row + 1);
        while (first % RowsInPart != 0 && this[first - 1, lane].Piece == piece)
            first--;
        while (end % RowsInPart != 0 && this[end, lane].Piece == piece)
            end++;
        return (first, end - first);
    }

    /// <summary>A line of the file: three cells, and perhaps the name of a trigger that spans the road there.</summary>
    public sealed record Row(int Line, Cell[] Cells, string? Trigger);
}
