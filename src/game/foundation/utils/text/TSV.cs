namespace Tarvo.Utils.Runtime;

/// <summary>Splits tab-separated text.</summary>
public static class TSV
{
    /// <summary>The rows as their cells. Empty lines are dropped, empty cells are kept.</summary>
    public static string[][] Parse(string input, string lineBreak) =>
        Array.ConvertAll(input.Split(lineBreak, StringSplitOptions.RemoveEmptyEntries), line => line.Split('\t'));
}
