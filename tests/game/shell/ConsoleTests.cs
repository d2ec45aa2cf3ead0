/*
 * Drives the cheat console through a whole game: its window, the minimised button, the system tab,
 * the clearing of data and further tabs. WithConsole starts the game with the console allowed, and
 * the tests then click by name and read what is shown. The last three tests need only a rig, and
 * build Settings or FPSMeter directly. The window's state lives in Preferences under SettingsKey,
 * so tests either restart the game or write that entry before they create Settings.
 */
using System.Text.Json.Nodes;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Cheats;
using Tarvo.UI.Bindings;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Tests.Shell;

public class ConsoleTests
{
    private const string SettingsKey = "CheatPanelWindow";

    [Fact]
    public void Without_the_launch_option_there_is_no_console()
    {
        using var game = Harness.InLobby();
        // With the launch option on, this key brings a closed window back, so here it must have no
        // effect.
        game.Press(Key.F1);
        game.Step();

        Assert.Empty(game.FindShown("CheatsRoot"));
    }

    [Fact]
    public void The_window_docks_in_a_cycle_and_its_state_survives_a_kill()
    {
        using var game = WithConsole();
        Assert.Empty(game.OverflowingTexts.FindAll(text => text.Contains("CheatsRoot")));
        // The display is 960 high, so the spans are the upper half, the lower half, the full
        // height and the upper half again. The click follows each check, so the fourth one leaves
        // the window in the lower half, where it must be found after the restart.
        foreach (var span in new[] { (480, 960), (0, 480), (0, 960), (480, 960) })
        {
            Assert.Equal(span, WindowSpan(game));
            game.Click("DockBtn");
        }

        // Being closed is remembered as well as the dock: after the restart nothing shows until
        // the key is pressed.
        game.Click("CloseBtn");
        game.Restart(killed: true);
        Assert.Empty(game.FindShown("CheatsRoot"));

        game.Press(Key.F1);
        Assert.Equal((0, 480), WindowSpan(game));
    }

    [Fact]
    public void The_minimised_button_is_dragged_within_the_display_and_only_a_click_maximises()
    {
        using var game = WithConsole();
        game.Click("FPSMisc/Switch");
        game.Click("MinimizeBtn");
        game.Wait(4);
        // The target is 30 frames a second, and the pattern leaves one frame of room either way
        // for the measured rate.
        Assert.Matches(@"^(29|30|31)/\d+$", game.TextOf("Minimized"));
        // The stored position counts down from the top of the display while bounds count up from
        // the bottom, so the default of 584 puts the upper edge at 960 - 584 = 376.
        Assert.Equal((0f, 376f), (Button().Min.X, Button().Max.Y));

        // The drag goes far past the right edge, so x stops at the display width less the
        // button's. The upper edge falls from 376 to 276, which is stored as 960 - 276 = 684.
        game.Drag(Button().Center, Button().Center + new Vector2(900f, -100f));
        var stored = JsonNode.Parse(Preferences.GetString(SettingsKey))!["_collapsedWindow"]!;
        Assert.Equal((540f - Button().Width, 684f), ((float)stored["x"]!, (float)stored["y"]!));

        // A further 15 down brings the upper edge to 261. The button must still be there after the
        // kill, so a drag has to store the position at once and must not count as a click.
        game.Drag(Button().Center, Button().Center - new Vector2(0f, 15f));
        game.Restart(killed: true);
        Assert.Equal((540f, 261f), (Button().Max.X, Button().Max.Y));

        game.Click("MaximizeBtn");
        Assert.True(game.CanClick("DockBtn"));
        Assert.Empty(game.FindShown("Minimized"));

        // Looked up on each call, because drags and restarts change what an earlier result would
        // say.
        Rect Button() => game.FindShown("Minimized")[0].WorldBounds;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    public void The_minimised_button_covers_nothing_that_the_lobby_or_the_run_shows(int width, int height)
    {
        using var game = WithConsole();
        // The size changes while the console is already open, so its layout has to follow the
        // display.
        Display.Resize(width, height);
        game.ClosePopups();
        game.Click("FPSMisc/Switch");
        game.Click("MinimizeBtn");
        game.Wait(2);
        Assert.Empty(Covered(game));
        Assert.Empty(game.OverflowingTexts.FindAll(text => text.Contains("CheatsRoot")));

        game.Play();
        game.Wait(4);
        Assert.Empty(Covered(game));
    }

    [Fact]
    public void The_system_tab_sets_the_pace_and_copies_the_facts()
    {
        using var game = WithConsole();
        Assert.Equal((30, false), (App.TargetFrameRate, App.IsFrameRateForced));
        game.Click("FPSControls/20");
        game.Click("FPSMisc/Slider");
        // Gives the label time to be refreshed with a measured rate. That rate varies, so only the
        // text before it is compared. A target of 20 drawn at an interval of 6 makes 3.3, shown as
        // 3.
        game.Wait(1.1);
        Assert.Equal((20, 6), (App.TargetFrameRate, App.DrawInterval));
        Assert.StartsWith("FPS target 20, effect 3, actual ", game.FindShown("FPSLabel")[0].Require<Label>().Text);

        game.Click("Timescale/0.1");
        Assert.Equal(0.1f, Clock.TimeScale);
        Assert.Contains("Timescale 0.1", game.VisibleTexts);

        // Set past the tab's own buttons: the tab has to show the new scale and must not write its
        // 0.1 back.
        Clock.TimeScale = 9f;
        game.Step();
        Assert.Equal(9f, Clock.TimeScale);
        Assert.Contains("Timescale 9.0", game.VisibleTexts);

        game.Click("Expand");
        game.Click("Copy");
        Assert.Equal($"{game.TextOf("HWInfo")}\n{game.TextOf("SWInfo")}", game.Platform.Clipboard);
        Assert.Contains(game.DataFolder, game.Platform.Clipboard);
    }

    [Fact]
    public void The_chosen_log_level_and_stack_hold_at_the_next_start()
    {
        using var game = WithConsole();
        // None silences even errors, while Error lets them through but still drops warnings. The
        // second choice is made just before the kill, so it must have been stored by the click.
        game.Click("Level/None");
        EngineLog.Error("unheard");
        game.Click("Level/Error");
        game.Click("Stack/Script");
        game.Restart(killed: true);

        EngineLog.Warning("unheard");
        EngineLog.Error("heard");
        var entry = Assert.Single(game.Log.TakeErrors()).ToString();
        // The Script stack has to lead to the caller, with the frames of the logger itself left
        // out.
        Assert.Contains(nameof(The_chosen_log_level_and_stack_hold_at_the_next_start), entry);
        Assert.DoesNotContain(nameof(EngineLog), entry);
        Assert.False(game.Log.Contains("unheard"));
        // The pressed class marks the open tab as well as the chosen level and stack, hence three
        // names in this order.
        var marked = Scenes.FindAll<StyledButton>().Where(button => button.HasClass(CheatsTab.PressedClass));
        Assert.Equal(["System", "Error", "Script"], marked.Select(button => button.Text));
    }

    [Fact]
    public void Clearing_spares_the_profile()
    {
        using var game = WithConsole();
        game.MakeRich();
        var coins = game.Profile.ResourcesMut.Soft;
        var folder = Path.Combine(game.DataFolder, "_GameSavedData");
        // The file lies one folder deeper, so clearing has to remove subfolders too.
        SafeFile.Write(Path.Combine(folder, "old", "slot"), "data");
        // Saved before the clearing, so that its absence after the restart cannot come from a
        // preference that was never stored.
        Preferences.SetInt("Marker", 1);
        Preferences.Save();

        game.Click("Saved data");
        game.Click("Saved data");
        game.Click("Preferences");
        game.Restart(killed: true);

        Assert.Equal((false, false), (Directory.Exists(folder), Preferences.Has("Marker")));
        Assert.Equal(coins, game.Profile.ResourcesMut.Soft);
    }

    [Fact]
    public void Further_tabs_get_short_unique_names_and_their_cheats_refresh_the_screens()
    {
        using var game = WithConsole();
        var (host, cheats) = (game.Service<CheatsHost>(), new PlayerCheats());
        host.CreateTab("PlayerCheats", cheats).Content = Ui.Layer(Ui.Value(nameof(PlayerCheats.Lives))).BoundTo(cheats);
        host.CreateTab("Cheats", cheats).Content = Ui.Layer();
        host.UpdateTabControl();
        game.Step();
        // The word Cheats is dropped from a name unless nothing would be left, so PlayerCheats
        // becomes Player and Cheats stays. This name would shorten to player, which is taken
        // already when case is ignored.
        Assert.Throws<ArgumentException>(() => host.CreateTab("CHEATSplayer", cheats));
        Assert.Equal("System Player Cheats", game.TextOf("TabControl/Header"));

        game.Click("Header/Player");
        cheats.Lives = 9;
        // Setting Lives notifies nobody, since it is a plain property. This call is what makes the
        // bound content read it again.
        host.RaiseCheatApplied();
        game.Step();
        Assert.Equal("9", game.TextOf("TabControl/Content"));
    }

    /// <summary>
    /// The first text has no y, so 584 stays while the dock and x are taken from it. The second
    /// breaks off in the middle, and everything falls back to its default without an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"_expandedWindowDock":2,"_collapsedWindow":{"x":7.5}}""", EDock.Full, 7.5f)]
    [InlineData("""{"_expandedWin""", EDock.Start, 0f)]
    public void What_the_stored_settings_lack_keeps_its_default(string json, EDock dock, float x)
    {
        using var rig = new Rig();
        Preferences.SetString(SettingsKey, json);
        var settings = new Settings();

        Assert.Equal((true, dock), (settings.IsOpened, settings.ExpandedWindowDock));
        Assert.Equal(new Vector2(x, 584f), settings.CollapsedWindowPosition);
    }

    /// <summary>
    /// Only the exact spot (20, 20) is moved to the present default. One unit beside it counts as
    /// the player's own choice and stays.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f, 0f, 584f)]
    [InlineData(20f, 21f, 20f, 21f)]
    public void A_minimised_console_left_where_it_used_to_start_moves_off_the_coin_counter(
        float x, float y, float nowX, float nowY)
    {
        using var rig = new Rig();
        // With three dollar signs only triple braces are replaced, so the single braces of the
        // JSON can stand as they are.
        Preferences.SetString(SettingsKey, $$$"""{"_isExpanded":false,"_collapsedWindow":{"x":{{{x}}},"y":{{{y}}}}}""");

        Assert.Equal(new Vector2(nowX, nowY), new Settings().CollapsedWindowPosition);
        // Read a second time, because the move must give the same place again whether or not the
        // first reading stored it.
        Assert.Equal(new Vector2(nowX, nowY), new Settings().CollapsedWindowPosition);
        Assert.False(new Settings().IsExpanded);
    }

    [Fact]
    public void The_meter_is_right_at_once_after_a_stop_and_remembers_a_stall_for_a_while()
    {
        using var rig = new Rig { FrameTime = 1.0 / 50 };
        var meter = new FPSMeter();
        meter.Start();
        rig.Wait(1.5);
        meter.Stop();
        // Time that passes while the meter is stopped must not count: 20 seconds without frames
        // would pull the rate far below 50.
        rig.Wait(20);
        meter.Start();
        // This is only about 10 frames after the new start, and the rate must be right already.
        rig.Wait(0.2);
        Assert.InRange(meter.GetFPS().Frames, 49, 51);

        // One frame of 0.25 seconds is a rate of 4. It is still the minimum 3 seconds later, but
        // after 10 more it is forgotten and the minimum is 50 again.
        rig.FrameTime = 0.25;
        rig.Step();
        rig.FrameTime = 1.0 / 50;
        rig.Wait(3);
        Assert.Equal(4, meter.GetFPS().Min);
        rig.Wait(10);
        Assert.Equal(50, meter.GetFPS().Min);
    }

    /// <summary>
    /// The window is open from the start, as that is the default of its settings, so the tests
    /// click in it without pressing the key first.
    /// </summary>
    private static Harness WithConsole() => Harness.InLobby(adjust: options => options with { HasConsole = true });

    // What the game shows under the button, apart from backdrops that fill the display.
    private static List<string> Covered(Harness game)
    {
        // The button must be minimised and shown before this is called, or there is no first
        // element to take.
        var (console, button) = (game.FindShown("CheatsRoot")[0], game.FindShown("Minimized")[0].WorldBounds);
        var shown = new List<ShownVisual>();
        Canvases.CollectOverlays(shown);
        // Bounds are cut to their clip first, so that hidden parts do not count as covered. The
        // result is a list of paths, so a failed Assert.Empty names what lies under the button.
        return
        [
            .. from visual in shown
               let bounds = visual.Visual.UiRect.WorldBounds.Intersect(visual.Clip)
               where visual.IsVisible && !visual.Visual.Transform.IsUnder(console)
                   && !(bounds.Width >= Display.Width && bounds.Height >= Display.Height)
                   && !bounds.Intersect(button).IsEmpty
               select visual.Visual.Transform.Path,
        ];
    }

    /// <summary>
    /// Rounded to whole units, so that small fractions from the layout do not spoil the comparison
    /// of the docks.
    /// </summary>
    private static (int Bottom, int Top) WindowSpan(Harness game)
    {
        var bounds = game.FindShown("Maximized")[0].WorldBounds;
        return (Maths.RoundToInt(bounds.Min.Y), Maths.RoundToInt(bounds.Max.Y));
    }

    private sealed class PlayerCheats : APropertyBindableBehaviour, ICheatReceiver
    {
        [Bindable] public int Lives { get; set; }
    }
}
