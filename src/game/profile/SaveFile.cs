namespace TarvoGame.Profile;

/// <summary>
/// The only copy of a profile. A file that could not be used, or not wholly, is never written over: a copy of it is kept
/// first, and while no copy can be kept it is not written. One that may not be read is not written at all in that launch,
/// as it may hold the player's progress.
/// </summary>
internal sealed class SaveFile(string path)
{
    // Backup tools and virus scanners hold a file for a moment, which must not cost the player a profile.
    private const int ReadAttempts = 4;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private const string NewerMark = "newer";

    private string? _asideMark;
    private bool _isPartlyRead;
    private string? _unreadBecause;

    /// <summary>What a read found in the file.</summary>
    public enum Contents
    {
        Usable,

        /// <summary>Nothing that can be played: it is kept aside as damaged, and the game begins afresh.</summary>
        Unusable,

        /// <summary>A profile of a newer version, played from what this one knows of it and kept aside as it was.</summary>
        Newer,
    }

    /// <summary>True while the latest write has failed.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>
    /// True where the file, or its folder, may not be read at this launch. It might hold progress, so nothing is written
    /// until a later launch has read it.
    /// </summary>
    public bool IsUnread => _unreadBecause is not null;

    /// <summary>
    /// The name of a file that could not be used, once a write has begun afresh over it: its kept copy, or the file itself
    /// while no copy of it could be kept. Null while no such file was read.
    /// </summary>
    public string? Unusable { get; private set; }

    /// <summary>As <see cref="Unusable"/>, for a file that a newer version wrote.</summary>
    public string? Newer { get; private set; }

    /// <summary>
    /// As <see cref="Unusable"/>, for a file that was played from what could be read of it, as some of its bytes are not
    /// text. It is kept as a damaged one is.
    /// </summary>
    public string? PartlyRead { get; private set; }

    /// <summary>
    /// False when the file is missing, unreadable or may not be read, or when <paramref name="accept"/> fails or finds it
    /// unusable.
    /// </summary>
    public bool TryRead(Func<string, Contents> accept)
    {
        var (contents, isText) = (Contents.Usable, true);
        try
        {
            contents = accept(ReadPatiently(out isText));
            return contents is not Contents.Unusable;
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return false;
        }
        catch (Exception exception) when (SafeFile.IsReadRefused(exception, path))
        {
            _unreadBecause = exception.Message;
            EngineLog.Warning($"[SaveFile] - TryRead: {exception.Message} Nothing is saved until it can be read.");
            return false;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            contents = Contents.Unusable;
            return false;
        }
        finally
        {
            // Written back, what could not be read would be gone without a word.
            _isPartlyRead = contents is Contents.Usable && !isText;
            _asideMark = contents switch
            {
                Contents.Unusable => SafeFile.DamagedMark,
                Contents.Newer => NewerMark,
                _ when _isPartlyRead => SafeFile.DamagedMark,
                _ => null,
            };
            if (contents is Contents.Unusable)
                Unusable = Path.GetFileName(path);
            else if (contents is Contents.Newer)
                Newer = Path.GetFileName(path);
            else if (_isPartlyRead)
                PartlyRead = Path.GetFileName(path);
        }
    }

    /// <summary>
    /// Throws, and leaves the file as it is, when it cannot be written, its unused data cannot be kept, or it was not read.
    /// </summary>
    public void Write(string text)
    {
        IsBehind = true;
        if (_unreadBecause is { } reason)
            throw new UnauthorizedAccessException($"{reason} The file was not read, so it is not written over.");

        if (_asideMark is { } mark && Path.Exists(path))
        {
            // A copy, so that the file is in its place whatever becomes of the write: a full disk refuses the write, and
            // a move, which needs no room, would leave no file that a launch reads.
            var aside = SafeFile.KeepCopy(path, mark);
            var name = Path.GetFileName(aside);
            string kind;
            if (mark == NewerMark)
                (Newer, kind) = (name, "of a newer version");
            else if (_isPartlyRead)
                (PartlyRead, kind) = (name, "that is partly not text");
            else
                (Unusable, kind) = (name, "that is unusable");
            EngineLog.Warning($"[SaveFile] - Write: The save file {kind} is kept as {aside}");
        }

        _asideMark = null;
        SafeFile.Write(path, text);
        IsBehind = false;
    }

    private static bool IsMissing(Exception exception) => exception is FileNotFoundException or DirectoryNotFoundException;

    private string ReadPatiently(out bool isText)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return SafeFile.ReadText(path, out isText);
            }
            catch (IOException exception)
                when (attempt < ReadAttempts && !IsMissing(exception) && !SafeFile.IsReadRefused(exception, path))
            {
                Thread.Sleep(RetryPause);
            }
        }
    }
}
