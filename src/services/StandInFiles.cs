using System.Collections.Concurrent;

namespace Tarvo.Services;

/// <summary>What the stand-ins found in their files at this launch that the player is to be told of.</summary>
public static class StandInFiles
{
    private static readonly ConcurrentDictionary<string, string> KeptByName = new(StringComparer.Ordinal);

    static StandInFiles() => App.OnLaunch(KeptByName.Clear);

    /// <summary>
    /// The name under which the file of that name is kept as it was, as it could not be read whole at this launch, while
    /// its stand-in went on with what could be read of it, if anything: its kept copy, or the file itself while no copy of
    /// it could be kept. Null for a file read whole.
    /// </summary>
    public static string? KeptAs(string fileName) => KeptByName.GetValueOrDefault(fileName);

    internal static void Kept(string fileName, string keptAs) => KeptByName[fileName] = keptAs;
}
