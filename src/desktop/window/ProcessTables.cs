using System.Globalization;

namespace Tarvo.Desktop;

/// <summary>Rows of the tables that the system keeps on this process, read as the startup checks need them.</summary>
internal static class ProcessTables
{
    /// <summary>A limit's soft and hard values, from its row in the limits' table; "unlimited" is the largest number.</summary>
    public static (ulong Soft, ulong Hard)? Limit(string row)
    {
        if (FieldsAfter("/proc/self/limits", row) is not { Length: >= 2 } fields)
            return null;

        return Number(fields[0]) is { } soft && Number(fields[1]) is { } hard ? (soft, hard) : null;

        static ulong? Number(string field) => field == "unlimited"
            ? ulong.MaxValue
            : ulong.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>The first number after the row's name in the process's status.</summary>
    public static long? Status(string row) =>
        FieldsAfter("/proc/self/status", row) is [var first, ..] && long.TryParse(first, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    private static string[]? FieldsAfter(string table, string row)
    {
        try
        {
            foreach (var line in File.ReadLines(table))
            {
                if (line.StartsWith(row, StringComparison.Ordinal))
                    return line[row.Length..].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            }
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
        }

        return null;
    }
}
