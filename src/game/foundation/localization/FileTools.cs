using Tarvo.Engine.Toolkit;

namespace Tarvo.Localization;

/// <summary>Reads the files shipped beside the game; paths are relative to the assets folder.</summary>
public static class FileTools
{
    // A language file names its flag and its pictures by path, and a path could lead anywhere: to a device that never ends,
    // or to a file of the player's. Only pictures of the game's own art are read.
    private const string ArtFolder = "art";
    private static readonly string[] PictureExtensions = [".svg", ".png", ".webp", ".jpg", ".jpeg", ".gif"];

    /// <summary>The files of an extension in a folder and all below it, in the same order on every system.</summary>
    public static List<string> FindStreamingAssetsFiles(string? relativePath, string extension) =>
        relativePath.IsNullOrEmpty() || !Directory.Exists(Assets.PathOf(relativePath))
            ? []
            : [.. Directory.EnumerateFiles(Assets.PathOf(relativePath), $"*.{extension}", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(App.AssetsFolder, path))
                .Order(StringComparer.Ordinal)];

    /// <summary>Throws when the file cannot be read.</summary>
    public static TextReader LoadStreamingAssetsFile(string relativePath) => new StringReader(Assets.ReadText(relativePath));

    /// <summary>Null when the file is missing or is no picture, and for a path that leads out of the game's art.</summary>
    public static Texture? LoadStreamingAssetsTexture(string? relativePath)
    {
        if (relativePath.IsNullOrEmpty())
            return null;

        if (!IsPictureOfArt(relativePath))
        {
            Debug.LogError($"[FileTools] - LoadStreamingAssetsTexture: {relativePath} is no picture in {ArtFolder}, not read");
            return null;
        }

        try
        {
            return File.Exists(Assets.PathOf(relativePath)) ? ReadTexture(relativePath) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Debug.LogException(exception);
            return null;
        }
    }

    /// <summary>Null when the file is no picture; throws when it cannot be read.</summary>
    internal static Texture? ReadTexture(string relativePath)
    {
        if (relativePath.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            return SvgTexture.FromMarkup(relativePath, Assets.ReadText(relativePath));

        var bytes = SafeFile.ReadBytes(Assets.PathOf(relativePath));
        return App.Options.Pictures?.Decode(bytes);
    }

    private static bool IsPictureOfArt(string relativePath)
    {
        var art = Path.GetFullPath(Assets.PathOf(ArtFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Assets.PathOf(relativePath));
        return path.StartsWith(art, StringComparison.OrdinalIgnoreCase)
            && PictureExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);
    }
}
