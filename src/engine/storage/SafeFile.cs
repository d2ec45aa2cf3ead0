using System.Collections.Concurrent;
using System.Text;

namespace Tarvo.Engine;

/// <summary>
/// The one way the game stores a file: whenever the process dies, the file holds either its old or its new content.
/// </summary>
public static class SafeFile
{
    // A full disk, or the user's share of it used up: the system's ENOSPC and EDQUOT (whose number differs between Linux
    // and the Mac), and Windows' two codes for a full disk.
    private static readonly int[] NoRoomCodes = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [28, OperatingSystem.IsLinux() ? 122 : 69];

    private static readonly ConcurrentDictionary<string, int> RefusedByName = new(StringComparer.Ordinal);
    private static int _refusedWrites;

    static SafeFile() => App.OnLaunch(() =>
    {
        Interlocked.Exchange(ref _refusedWrites, 0);
        RefusedByName.Clear();
    });

    /// <summary>What is added to the name of a file that is kept aside because it cannot be read.</summary>
    public const string DamagedMark = "damaged";

    /// <summary>What is added to a file's name while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The writes of this launch that the file system refused. Any thread may write.</summary>
    public static int RefusedWrites => Volatile.Read(ref _refusedWrites);

    /// <summary>The writes of this launch that the file system refused, by the name of the file, for those it refused.</summary>
    public static IReadOnlyDictionary<string, int> RefusedWritesByName => new Dictionary<string, int>(RefusedByName);

    /// <summary>Writes UTF-8 text. A failure throws and leaves the old file as it was.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes under a temporary name, flushes to the disk and moves the file into place.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            WriteInPlace(path, content);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Interlocked.Increment(ref _refusedWrites);
            RefusedByName.AddOrUpdate(Path.GetFileName(path), 1, (_, count) => count + 1);
            throw;
        }
    }

    private static void WriteInPlace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(App.Options.FlushesToDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // On a full disk the half-written file holds the last free space, and the next file's write would fail too.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read, or a folder in its place, to a name of its own, so that it is never overwritten,
    /// and returns that name. The name ends in <paramref name="mark"/>, which says why the file was kept.
    /// </summary>
    public static string KeepAside(string path, string mark = DamagedMark)
    {
        var aside = $"{path}.{mark}";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.{mark}-{number}";

        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
            return aside;
        }

        try
        {
            File.Move(path, aside);
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(path) && File.Exists(aside))
        {
            // A file that may be read but not removed, such as one marked unchangeable, is copied by the move before the
            // move fails. Every later try would leave another copy, so the copy goes and the file stays where it was.
            TryDelete(aside);
            throw;
        }

        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            EngineLog.Warning($"[SafeFile] - Write: {path} is left behind: {exception.Message}");
        }
    }

    /// <summary>True for the exceptions by which the file system refuses.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// True where a read of <paramref name="path"/> failed for want of leave to open the file or its folder, or for a name
    /// longer than the system takes: then the file may hold what the player keeps, and must stay as it is. A folder in the
    /// file's place, which the system refuses to open as a file too, is no such case.
    /// </summary>
    public static bool IsReadRefused(Exception exception, string path) =>
        exception is PathTooLongException || (exception is UnauthorizedAccessException && !Directory.Exists(path));

    /// <summary>Whether a refused write wants room on the disk, or something else of the player.</summary>
    public static SaveTrouble TroubleOf(Exception exception) =>
        exception is IOException { HResult: var code } && NoRoomCodes.Contains(code) ? SaveTrouble.NoRoom : SaveTrouble.Refused;

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path)
    {
        RequireContent(path);
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Reads a whole file as <see cref="ReadText(string)"/> does, and throws as for a file that cannot be read when it holds
    /// more than <paramref name="largest"/> bytes. No more than its size at the opening is read, even from a file that grows.
    /// </summary>
    public static string ReadText(string path, long largest)
    {
        RequireContent(path);
        byte[] content;
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
        {
            if (file.Length > largest)
                throw new IOException($"'{path}' holds {file.Length} bytes, more than the {largest} that such a file may.");
            content = new byte[file.Length];
            file.ReadExactly(content);
        }

        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Reads a whole file that the game keeps or ships. It throws as for a file that cannot be read when the file is missing,
    /// when a folder is in its place, and when it reports no size: pipes and devices report none, and opening a pipe waits
    /// for a writer that may never come, while a device may never end. An empty file holds nothing to read either.
    /// </summary>
    public static byte[] ReadBytes(string path)
    {
        RequireContent(path);
        return File.ReadAllBytes(path);
    }

    private static void RequireContent(string path)
    {
        // A link reports its own size, so it is followed to what it names.
        var file = new FileInfo(path);
        var named = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
        if (named is FileInfo { Exists: true, Length: 0 })
            throw new IOException($"'{path}' holds nothing to read: it is empty, or a pipe or a device.");
    }
}
