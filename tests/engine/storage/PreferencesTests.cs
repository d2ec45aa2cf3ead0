/*
 * Checks that stored preferences survive restarts, damaged files and failing writes. xUnit makes a
 * new instance for each test, so each gets its own rig, while Preferences itself is static and is
 * brought back to a fresh launch by restarting the rig. The tests set values, let time pass or
 * restart, then compare what is read back with the files in the rig's data folder.
 */
namespace Zumbleroo.Tests.EngineCore;

public sealed class PreferencesTests : IDisposable
{
    private readonly Rig _rig = new();

    private string FilePath => Path.Combine(_rig.DataFolder, Preferences.FileName);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Values_outlive_even_a_killed_process()
    {
        Preferences.SetInt("count", -2);
        Preferences.SetFloat("volume", 1f);
        Preferences.SetString("name", "Заяц");
        // Save is not called here, so the values have to reach the file by themselves within this
        // wait.
        _rig.Wait(1.1);

        _rig.Restart(killed: true);

        Assert.Equal(
            (-2, 1f, "Заяц"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // A value of another type counts as absent: "name" holds a string, so the integer read
        // gives the default, 7.
        Assert.Equal(7, Preferences.GetInt("name", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3, \"na")]
    [InlineData("{\"count\": 3, \"name\": \"\\ud800\"}")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    [InlineData("\0\0\0\0")]
    [InlineData("42")]
    [InlineData("null")]
    public void A_damaged_file_gives_defaults_and_a_warning_and_is_kept_under_the_name_that_it_tells(string content)
    {
        File.WriteAllText(FilePath, content);
        _rig.Restart(killed: true);

        Assert.Equal(9, Preferences.GetInt("count", 9));
        Assert.Equal(Preferences.FileName + ".damaged", Preferences.UnreadableFileKeptAs);
        // Writing a new value after the damage must not touch the kept copy, which is compared
        // with the original content below.
        Preferences.SetInt("count", 1);
        _rig.Restart();

        Assert.Contains(_rig.Log.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(1, Preferences.GetInt("count"));
        Assert.Null(Preferences.UnreadableFileKeptAs);
    }

    [Fact]
    public void A_damaged_file_stays_in_its_place_while_no_copy_of_it_can_be_kept_and_is_told_at_one_launch_only()
    {
        File.WriteAllText(FilePath, "[1]");
        // With the copy's name blocked, the unreadable file itself must stay, so the value set
        // below never replaces "[1]".
        var block = _rig.BlockSaving(Preferences.FileName + ".damaged");
        _rig.Restart(killed: true);
        Assert.Equal(Preferences.FileName, Preferences.UnreadableFileKeptAs);
        Preferences.SetInt("count", 1);
        _rig.Restart();
        Assert.Equal("[1]", File.ReadAllText(FilePath));

        block.Delete();
        _rig.Restart();
        Assert.Equal(Preferences.FileName + ".damaged", Preferences.UnreadableFileKeptAs);
        _rig.Restart();
        Assert.Null(Preferences.UnreadableFileKeptAs);
        Assert.Equal("[1]", File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(Directory.GetFiles(_rig.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_tried_again_and_is_logged_once_for_each_spell_of_failures()
    {
        Preferences.SetInt("count", 1);
        Preferences.Save();
        var blocker = new SaveBlock(FilePath);

        Preferences.SetInt("count", 2);
        Preferences.Save();
        // Long enough for repeated attempts, yet one warning is expected for the whole spell.
        _rig.Wait(3.5);
        Assert.Contains("1", File.ReadAllText(FilePath));
        Assert.True(Preferences.IsBehind);
        Assert.Single(_rig.Log.Entries, entry => entry.Level == LogLevel.Warning);

        blocker.Delete();
        _rig.Wait(1.1);
        Assert.False(Preferences.IsBehind);
        Assert.Contains("2", File.ReadAllText(FilePath));

        blocker.Create();
        Preferences.SetInt("count", 3);
        Preferences.Save();
        // The successful write in between ended the first spell, so this failure adds a second
        // warning.
        Assert.Equal(2, _rig.Log.Entries.Count(entry => entry.Level == LogLevel.Warning));

        blocker.Delete();
        _rig.Restart();
        Assert.Equal(3, Preferences.GetInt("count"));
    }
}
