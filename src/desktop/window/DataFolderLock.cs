namespace Tarvo.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <exception cref="StartupException">The folder cannot be written, or another process holds it.</exception>
    public static IDisposable Take(string folder)
    {
        var unwritable = new StartupException($"The data folder '{folder}' cannot be written to.");
        try
        {
            Directory.CreateDirectory(folder);
            using var probe =
                File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw unwritable;
        }

        try
        {
            return new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw unwritable;
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy of the game is already using the data folder '{folder}'.");
        }
    }
}
