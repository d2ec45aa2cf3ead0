using Tarvo.Engine.Toolkit;

namespace Tarvo.Localization;

/// <summary>Reads the files shipped beside the game; paths are relative to the assets folder.</summary>
public static class FileTools
{
    /// <summary>The files of an extension in a folder and all below it, in the same order on every system.</summary>
    public static List<string> FindStreamingAssetsFiles(string? relativePath, string extension) =>
        relativePath.IsNullOrEmpty() || !Directory.Exists(Assets.PathOf(relativePath))
            ? []
            : [.. Directory.EnumerateFiles(Assets.PathOf(relativePath), $"*.{extension}", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(App.AssetsFolder, path))
                .Order(StringComparer.Ordinal)];

    public static TextReader LoadStreamingAssetsFile(string relativePath) => File.OpenText(Assets.PathOf(relativePath));

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? LoadStreamingAssetsTexture(string? relativePath)
    {
        try
        {
            return !relativePath.IsNullOrEmpty() && File.Exists(Assets.PathOf(relativePath)) ? ReadTexture(relativePath) : null;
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

        var bytes = File.ReadAllBytes(Assets.PathOf(relativePath));
        return App.Options.Pictures?.Decode(bytes);
    }
}
