using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    /// <summary>The texts of 0 to 511, for labels that must not allocate.</summary>
    public static readonly string[] IndexNames =
        [.. Enumerable.Range(0, 512).Select(index => index.ToString(CultureInfo.InvariantCulture))];

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static string ToBase64(this string? input) => Convert.ToBase64String(Encoding.UTF8.GetBytes(input ?? ""));

    /// <summary>Unlike a hash code, the same in every process.</summary>
    public static int GetChecksum(this string? source)
    {
        source ??= "";
        var checksum = source.Length << 16;
        for (var i = 0; i < source.Length; i++)
            checksum ^= source[i] << (i % 16);
        return checksum;
    }
}
