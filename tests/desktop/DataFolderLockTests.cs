using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

public sealed class DataFolderLockTests : IDisposable
{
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

        DataFolderLock.Take(_folder.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_no_reason_to_refuse_the_game()
    {
        var underAFile = Path.Combine(typeof(DataFolderLockTests).Assembly.Location, "data");
        using (DataFolderLock.Take(underAFile))
            DataFolderLock.Take(underAFile).Dispose();
        Assert.False(Path.Exists(underAFile));
    }

    private void AssertTaken()
    {
        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(_folder.FullName));
        Assert.StartsWith("Another copy of the game is already using the data folder", refusal.Message);
    }
}
