/*
 * Starts the real program on a virtual screen, in good and bad surroundings, and judges it from
 * outside: by its exit code, its lines on the error output and the files it leaves behind.
 * Refusals go through AssertRefuses, which expects a single line. Runs that should succeed are
 * awaited by a log line or their window, then ended with a signal. Each test has its own screen
 * and data folder, so a file that spoils a launch must be placed before it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using TarvoGame.Common.View;

namespace Zumbleroo.Tests.RealWindow;

public sealed class StartupTests
{
    [WindowFact]
    public void Bad_surroundings_end_in_one_plain_sentence()
    {
        using var screen = new VirtualScreen();
        // Spelled out because Start, unlike StartGame, is given the program and its arguments by
        // the caller.
        string[] usual = ["--data-dir", screen.DataFolder];

        AssertRefuses("no display", screen.Start("Zumbleroo", usual, ("DISPLAY", null)));
        AssertRefuses("OpenGL 3.3", screen.Start("Zumbleroo", usual, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        AssertRefuses("--turbo", screen.StartGame("--turbo"));
        AssertRefuses("--window", screen.StartGame("--window", "0x9"));

        // A second screen, as the colour depth is fixed when the screen is made.
        using var palette = new VirtualScreen(depth: 8);
        AssertRefuses("the display offers nothing that it can draw with", palette.StartGame());
    }

    // Without a display, so that a game which is not refused at once ends all the same, and says why.
    [WindowTheory]
    [InlineData("file", 2, "--data-dir needs a folder, and '{0}/file' is a file.")]
    [InlineData("file/data", 2, "--data-dir needs a folder, and on the way to it '{0}/file' is a file.")]
    [InlineData("loop", 2, "--data-dir needs a folder, and '{0}/loop' is a link that leads round in a loop.")]
    [InlineData("loop/data", 2, "--data-dir needs a folder, and on the way to it '{0}/loop' is a link that leads round in a loop.")]
    [InlineData("gone", 2, "--data-dir needs a folder, and '{0}/gone' is a link to '{0}/nowhere', which is not there.")]
    [InlineData("to-file", 2, "--data-dir needs a folder, and '{0}/to-file' is a link to a file.")]
    [InlineData(null, 1, "The data folder '{0}/file/Zumbleroo' cannot be made, as on the way to it '{0}/file' is a file.")]
    public void A_data_folder_that_can_never_be_made_is_refused_at_the_start(string? dataDir, int exitCode, string line)
    {
        using var screen = new VirtualScreen();
        // The folder is made here, as the obstacles below must lie in it; its full path also fills
        // the {0} of the expected lines.
        var place = Directory.CreateDirectory(screen.DataFolder).FullName;
        File.WriteAllText(Path.Combine(place, "file"), "");
        // The two links point at each other, so following either never reaches a file or folder.
        File.CreateSymbolicLink(Path.Combine(place, "loop"), Path.Combine(place, "round"));
        File.CreateSymbolicLink(Path.Combine(place, "round"), Path.Combine(place, "loop"));
        // The target is never made, so the link itself exists while what it names does not.
        File.CreateSymbolicLink(Path.Combine(place, "gone"), Path.Combine(place, "nowhere"));
        File.CreateSymbolicLink(Path.Combine(place, "to-file"), Path.Combine(place, "file"));

        // Without the option the game derives its folder from XDG_DATA_HOME. That names a plain
        // file here, so the line speaks of '{0}/file/Zumbleroo', and the exit code is 1 where a
        // bad argument gives 2.
        var program = dataDir is null
            ? screen.Start("Zumbleroo", [], ("DISPLAY", null), ("XDG_DATA_HOME", Path.Combine(place, "file")))
            : screen.Start("Zumbleroo", ["--data-dir", Path.Combine(place, dataDir)], ("DISPLAY", null));
        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, line, place), Assert.Single(program.Errors));
        Assert.Empty(program.Output);
    }

    // In kilobytes, as the shell takes them: the game fits in 4 GB, and is refused in 2.5, where it cannot start a run.
    [WindowTheory]
    [InlineData(4194304, null)]
    [InlineData(2621440, "The game needs an address space of at least")]
    public void Under_a_limit_on_the_address_space_the_game_plays_or_ends_in_one_plain_sentence(int limit, string? refusal) =>
        PlaysOrRefusesUnder($"-v {limit}", refusal);

    // The shell's -n sets both limits, -S the soft one alone, which the runtime raises to the hard one. The game keeps some
    // 150 files open at its peak; without the check it died at 64 and 128 with a trace, and with --console as without.
    [WindowTheory]
    [InlineData("-n 256", null)]
    [InlineData("-S -n 64", null)]
    [InlineData("-n 128", "The game needs to keep at least 256 files open at once, and this system allows 128 (ulimit -n).")]
    [InlineData("-n 64", "The game needs to keep at least 256 files open at once, and this system allows 64 (ulimit -n).")]
    public void Under_a_limit_on_open_files_the_game_plays_or_ends_in_one_plain_sentence(string limit, string? refusal)
    {
        PlaysOrRefusesUnder(limit, refusal);
        // A player without the console must get the same single line.
        if (refusal is not null)
            PlaysOrRefusesUnder(limit, refusal, console: false);
    }

    /// <summary>
    /// Runs the game under a shell's ulimit. With a refusal given, it must end with that one line;
    /// without one, it must boot, stop cleanly on TERM and log no error. The second case waits for
    /// a log line, and its callers leave the console on.
    /// </summary>
    private static void PlaysOrRefusesUnder(string limit, string? refusal, bool console = true)
    {
        using var screen = new VirtualScreen();
        Directory.CreateDirectory(screen.DataFolder);
        // An age is stored under the key that the age window writes, as nobody is here to answer
        // that window.
        File.WriteAllText(screen.PreferencesFile, $$"""{ "{{AgeWindowStep.AgeKey}}": {{Harness.AdultAge}} }""");
        string[] flags = console ? ["--console"] : [];
        // The shell sets the limit on itself and then becomes the game through exec, so the limit
        // carries over and the signal and exit code are the game's own. What follows the script
        // fills $0 with the program's path and $@ with its arguments.
        var game = screen.Start("/bin/sh", [
            "-c", $"ulimit {limit}; exec \"$0\" \"$@\"",
            Path.Combine(screen.ProgramFolder, "Zumbleroo"), "--data-dir", screen.DataFolder, .. flags]);

        if (refusal is not null)
        {
            AssertRefuses(refusal, game);
            return;
        }

        game.WaitUntil(() => game.Errors.Any(line => line.Contains("BootClient finished", StringComparison.Ordinal)));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Error", StringComparison.Ordinal) || line.StartsWith("Exception", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_data_folder_takes_one_game_at_a_time_and_is_free_after_a_crash()
    {
        using var screen = new VirtualScreen();
        var first = screen.StartGame("--window", "405x720");
        var window = screen.WindowOf(first);
        Assert.Equal(["Zumbleroo"], screen.Send($"getwindowname {window}"));
        Assert.Contains("  Geometry: 405x720", screen.Send($"getwindowgeometry {window}"));

        // The refused copy must leave the running one alone, which the next line checks.
        AssertRefuses("Another copy", screen.StartGame());
        Assert.False(first.HasExited);

        // KILL cannot be caught, so the game has no chance to release the folder itself, and the
        // next launch must still get it.
        first.Signal("KILL");
        first.WaitForExit();
        var next = screen.StartGame();
        screen.WindowOf(next);
        next.Signal("TERM");
        Assert.Equal(0, next.WaitForExit());
        Assert.Empty(next.Errors);
    }

    [WindowFact]
    public void A_player_gets_one_plain_line_for_a_damaged_profile_and_the_console_never_shows_the_device_id()
    {
        const string deviceId = "5eedf00d5eedf00d5eedf00d5eedf00d";
        using var screen = new VirtualScreen();
        screen.SeatReturningPlayer().Dispose();
        var preferences = JsonNode.Parse(File.ReadAllText(screen.PreferencesFile))!.AsObject();
        // A known value, so that it can be searched for in everything the console prints.
        preferences["DeviceId"] = deviceId;
        File.WriteAllText(screen.PreferencesFile, preferences.ToJsonString());
        // The JSON stops after a key, so the profile cannot be parsed.
        File.WriteAllText(Path.Combine(screen.DataFolder, "cache.cfg"), "{\"Version\": \"1.0.0\", \"_stats\": ");

        var plain = screen.StartGame();
        plain.WaitUntil(() => plain.Errors.Any(line => line.Contains("cache.cfg.damaged")));
        plain.Signal("TERM");
        plain.WaitForExit();
        // Every line must be a level, a colon, one space and then text; an indented line of a
        // stack trace would fail this.
        Assert.All(plain.Errors, line => Assert.Matches("^(Warning|Error|Exception): [^ ]", line));

        var developer = screen.StartGame("--console");
        developer.WaitUntil(() => developer.Errors.Any(line => line.Contains("BootClient finished")));
        developer.Signal("TERM");
        developer.WaitForExit();
        // Both streams are searched, as the id must appear in neither.
        Assert.DoesNotContain(developer.Errors.Concat(developer.Output), line => line.Contains(deviceId));
    }

    // A signal ends the game at once, without the held close, and the window may be gone with the desktop: the end tries
    // once more, and where that fails the line is all that tells the player what was lost. A display server that crashes
    // or ends with a logout, or another program that destroys the window, ends the game in the same way, where the X
    // library would end it at once with lines of its own.
    [WindowTheory]
    [InlineData("signal", true, 0, null)]
    [InlineData("signal", false, 1, "The game ended without saving your progress, as the data folder may not be written.")]
    [InlineData("display", true, 0, "The display was lost, so the game ended with your progress and settings saved.")]
    [InlineData("display", false, 1,
        "The display was lost, so the game ended without saving your progress, as the data folder may not be written.")]
    [InlineData("window", true, 0,
        "The game's window was closed by another program, so the game ended with your progress and settings saved.")]
    [InlineData("connection", true, 0,
        "Another program closed the game's connection to the display, so the game ended with your progress and settings saved.")]
    [InlineData("frozen", true, 0, "The display stopped answering, so the game ended with your progress and settings saved.")]
    [InlineData("frozen", false, 1,
        "The display stopped answering, so the game ended without saving your progress, as the data folder may not be written.")]
    public void A_signal_or_a_lost_display_or_window_saves_what_is_pending_or_says_in_one_line_what_it_could_not(
        string end, bool roomBeforeTheEnd, int exitCode, string? lastLine)
    {
        using var screen = new VirtualScreen();
        int launches;
        // The count is read while the profile is open, to be compared with the stored one at the
        // end.
        using (var seated = screen.SeatReturningPlayer())
            launches = seated.Profile.Stats._launchGame;
        var block = new SaveBlock(Path.Combine(screen.DataFolder, "cache.cfg"));
        var game = screen.StartGame();
        // A refused save proves that the block works and that progress is pending when the end
        // comes.
        game.WaitUntil(() => game.Errors.Any(line => line.Contains("Saving/Refused", StringComparison.Ordinal)));

        // Lifting the block now lets the last try at the end succeed; left in place, it makes that
        // try fail too.
        if (roomBeforeTheEnd)
            block.Delete();
        switch (end)
        {
            case "display":
                screen.KillServer();
                break;
            case "window":
                screen.Send($"windowclose {screen.WindowOf(game)}");
                break;
            case "connection":
                screen.Send($"windowkill {screen.WindowOf(game)}");
                break;
            case "frozen":
                // The window must be found before the freeze, since a frozen server no longer
                // answers. TERM then makes the game end while its display is silent.
                screen.WindowOf(game);
                screen.FreezeServer();
                game.Signal("TERM");
                break;
            default:
                game.Signal("TERM");
                break;
        }

        Assert.Equal(exitCode, game.WaitForExit());
        if (lastLine is null)
            Assert.DoesNotContain(game.Errors, line => line.StartsWith("The game ended", StringComparison.Ordinal));
        else
            Assert.Equal(lastLine, game.Errors[^1]);
        // These are the X library's own messages, which would mean that it ended the game before
        // the game could save.
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("X connection", StringComparison.Ordinal)
            || line.StartsWith("X Error", StringComparison.Ordinal));

        // The launch counts itself in the profile as it boots.
        block.Delete();
        // Opening the profile to read it is a launch too and counts one. If 5 were stored at
        // first, 7 means that the game's own launch was saved and 6 that it was lost.
        using var stored = screen.OpenWithoutWindow();
        Assert.Equal(roomBeforeTheEnd ? launches + 2 : launches + 1, stored.Profile.Stats._launchGame);
    }

    /// <summary>
    /// Waits for the program to end by itself with code 1 or 2. The reason need only be part of the
    /// line, but that line must be the whole output, so a trace or a second message fails.
    /// </summary>
    private static void AssertRefuses(string reason, RunningProgram program)
    {
        Assert.InRange(program.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(program.Errors));
        Assert.Empty(program.Output);
    }
}
