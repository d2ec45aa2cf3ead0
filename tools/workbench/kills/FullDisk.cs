using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>
/// A small disk of its own under a folder, which can be filled to the last byte and emptied again. Where the system lets
/// no disk be mounted, filling makes the folder read-only, which refuses writes as a full disk does to a player who is not
/// the system's administrator; the administrator writes there all the same, and then the disk cannot be made to fail.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private const string FillerName = "filler";
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly DirectoryInfo _folder;

    public FullDisk(DirectoryInfo folder, int kilobytes)
    {
        _folder = folder;
        IsMounted = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=700", "tmpfs", folder.FullName);
        CanFail = IsMounted || IsReadOnlyRefused();
    }

    /// <summary>False where the folder is made read-only in place of a full disk.</summary>
    public bool IsMounted { get; }

    /// <summary>False where a full disk cannot be had, and a read-only folder does not stop this user either.</summary>
    public bool CanFail { get; }

    /// <summary>The game's own folder inside, apart from the filler.</summary>
    public DirectoryInfo Data => _folder.CreateSubdirectory("data");

    private string FillerPath => Path.Combine(_folder.FullName, FillerName);

    /// <summary>
    /// Fills the disk to the last byte, so that no file of the game fits, not even in part. Called again, it takes what
    /// has come free since, as when the game deletes a file that it could not finish.
    /// </summary>
    public void Fill()
    {
        if (!IsMounted)
        {
            SetMode(UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }

        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var chunk = new byte[1 << 16]; chunk.Length > 0; chunk = new byte[chunk.Length / 2])
        {
            try
            {
                while (true)
                    filler.Write(chunk);
            }
            catch (IOException)
            {
                // Then in smaller pieces, down to the last byte.
            }
        }
    }

    public void Free()
    {
        if (IsMounted)
            File.Delete(FillerPath);
        else
            SetMode(Writable);
    }

    public void Dispose()
    {
        Free();
        if (IsMounted)
            Run("umount", _folder.FullName);
    }

    private bool IsReadOnlyRefused()
    {
        var probe = Path.Combine(Data.FullName, "probe");
        Fill();
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return false;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            Free();
        }
    }

    private void SetMode(UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            Data.UnixFileMode = mode;
    }

    private static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
