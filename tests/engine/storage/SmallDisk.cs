using System.Diagnostics;

namespace Zumbleroo.Tests.EngineCore;

/// <summary>
/// A small disk of its own mounted on a folder, with the files that the folder held, which can be filled to the last byte.
/// Null where the system lets no disk be mounted. Disposed, it is taken away and the folder is as it was.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    public static SmallDisk? MountOn(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var files = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder))
            return null;

        foreach (var (name, content) in files)
            File.WriteAllBytes(Path.Combine(folder, name), content);
        return new SmallDisk(folder);
    }

    public string FillerPath => Path.Combine(_folder, "..filler");

    /// <summary>Takes every byte that is free, so that no file fits, not even in part.</summary>
    public void Fill()
    {
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var chunk = new byte[1 << 14]; chunk.Length > 0; chunk = new byte[chunk.Length / 2])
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

    public void Free() => File.Delete(FillerPath);

    public void Dispose() => Run("umount", "--lazy", _folder);

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
