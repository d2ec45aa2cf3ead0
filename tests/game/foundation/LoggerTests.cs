/*
 * Checks the log's module switches and the reading of environment values from JSON. Debug,
 * Preferences and Environment are reached through static members, so each test creates a Rig first
 * and reads what was written from the rig's log.
 */
using Environment = Tarvo.GameWorld.Environment;

namespace Zumbleroo.Tests.Foundation;

public class LoggerTests
{
    [Fact]
    public void A_module_that_is_off_stays_off_after_a_restart_and_builds_no_text_but_its_errors_are_written()
    {
        using var rig = new Rig();
        Debug.EnabledModules = Modules.Boot;
        rig.Restart();

        // Counts how often an interpolated text is really built. A module that is off must skip
        // the holes too, so the count stays at 0.
        var evaluated = 0;
        Debug.Log(Modules.Core, $"core {++evaluated}");
        Debug.LogMove($"move {++evaluated}");
        Debug.Log($"plain {++evaluated}");
        Debug.Log(Modules.Boot, $"boot {1.5f:F2}");
        // Core is off, yet an assert has to come through, because errors pass whatever the modules
        // are.
        Debug.Log(Modules.Core, LogType.Assert, "asserted");

        Assert.Equal(0, evaluated);
        Assert.True(rig.Log.Contains("boot 1.50"));
        rig.Log.ExpectError("asserted");
    }

    /// <summary>
    /// The first text is cut-off JSON; the second is valid JSON with a word where the modules
    /// belong.
    /// </summary>
    [Theory]
    [InlineData("{\"LogModules\": ")]
    [InlineData("{\"LogModules\": \"all\"}")]
    public void Damaged_preferences_leave_the_default_modules(string preferences)
    {
        using var rig = new Rig();
        File.WriteAllText(Path.Combine(rig.DataFolder, Preferences.FileName), preferences);

        Debug.LogBoot("still here");

        Assert.True(rig.Log.Contains("still here"));
        Assert.Equal(Debug.isDebugBuild, Debug.IsEnabled(Modules.Undefined));
    }

    [Fact]
    public void An_environment_text_fills_the_values_and_keeps_its_secrets_out_of_the_log()
    {
        using var rig = new Rig();
        // This module's default follows the kind of build, so it is switched on to make the log
        // checks below hold in either.
        Debug.EnabledModules |= Modules.Undefined;
        Assert.Null(Environment.ServiceCountries);

        Environment.ReadEnvFromJson("""
            {"TOKEN_SECRET": "hush1", "BATTLE_STORAGE_PASS": "hush2", "HOSTNAME": "oak", "ALLOW_TEST_CONNECTIONS": false,
             "DISABLE_LOGS": " TRUE ", "PROFILE_STORAGE_TYPE": "RAM", "BATTLE_STORAGE_TYPE": "ram"}
            """);

        // ServiceCountries is not in the text and was null before; reading fills in "default".
        Assert.Equal(("hush1", "default"), (Environment.TokenSecret, Environment.ServiceCountries));
        Assert.True(Environment.AllowTestConnections && Environment.DisableLogs);
        // The storage names are matched by exact case: "ram" gives Ram, while "RAM" is not
        // recognised and ends as DB.
        Assert.Equal("DB Ram", $"{Environment.ProfileStorageType} {Environment.BattleStorageType}");
        Assert.True(rig.Log.Contains("HOSTNAME->oak"));
        // Both secrets begin with "hush", so one search covers them.
        Assert.False(rig.Log.Contains("hush"));
    }
}
