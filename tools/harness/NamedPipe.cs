using System.Diagnostics;

namespace Zumbleroo.Testing;

/// <summary>
/// A named pipe in a file's place, which tells whether anything opened it to read. Nothing ever writes to it, so a reader
/// that opened it would otherwise wait for ever.
/// </summary>
public sealed class NamedPipe : IDisposable
{
    // The pipe keeps a name of its own, which stays when the game moves the one in the file's place aside.
    private readonly string _ownName = Path.Combine(Path.GetTempPath(), $"zumbleroo-pipe-{Guid.NewGuid():N}");
    private readonly Task _writer;
    private volatile bool _isClosing;

    public NamedPipe(string path)
    {
        Run("mkfifo", _ownName);
        Run("ln", _ownName, path);

        // Opening a pipe to write waits for a reader, so this returns once something has opened it to read.
        _writer = Task.Run(() =>
        {
            using var end = new FileStream(_ownName, FileMode.Open, FileAccess.Write);
            WasOpened = !_isClosing;
        });
    }

    public bool WasOpened { get; private set; }

    public void Dispose()
    {
        _isClosing = true;
        if (!_writer.IsCompleted)
            new FileStream(_ownName, FileMode.Open, FileAccess.Read).Dispose();
        _writer.Wait();
        File.Delete(_ownName);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new HarnessException($"{command} failed with {process.ExitCode}.");
    }
}
