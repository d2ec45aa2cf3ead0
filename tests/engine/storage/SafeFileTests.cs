namespace Zumbleroo.Tests.EngineCore;

public sealed class SafeFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zumbleroo-files-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Only_a_full_disk_is_told_as_wanting_room_and_each_refused_write_is_counted()
    {
        var refusedBefore = SafeFile.RefusedWrites;
        var inPlace = Path.Combine(_folder.FullName, "taken");
        Directory.CreateDirectory(inPlace + SafeFile.TemporarySuffix);
        var underAFile = Path.Combine(typeof(SafeFileTests).Assembly.Location, "data", "file");

        // Every write to this device fails for want of space, as on a full disk.
        if (OperatingSystem.IsLinux())
        {
            var full = Path.Combine(_folder.FullName, "full");
            File.CreateSymbolicLink(full + SafeFile.TemporarySuffix, "/dev/full");
            Assert.Equal(SaveTrouble.NoRoom, TroubleWriting(full));
        }

        Assert.Equal(SaveTrouble.Refused, TroubleWriting(inPlace));
        Assert.Equal(SaveTrouble.Refused, TroubleWriting(underAFile));

        SafeFile.Write(Path.Combine(_folder.FullName, "written"), "text");
        Assert.Equal(refusedBefore + (OperatingSystem.IsLinux() ? 3 : 2), SafeFile.RefusedWrites);
    }

    private static SaveTrouble TroubleWriting(string path)
    {
        var refusal = Assert.ThrowsAny<Exception>(() => SafeFile.Write(path, "text"));
        Assert.True(SafeFile.IsFileError(refusal));
        return SafeFile.TroubleOf(refusal);
    }
}
