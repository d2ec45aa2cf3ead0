/*
 * Tests that only one copy of the game can use a data folder at a time. The tests take the lock on
 * a temporary folder, then try to take it again, or probe the folder and its lock file from
 * outside with flock and FileStream. AssertTaken holds the refusal that a second copy must get.
 */
using System.Diagnostics;
using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no test meets a lock or file left
    /// by another.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zumbleroo-lock-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_held_folder_refuses_a_second_copy_even_once_every_file_in_it_is_deleted()
    {
        using (DataFolderLock.Take(_folder.FullName))
        {
            AssertTaken();

            // What a stray "rm" in the folder does.
            foreach (var file in _folder.EnumerateFiles())
                file.Delete();
            AssertTaken();
        }

        // Take throws when it is refused, so coming through here proves that the lock was
        // released.
        DataFolderLock.Take(_folder.FullName).Dispose();
    }

    [Fact]
    public void The_folder_itself_is_locked_as_every_earlier_copy_locked_it()
    {
        using (var held = DataFolderLock.Take(_folder.FullName))
        {
            Assert.Null(held.Weakness);
            // With --nonblock, flock exits with 1 if another holds the lock; otherwise it runs
            // "true" and exits with 0.
            if (OperatingSystem.IsLinux())
                Assert.Equal(1, Run("flock", "--nonblock", _folder.FullName, "true"));
        }

        if (OperatingSystem.IsLinux())
            Assert.Equal(0, Run("flock", "--nonblock", _folder.FullName, "true"));
    }

    [Fact]
    public void The_lock_file_of_a_copy_that_could_not_lock_the_folder_is_respected_and_held()
    {
        // Only the file is held here, not the folder, and that alone must be enough for a refusal.
        var file = Path.Combine(_folder.FullName, "running.lock");
        using (new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None))
            AssertTaken();

        using (DataFolderLock.Take(_folder.FullName))
            Assert.Throws<IOException>(() => new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.None));

        // A pipe in the file's place would wait for ever for a program to read it.
        File.Delete(file);
        // Where no pipe can be made, this step is skipped.
        if (OperatingSystem.IsLinux() && Run("mkfifo", file) == 0)
            DataFolderLock.Take(_folder.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_no_reason_to_refuse_the_game()
    {
        // A path below a file can never become a folder. Both takes must succeed, the second while
        // the first is still held.
        var underAFile = Path.Combine(typeof(DataFolderLockTests).Assembly.Location, "data");
        using (DataFolderLock.Take(underAFile))
            DataFolderLock.Take(underAFile).Dispose();
        Assert.False(Path.Exists(underAFile));
    }

    private static int Run(string program, params string[] arguments)
    {
        using var running = Process.Start(program, arguments);
        running.WaitForExit();
        return running.ExitCode;
    }

    private void AssertTaken()
    {
        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(_folder.FullName));
        Assert.StartsWith("Another copy of the game is already using the data folder", refusal.Message);
    }
}
