/*
 * Exercises SafeFile against real files: refused writes, copies kept aside, strict decoding, and
 * links, pipes or folders standing where it wants to write. Each test works in a temporary folder
 * of its own, deleted afterwards. The counters of refused writes are static and shared with other
 * tests, so they are compared with values taken beforehand. Cases that need a mounted disk, an
 * unchangeable file or Linux commands are passed over where the system does not offer them.
 */
namespace Zumbleroo.Tests.EngineCore;

public sealed class SafeFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zumbleroo-files-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Only_a_full_disk_is_told_as_wanting_room_and_each_refused_write_is_counted_by_its_file()
    {
        // Both counters run on for the whole process, so only the growth from here on can be
        // checked.
        var (refusedBefore, byNameBefore) = (SafeFile.RefusedWrites, SafeFile.RefusedWritesByName);
        var inPlace = Path.Combine(_folder.FullName, "taken");
        _ = new SaveBlock(inPlace);
        // The parent path runs through the test assembly, which is a file, so no folder can be
        // made there and the write must fail.
        var underAFile = Path.Combine(typeof(SafeFileTests).Assembly.Location, "data", "under-a-file");

        // Null where nothing can be mounted; the expected counts below then drop from three
        // refusals to two. The disk is unmounted at the end of the method, before Dispose deletes
        // the folder around it.
        using var disk = SmallDisk.MountOn(_folder.CreateSubdirectory("disk").FullName);
        if (disk is not null)
        {
            disk.Fill();
            Assert.Equal(SaveTrouble.NoRoom, TroubleWriting(Path.Combine(_folder.FullName, "disk", "full")));
        }

        Assert.Equal(SaveTrouble.Refused, TroubleWriting(inPlace));
        Assert.Equal(SaveTrouble.Refused, TroubleWriting(underAFile));

        SafeFile.Write(Path.Combine(_folder.FullName, "written"), "text");
        Assert.Equal(refusedBefore + (disk is null ? 2 : 3), SafeFile.RefusedWrites);

        // Other tests write files of other names meanwhile.
        int Added(string name) => SafeFile.RefusedWritesByName.GetValueOrDefault(name) - byNameBefore.GetValueOrDefault(name);
        // The successful write to "written" must add nothing, and "full" counts only if there was
        // a disk to fill.
        Assert.Equal([disk is null ? 0 : 1, 1, 1, 0], new[] { "full", "taken", "under-a-file", "written" }.Select(Added));
    }

    [Fact]
    public void A_file_that_cannot_be_moved_aside_is_left_as_it_was_with_no_copy_beside_it()
    {
        var path = Path.Combine(_folder.FullName, "cache.cfg");
        File.WriteAllText(path, "unreadable");

        // Only the system's administrator can mark a file unchangeable, where the file system allows it.
        if (!OperatingSystem.IsLinux() || !Chattr("+i", path))
            return;

        try
        {
            // Several attempts show that failures do not pile up copies: after the third, the
            // folder still holds the one file.
            for (var attempt = 0; attempt < 3; attempt++)
                Assert.True(SafeFile.IsFileError(Assert.ThrowsAny<Exception>(() => SafeFile.KeepAside(path))));
            Assert.Equal([path], Directory.GetFiles(_folder.FullName));
        }
        finally
        {
            // The mark has to come off even when an assertion fails, or Dispose could not delete
            // the file.
            Chattr("-i", path);
        }
    }

    [Fact]
    public void A_kept_copy_is_whole_or_absent_the_file_stays_in_its_place_and_the_same_bytes_are_kept_once()
    {
        var path = Path.Combine(_folder.FullName, "cache.cfg");
        File.WriteAllText(path, "progress");

        // The mount covers the test's whole folder, and MountOn puts cache.cfg back onto the new
        // disk, so the path stays valid.
        using var disk = SmallDisk.MountOn(_folder.FullName);
        if (disk is not null)
        {
            disk.Fill();
            var refusal = Assert.ThrowsAny<IOException>(() => SafeFile.KeepCopy(path, "newer"));
            Assert.Equal(SaveTrouble.NoRoom, SafeFile.TroubleOf(refusal));
            // The filler is left out of the comparison; anything else beside the file would be a
            // partial copy left by the failure.
            Assert.Equal([path], Directory.GetFileSystemEntries(_folder.FullName).Where(name => name != disk.FillerPath));
            disk.Free();
        }

        Assert.Equal(path + ".newer", SafeFile.KeepCopy(path, "newer"));
        // The bytes are unchanged since the first copy, so the same name comes back and no second
        // file is made.
        Assert.Equal(path + ".newer", SafeFile.KeepCopy(path, "newer"));
        File.WriteAllText(path, "more progress");
        // The content now differs from what ".newer" holds, so the copy takes the next free name,
        // and the older copy keeps "progress".
        Assert.Equal(path + ".newer-2", SafeFile.KeepCopy(path, "newer"));
        Assert.Equal(
            ["more progress", "progress", "more progress"],
            new[] { "", ".newer", ".newer-2" }.Select(suffix => File.ReadAllText(path + suffix)));
    }

    // "ok" with, in the second of each pair, a byte or a lone half of a pair between the letters, which no text holds.
    [Theory]
    [InlineData("6F 6B", true)]
    [InlineData("6F FF 6B", false)]
    [InlineData("EF BB BF 6F 6B", true)]
    [InlineData("EF BB BF 6F FF 6B", false)]
    [InlineData("FF FE 6F 00 6B 00", true)]
    [InlineData("FF FE 6F 00 00 D8 6B 00", false)]
    [InlineData("FE FF 00 6F 00 6B", true)]
    [InlineData("FE FF 00 6F D8 00 00 6B", false)]
    [InlineData("FF FE 00 00 6F 00 00 00 00 D8 00 00 6B 00 00 00", false)]
    public void A_mark_at_the_start_names_the_encoding_and_the_bytes_after_it_are_read_as_strictly(string bytes, bool isWhole)
    {
        var path = Path.Combine(_folder.FullName, "marked");
        File.WriteAllBytes(path, Convert.FromHexString(bytes.Replace(" ", "", StringComparison.Ordinal)));

        var read = SafeFile.ReadText(path, out var isText);

        // In a broken case the bad unit becomes one U+FFFD and the rest is still read: 6F FF 6B
        // gives "o", U+FFFD, "k" with isText false. The last case starts with FF FE as UTF-16
        // does, but the two zero bytes after it make it the UTF-32 mark, so that longer mark must
        // be tried first to get this result.
        Assert.Equal((isWhole, isWhole ? "ok" : "o\uFFFDk"), (isText, read));
    }

    [Theory]
    [InlineData("", "link")]
    [InlineData("", "pipe")]
    [InlineData("", "folder")]
    [InlineData("", "second name")]
    [InlineData("newer", "link")]
    [InlineData("newer", "pipe")]
    [InlineData("newer", "folder")]
    [InlineData("newer", "second name")]
    public async Task Nothing_at_a_temporary_name_is_written_through_or_opened_and_a_folder_there_is_passed_over(
        string mark, string found)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var path = Path.Combine(_folder.FullName, "cache.cfg");
        File.WriteAllText(path, "newer progress");
        var outside = Path.Combine(_folder.CreateSubdirectory("outside").FullName, "notes");
        File.WriteAllText(outside, "the player's own");

        // A write makes the file itself, a copy the file of the mark's name.
        var written = mark.Length == 0 ? path : $"{path}.{mark}";
        var temporary = written + SafeFile.TemporarySuffix;
        // Puts the obstacle exactly where the temporary file would go. A link or a second name
        // leads to the outside file, so writing through either would change the player's notes.
        switch (found)
        {
            case "link":
                File.CreateSymbolicLink(temporary, outside);
                break;
            case "pipe":
                // Opening a pipe for writing blocks until someone opens it for reading, so a write
                // that opened it would hang.
                Run("mkfifo", temporary);
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "inside"), "kept");
                break;
            default:
                // Without -s, ln makes a hard link: the temporary name and the outside file are
                // then the same data, with no link target to notice.
                Run("ln", outside, temporary);
                break;
        }

        // Runs on another thread so that a write stuck on the pipe can be noticed and released
        // instead of hanging the test.
        var writing = Task.Run(() =>
        {
            if (mark.Length == 0)
                SafeFile.Write(path, "progress");
            else
                SafeFile.KeepCopy(path, mark);
        });
        var isDone = await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(10))) == writing;
        if (!isDone)
        {
            // Let the write that waits for a reader of the pipe go on.
            new FileStream(temporary, FileMode.Open, FileAccess.Read).Dispose();
        }

        Assert.True(isDone, "The write waited for a reader of the pipe.");
        // The task has ended by now; awaiting it brings out an exception that it may have thrown.
        await writing;
        Assert.Equal(
            (mark.Length == 0 ? "progress" : "newer progress", null, "the player's own"),
            (File.ReadAllText(written), new FileInfo(written).LinkTarget, File.ReadAllText(outside)));
        // A folder in the way keeps its content, while the other obstacles must be gone.
        // LinkTarget is checked too, because File.Exists follows a link and would miss one whose
        // target is absent.
        if (found == "folder")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(temporary, "inside")));
        else
            Assert.False(File.Exists(temporary) || new FileInfo(temporary).LinkTarget is not null);
    }

    [Fact]
    public void A_link_in_the_place_of_the_file_is_replaced_and_what_it_leads_to_is_left_as_it_was()
    {
        var path = Path.Combine(_folder.FullName, "cache.cfg");
        var outside = Path.Combine(_folder.CreateSubdirectory("outside").FullName, "notes");
        File.WriteAllText(outside, "the player's own");
        File.CreateSymbolicLink(path, outside);
        // The copy's first name is taken by a link as well, so the copy below must go to
        // ".newer-2" rather than through it.
        File.CreateSymbolicLink(path + ".newer", outside);

        SafeFile.Write(path, "progress");
        Assert.Equal(path + ".newer-2", SafeFile.KeepCopy(path, "newer"));
        Assert.Equal(
            ("progress", null, "progress", "the player's own"),
            (File.ReadAllText(path), new FileInfo(path).LinkTarget, File.ReadAllText(path + ".newer-2"), File.ReadAllText(outside)));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Returns false when the command cannot be started or refuses the change, which lets the
    /// caller pass the test over. Run, in contrast, fails the test on a bad exit code.
    /// </summary>
    private static bool Chattr(string change, string path)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Expects the write to fail with an exception that SafeFile counts as a file error, and gives
    /// back how SafeFile classes it.
    /// </summary>
    private static SaveTrouble TroubleWriting(string path)
    {
        var refusal = Assert.ThrowsAny<Exception>(() => SafeFile.Write(path, "text"));
        Assert.True(SafeFile.IsFileError(refusal));
        return SafeFile.TroubleOf(refusal);
    }
}
