using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>
/// A small disk of its own under a folder, which can be filled to the last byte and emptied again. Where the system lets
/// no disk be mounted, filling makes the folder read-only, which refuses writes as a full disk does to a player who is not
/// the system's administrator.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private const string FillerName = "filler";
    private const int PageBytes = 4096;
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly DirectoryInfo _folder;

    public FullDisk(DirectoryInfo folder, int kilobytes)
    {
        _folder = folder;
        IsMounted = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=700", "tmpfs", folder.FullName);
    }

    /// <summary>False where the folder is made read-only in place of a full disk.</summary>
    public bool IsMounted { get; }

    /// <summary>The game's own folder inside, apart from the filler.</summary>
    public DirectoryInfo Data => _folder.CreateSubdirectory("data");

    private string FillerPath => Path.Combine(_folder.FullName, FillerName);

    /// <summary>Fills the disk, but for these few pages.</summary>
    public void Fill(int pagesLeft)
    {
        if (!IsMounted)
        {
            SetMode(UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }

        using var filler = new FileStream(FillerPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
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

        filler.SetLength(Math.Max(filler.Length - (pagesLeft * PageBytes), 0));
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
