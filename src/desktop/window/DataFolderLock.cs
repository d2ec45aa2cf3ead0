using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvo.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static partial class DataFolderLock
{
    // Windows keeps a file that is open without leave to delete it, so there a locked file is enough to hold the folder.
    private const string FileName = "running.lock";

    // The C library's numbers. Opened for reading only, as a folder, and closed in any program the game starts, which
    // would otherwise hold the lock for as long as it runs.
    private const int ExclusiveAtOnce = 2 | 4;
    private static readonly int FolderFlags = OperatingSystem.IsLinux() ? 0x10000 | 0x80000 : 0x100000 | 0x1000000;
    private static readonly int HeldElsewhere = OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Takes the folder, made if it is missing. One that cannot be written is no reason to refuse a player the game: it
    /// plays on from what the folder holds, and says so at the first save that fails.
    /// </summary>
    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public static IDisposable Take(string folder)
    {
        var isWritable = IsWritable(folder);
        var taken = new StartupException($"Another copy of the game is already using the data folder '{folder}'.");
        if (!OperatingSystem.IsWindows() && Directory.Exists(folder) && LockFolder(folder, taken) is { } held)
            return held;

        // Where no copy can write, none can spoil what another writes.
        if (!isWritable)
            return new Unlocked();

        try
        {
            return new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return new Unlocked();
        }
        catch (IOException)
        {
            throw taken;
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
    /// A lock on a file inside the folder would not do there: once someone deletes the file, the next copy makes a new one
    /// and locks that. Null where the system locks no folders, and the file has to do.
    /// </summary>
    /// <exception cref="StartupException">Another process holds the folder.</exception>
    private static SafeFileHandle? LockFolder(string folder, StartupException taken)
    {
        try
        {
            var handle = new SafeFileHandle(open(folder, FolderFlags), ownsHandle: true);
            if (handle.IsInvalid)
                return null;
            if (flock(handle, ExclusiveAtOnce) == 0)
                return handle;

            var reason = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return reason == HeldElsewhere ? throw taken : null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);

    private sealed class Unlocked : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
