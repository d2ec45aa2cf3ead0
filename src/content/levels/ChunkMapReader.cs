/*
 * Parses a chunk's text into a ChunkMap, or throws an InvalidDataException that names the file and
 * line. Read drops comments and blank lines, takes the first line left as the speeds and the
 * others as rows, checks the blocks, reverses the rows and hands the map to ChunkMapRules. Rows
 * keep their line numbers, so that the rules can still point at the place.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zumbleroo.Content;

/// <summary>Reads the maps in assets/chunks, whose README describes them. The first mistake stops it.</summary>
internal static partial class ChunkMapReader
{
    private const int Lanes = 3;

    /// <summary>A map by its path in the assets, without the extension.</summary>
    public static ChunkMap Load(string path) => Read($"{path}.chunk", Assets.ReadText($"{path}.chunk"));

    /// <summary>The maps of a folder by name, an order that the road's random draws depend on.</summary>
    public static IEnumerable<ChunkMap> LoadAll(string folder) =>
        Directory.GetFiles(Assets.PathOf(folder), "*.chunk")
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal)
            .Select(name => Load($"{folder}/{name}"));

    public static ChunkMap Read(string file, string text)
    {
        // Lines are numbered before the empty ones are dropped, so the numbers match the file.
        // Trim also removes the carriage return of a Windows line end.
        var lines = text.Split('\n')
            .Select((line, index) => new Line(file, index + 1, line.Split('#')[0].Trim()))
            .Where(line => line.Text.Length > 0)
            .ToList();

        var header = lines.FirstOrDefault(new Line(file, 1, ""));
        var (minSpeed, maxSpeed) = ReadSpeeds(header);
        var rows = lines.Skip(1).Select(ReadRow).ToList();
        if (rows.Count == 0)
            throw header.Mistake("rows after this line");

        // Must come before Reverse, as it needs line numbers that rise with the index. The file
        // has the far end of the road on top, while row 0 of a map is the nearest.
        CheckPartLengths(file, rows);
        rows.Reverse();
        var map = new ChunkMap(file, minSpeed, maxSpeed, rows);
        ChunkMapRules.Check(map);
        return map;
    }

    /// <summary>
    /// Speeds run from 1 to 99 with no leading zero, and no space may stand beside the hyphen.
    /// </summary>
    [GeneratedRegex("^speeds +([1-9][0-9]?)-([1-9][0-9]?)$")]
    private static partial Regex SpeedsLine();

    private static (int Min, int Max) ReadSpeeds(Line line)
    {
        var found = SpeedsLine().Match(line.Text);
        return found.Success && Speed(1) <= Speed(2)
            ? (Speed(1), Speed(2))
            : throw line.Mistake("the lowest and the highest speed, as in \"speeds 7-10\"");

        int Speed(int group) => int.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    private static ChunkMap.Row ReadRow(Line line)
    {
        var words = line.Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < Lanes)
            throw line.Mistake($"{Lanes} cells, not {words.Length}");

        // Joining with single spaces makes the file's spacing irrelevant to the lookup.
        var trigger = words.Length > Lanes ? string.Join(' ', words[Lanes..]) : null;
        if (trigger is not null && !ChunkBuilder.TriggersByName.ContainsKey(trigger))
        {
            throw line.Mistake(
                $"the row's end or a trigger ({string.Join(", ", ChunkBuilder.TriggersByName.Keys)}), not \"{trigger}\"");
        }

        return new ChunkMap.Row(line.Number, [.. words[..Lanes].Select(word => ReadCell(line, word))], trigger);
    }

    /// <summary>
    /// No symbol is both a piece and an item, and a new one must keep it so, as a single symbol is
    /// tried as a piece first. Order counts in a pair: "Ro" is a roof with a coin, "oR" a mistake.
    /// </summary>
    private static Cell ReadCell(Line line, string word) => word switch
    {
        "." => default,
        [var piece] when Enum.IsDefined((Piece)piece) => new((Piece)piece),
        [var item] when Enum.IsDefined((Item)item) => new(Item: (Item)item),
        [var piece, var item] when Enum.IsDefined((Piece)piece) && Enum.IsDefined((Item)item) => new((Piece)piece, (Item)item),
        _ => throw line.Mistake($"\".\", a piece ({Symbols<Piece>()}), an item ({Symbols<Item>()}) or both, not \"{word}\""),
    };

    /// <summary>
    /// Values come sorted, so Skip(1) drops None, which is 0.
    /// </summary>
    private static string Symbols<T>() where T : struct, Enum =>
        string.Join(' ', Enum.GetValuesAsUnderlyingType<T>().Cast<int>().Skip(1).Select(symbol => (char)symbol));

    /// <summary>A part is a block of rows on consecutive lines, so a missing row is reported where it is missing.</summary>
    private static void CheckPartLengths(string file, List<ChunkMap.Row> rows)
    {
        foreach (var block in rows.Index().GroupBy(entry => entry.Item.Line - entry.Index, entry => entry.Item))
        {
            if (block.Count() != ChunkMap.RowsInPart)
                throw ChunkMap.Mistake(file, block.First().Line, $"a block of {ChunkMap.RowsInPart} rows, not {block.Count()}");
        }
    }

    private readonly record struct Line(string File, int Number, string Text)
    {
        public InvalidDataException Mistake(string expected) => ChunkMap.Mistake(File, Number, expected);
    }
}
