/// <summary>
/// What keeps a data folder from ever being made, which no waiting or freeing of space mends: a game started on it could
/// never save a thing. A folder that is missing is made, and one that may not be written is played from all the same.
/// </summary>
internal static class FolderObstacle
{
    /// <summary>Null where the folder is there, or can be made; else what is in the way, for a sentence.</summary>
    public static string? Find(string folder)
    {
        for (var way = Path.GetFullPath(folder); way is not null; way = Path.GetDirectoryName(way))
        {
            if (Directory.Exists(way))
                return null;

            var onTheWay = way == Path.GetFullPath(folder) ? "" : "on the way to it ";
            if (new FileInfo(way).LinkTarget is { } target)
            {
                return FinalTarget(way) switch
                {
                    null => $"{onTheWay}'{way}' is a link that leads round in a loop",
                    { Exists: true } => $"{onTheWay}'{way}' is a link to a file",
                    _ => $"{onTheWay}'{way}' is a link to '{target}', which is not there",
                };
            }

            if (File.Exists(way))
                return $"{onTheWay}'{way}' is a file";
        }

        return null;
    }

    /// <summary>Null for a loop.</summary>
    private static FileSystemInfo? FinalTarget(string link)
    {
        try
        {
            return File.ResolveLinkTarget(link, returnFinalTarget: true);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
