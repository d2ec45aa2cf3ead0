using System.Globalization;

namespace Tarvo.Localization;

/// <summary>
/// How the chosen language writes numbers and letters, for what the player reads. Stored formats and parsing keep to the
/// invariant culture.
/// </summary>
public static class DisplayCulture
{
    static DisplayCulture() => App.OnLaunch(() => Current = CultureInfo.CurrentCulture);

    /// <summary>The chosen language's culture; the system's until a language is chosen.</summary>
    public static CultureInfo Current { get; private set; } = CultureInfo.CurrentCulture;

    /// <summary>A whole number with its thousands set apart as the language does.</summary>
    public static string Whole(long value) => value.ToString("N0", Current);

    /// <summary>Follows a language's code, such as "de". A code that names no culture leaves it as it is.</summary>
    internal static void Follow(string code)
    {
        try
        {
            Current = CultureInfo.GetCultureInfo(code.Trim());
        }
        catch (CultureNotFoundException)
        {
        }
    }
}
