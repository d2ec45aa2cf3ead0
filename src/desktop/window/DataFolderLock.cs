using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvo.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed partial class DataFolderLock : IDisposable
{
    // Windows keeps a file that is open without leave to delete it, so there a locked file is enough to hold the folder.
    // Copies of the game that could not lock the folder held this file instead, and such a copy may still be running.
    private const string FileName = "running.lock";

    // The C library's numbers, which are the same on every processor. A folder opens for reading with no flag at all.
    // Whether the descriptor is closed in the programs that the game starts (the browser that a link opens, which would
    // otherwise hold the lock for as long as it runs) is set afterwards: the flag for it in open differs between processors.
    private const int ReadOnly = 0;
    private const int SetDescriptorFlags = 2;
    private const int CloseInPrograms = 1;
    private const int ExclusiveAtOnce = 2 | 4;

    // The Mac passes the C library's variable arguments in another way than ours, so there open is told instead; its flag
    // has one number on both of its processors. EWOULDBLOCK, in turn, has one number on each system.
    private static readonly int FolderFlags = OperatingSystem.IsMacOS() ? 0x1000000 : ReadOnly;
    private static readonly int HeldElsewhere = OperatingSystem.IsLinux() ? 11 : 35;

    private readonly SafeFileHandle? _folder;
    private readonly FileStream? _file;

    private DataFolderLock(SafeFileHandle? folder, FileStream? file, string? weakness) =>
        (_folder, _file, Weakness) = (folder, file, weakness);

    /// <summary>
    /// Why a second copy is kept out less surely than by a lock on the folder itself, or not at all: for the log, once.
    /// Null where the folder is locked, and on Windows, where the file is the usual way.
    /// </summary>
    public string? Weakness { get; }

    /// <summary>
    /// Takes the folder, made if it is missing. One that cannot be written is no reason to refuse a player the game: it
    /// plays on from what the folder holds, and says so at the first save that fails.
    /// </summary>
    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        var isWritable = IsWritable(folder);
        var taken = new StartupException($"Another copy of the game is already using the data folder '{folder}'.");
        var (held, unlockable) = OperatingSystem.IsWindows() || !Directory.Exists(folder)
            ? (null, null)
            : LockFolder(folder, taken);

        var file = Path.Combine(folder, FileName);
        try
        {
            if (held is not null)
                return new DataFolderLock(held, File.Exists(file) ? HoldFile(file, FileMode.Open) : null, null);

            // Where no copy can write, none can spoil what another writes.
            var kept = isWritable ? HoldFile(file, FileMode.OpenOrCreate) : null;
            var keeper = kept is null ? "nothing keeps a second copy of the game out" : $"only the file {FileName} keeps a second copy of the game out";
            return new DataFolderLock(null, kept, unlockable is null ? null : $"The data folder cannot be locked ({unlockable}), so {keeper}.");
        }
        catch (IOException)
        {
            held?.Dispose();
            throw taken;
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _folder?.Dispose();
    }

    /// <summary>Null where the file cannot be written, or is gone: then no other copy holds it either.</summary>
    /// <exception cref="IOException">Another process holds the file.</exception>
    private static FileStream? HoldFile(string path, FileMode mode)
    {
        try
        {
            // Opened for reading too, as then a pipe in the file's place does not wait for a reader for ever.
            return new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception missing) when (missing is UnauthorizedAccessException or FileNotFoundException)
        {
            return null;
        }
    }

    private static bool IsWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe =
                File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// A lock on a file inside the folder would not do here: once someone deletes the file, the next copy makes a new one
    /// and locks that. Where the system does not lock the folder, the reason comes back instead.
    /// </summary>
    /// <exception cref="StartupException">Another process holds the folder.</exception>
    private static (SafeFileHandle? Held, string? Reason) LockFolder(string folder, StartupException taken)
    {
        try
        {
            var handle = new SafeFileHandle(open(folder, FolderFlags), ownsHandle: true);
            if (handle.IsInvalid)
                return (null, Marshal.GetLastPInvokeErrorMessage());
            if ((!OperatingSystem.IsLinux() || fcntl(handle, SetDescriptorFlags, CloseInPrograms) == 0)
                && flock(handle, ExclusiveAtOnce) == 0)
                return (handle, null);

            var reason = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return reason == HeldElsewhere ? throw taken : (null, Marshal.GetPInvokeErrorMessage(reason));
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return (null, "the system offers no lock on folders");
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int fcntl(SafeFileHandle handle, int command, int argument);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);
}
