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

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly ConcurrentDictionary<string, int> RefusedByName = new(StringComparer.Ordinal);
    private static int _refusedWrites;

    // Enough for a folder or two left at a temporary name, and few enough to find when none of them can be made.
    private const int TemporaryNameCount = 4;

    private static readonly ConcurrentDictionary<string, object> Writing = new(StringComparer.Ordinal);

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

        // Two writes of one file at once would each remove the other's temporary file as a leftover.
        lock (Writing.GetOrAdd(Path.GetFullPath(path), _ => new object()))
        {
            var (file, temporary) = CreateTemporary(path);
            try
            {
                using (file)
                {
                    file.Write(content);
                    file.Flush(App.Options.FlushesToDisk);
                }

                // The move replaces whatever is at the name, a link too, and never writes through it.
                File.Move(temporary, path, overwrite: true);
            }
            catch
            {
                // On a full disk the half-written file holds the last free space, and the next file's write would fail too.
                TryDelete(temporary);
                throw;
            }
        }
    }

    /// <summary>
    /// The names under which a file is written before it is moved into place, in the order they are tried: each is passed
    /// over while a folder is there.
    /// </summary>
    public static IEnumerable<string> TemporaryNames(string path)
    {
        yield return path + TemporarySuffix;
        for (var number = 2; number <= TemporaryNameCount; number++)
            yield return $"{path}.{number}{TemporarySuffix}";
    }

    // The file is made new, so that nothing that lies at its name is written through: a link would lead the bytes to another
    // file, and a pipe would hold the game until something read it. Whatever is there is left from an earlier write, or was
    // put there, and is removed by its name, never opened. A folder may hold what someone keeps, and is passed over.
    private static (FileStream File, string Name) CreateTemporary(string path)
    {
        IOException? taken = null;
        foreach (var name in TemporaryNames(path))
        {
            if (new FileInfo(name).LinkTarget is null && Directory.Exists(name))
                continue;

            File.Delete(name);
            try
            {
                return (new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None), name);
            }
            catch (IOException exception) when (Path.Exists(name) || new FileInfo(name).LinkTarget is not null)
            {
                // Something came to the name meanwhile.
                taken = exception;
            }
        }

        throw (Exception?)taken ?? new UnauthorizedAccessException(
            $"Access to '{path}' is denied: a folder is at each of the names that it is written under first.");
    }

    /// <summary>
    /// Keeps a copy of a file that is about to be written over under a name of its own, so that it is never overwritten, and
    /// returns that name; the file stays in its place. The copy is written whole under a temporary name and then given its
    /// own, so it is there whole or not at all: a copy that fails throws, and then nothing may be written over the file. A
    /// copy kept before with the same bytes stands for it, as a launch that cannot write the file keeps the copy again at the
    /// next. A folder, a pipe, a device or a link that leads nowhere, none of which was read as what the file holds, is moved
    /// aside as <see cref="KeepAside"/> does. The name ends in <paramref name="mark"/>, which says why the file was kept.
    /// </summary>
    public static string KeepCopy(string path, string mark = DamagedMark)
    {
        if (ContentToCopy(path) is not { } content)
            return KeepAside(path, mark);

        var aside = $"{path}.{mark}";
        for (var number = 2; Path.Exists(aside); number++)
        {
            if (IsCopyOf(aside, content))
                return aside;
            aside = $"{path}.{mark}-{number}";
        }

        Write(aside, content);
        return aside;
    }

    /// <summary>
    /// Moves a file that cannot be read, or a folder in its place, to a name of its own, so that it is never overwritten,
    /// and returns that name. The name ends in <paramref name="mark"/>, which says why the file was kept. Until something is
    /// written in its place, the place is empty: a file that the game writes over is kept by <see cref="KeepCopy"/>.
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

    // Null for what is not a file with bytes in it. Pipes and devices report no size, and opening a pipe would wait for a
    // writer that may never come.
    private static byte[]? ContentToCopy(string path)
    {
        if (Directory.Exists(path))
            return null;

        FileSystemInfo? named;
        try
        {
            var file = new FileInfo(path);
            named = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException)
        {
            // A link that loops.
            return null;
        }

        return named is FileInfo { Exists: true, Length: > 0 } ? File.ReadAllBytes(path) : null;
    }

    private static bool IsCopyOf(string aside, byte[] content)
    {
        try
        {
            // A link is no copy: what it leads to may change or go.
            return new FileInfo(aside) is { Exists: true, LinkTarget: null } kept && kept.Length == content.Length
                && File.ReadAllBytes(aside).AsSpan().SequenceEqual(content);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return false;
        }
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

        return Decode(content, isStrict: false);
    }

    /// <summary>
    /// Reads a whole file as <see cref="ReadText(string)"/> does, and tells whether it is text: where some bytes are not
    /// UTF-8, <paramref name="isText"/> is false and they read as replacement characters.
    /// </summary>
    public static string ReadText(string path, out bool isText)
    {
        var content = ReadBytes(path);
        try
        {
            isText = true;
            return Decode(content, isStrict: true);
        }
        catch (DecoderFallbackException)
        {
            isText = false;
            return Decode(content, isStrict: false);
        }
    }

    // As the system's own reading of a text file does, a mark at the start may name another encoding. The mark only names
    // it: the bytes after it are read as strictly as any others.
    private static string Decode(byte[] content, bool isStrict)
    {
        (Encoding Encoding, int MarkLength) named = content switch
        {
            [0xEF, 0xBB, 0xBF, ..] => (Utf8(isStrict), 3),
            [0xFF, 0xFE, 0, 0, ..] => (new UTF32Encoding(bigEndian: false, byteOrderMark: false, isStrict), 4),
            [0, 0, 0xFE, 0xFF, ..] => (new UTF32Encoding(bigEndian: true, byteOrderMark: false, isStrict), 4),
            [0xFE, 0xFF, ..] => (new UnicodeEncoding(bigEndian: true, byteOrderMark: false, isStrict), 2),
            [0xFF, 0xFE, ..] => (new UnicodeEncoding(bigEndian: false, byteOrderMark: false, isStrict), 2),
            _ => (Utf8(isStrict), 0),
        };
        return named.Encoding.GetString(content, named.MarkLength, content.Length - named.MarkLength);
    }

    private static Encoding Utf8(bool isStrict) => isStrict ? StrictUtf8 : Encoding.UTF8;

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
