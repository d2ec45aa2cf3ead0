namespace TarvoGame.Profile;

/// <summary>The only copy of a profile. A file that could not be used is never written over: it is moved aside first.</summary>
internal sealed class SaveFile(string path)
{
    // Backup tools and virus scanners hold a file for a moment, which must not cost the player a profile.
    private const int ReadAttempts = 4;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private bool _holdsUnusedData;

    /// <summary>True while the latest write has failed.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>
    /// The name of the file that could not be used, once a write has begun afresh over it: its kept copy, or the file itself
    /// while it could not be moved aside. Null while no such file was read.
    /// </summary>
    public string? Unusable { get; private set; }

    /// <summary>False when the file is missing or unreadable, or when <paramref name="accept"/> fails or declines it.</summary>
    public bool TryRead(Func<string, bool> accept)
    {
        try
        {
            _holdsUnusedData = !accept(ReadPatiently());
            return !_holdsUnusedData;
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return false;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            _holdsUnusedData = true;
            return false;
        }
        finally
        {
            if (_holdsUnusedData)
                Unusable = Path.GetFileName(path);
        }
    }

    /// <summary>Throws, and leaves the file as it is, when it cannot be written or its unused data cannot be kept.</summary>
    public void Write(string text)
    {
        IsBehind = true;
        if (_holdsUnusedData && Path.Exists(path))
        {
            var aside = SafeFile.KeepAside(path);
            Unusable = Path.GetFileName(aside);
            EngineLog.Warning($"[SaveFile] - Write: The unusable save file is kept as {aside}");
        }

        _holdsUnusedData = false;
        SafeFile.Write(path, text);
        IsBehind = false;
    }

    private static bool IsMissing(Exception exception) => exception is FileNotFoundException or DirectoryNotFoundException;

    private string ReadPatiently()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return SafeFile.ReadText(path);
            }
            catch (IOException exception) when (attempt < ReadAttempts && !IsMissing(exception))
            {
                Thread.Sleep(RetryPause);
            }
        }
    }
}
