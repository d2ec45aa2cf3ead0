/*
 * Runs the workbench's probe program on a virtual screen, sends it real mouse, key and window
 * commands, and judges it by the lines it prints and the pixels it shows. Each test starts with
 * StartProbe, which returns only once the first picture is up, so that no input comes too early.
 * Effects arrive some time after a command, so the tests poll with WaitUntil before they assert.
 * The sound tests have SDL write its output to a file and read that instead.
 */
using System.Runtime.InteropServices;

namespace Zumbleroo.Tests.RealWindow;

// The probe is 400 by 600: a red square on blue, with a white button of 62 pixels in its top left corner.
public sealed class WindowInputTests
{
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;
    private const int White = 0xFFFFFF;

    [WindowFact]
    public void Forty_short_clicks_all_arrive_and_show_their_effect()
    {
        using var screen = new VirtualScreen();
        var probe = StartProbe(screen, out _);

        // One command holds all 40 clicks, each down for 10 ms and up for 10 ms, so a press and
        // its release can fall within one frame.
        screen.Send("mousemove 30 30" + string.Concat(Enumerable.Repeat(" mousedown 1 sleep 0.01 mouseup 1 sleep 0.01", 40)));
        probe.WaitUntil(() => probe.Output.Count(line => line == "click") >= 40);
        probe.WaitUntil(() => screen.Screenshot()(200, 300) == Green);

        probe.Signal("TERM");
        Assert.Equal(0, probe.WaitForExit());
        // The wait above accepts 40 or more; only the exact count after the exit shows that no
        // click was counted twice.
        Assert.Equal(40, probe.Output.Count(line => line == "click"));
        Assert.Equal("quitting", probe.Output[^1]);
    }

    [WindowFact]
    public void Keys_make_gestures()
    {
        using var screen = new VirtualScreen();
        var probe = StartProbe(screen, out var window);

        screen.Send($"windowfocus --sync {window} key Left Up space");

        // Left and Up each give a press, a move of 75 and a release, while space gives two taps
        // without a move: three keys, four releases.
        string[] expected =
            ["press", "move <-75, 0>", "release", "press", "move <0, 75>", "release", "press", "release", "press", "release"];
        probe.WaitUntil(() => probe.Output.Count(line => line == "release") == 4);
        Assert.Equal(expected, probe.Output.Where(line => !line.StartsWith("paused", StringComparison.Ordinal)));
    }

    [WindowFact]
    public void A_wide_window_gets_bars_and_clicks_still_land_on_what_is_shown()
    {
        using var screen = new VirtualScreen();
        var probe = StartProbe(screen, out var window);

        screen.Send($"windowsize {window} 1050 600");
        // The picture grows no wider than 450 at a height of 600, which leaves bars of (1050 -
        // 450) / 2 = 300 on either side. So x = 290 is in the left bar, x = 330 is 30 into the
        // picture, on the button, and x = 525 is its middle.
        probe.WaitUntil(() => probe.Output.Contains("resized 450x600"));
        probe.WaitUntil(() => screen.Screenshot() is var pixel && pixel(330, 30) == White && pixel(290, 30) != White);
        screen.Click(330, 30);

        probe.WaitUntil(() => screen.Screenshot()(525, 300) == Green);
    }

    [WindowFact]
    public void A_window_made_smaller_than_the_least_size_or_larger_than_the_screen_is_sized_back()
    {
        using var screen = new VirtualScreen();
        var probe = StartProbe(screen, out var window);

        // The virtual screen, of 1280x1024, has no window manager to heed the window's own minimum and maximum. A window moved
        // towards the screen's edge keeps a size that runs past it; one larger than the screen is brought back onto it.
        (string Asked, string Kept, string At)[] sizes =
        [
            ("100 400", "180x400", "900,700"), ("100 100", "180x180", "900,700"), ("600 500", "600x500", "900,700"),
            ("30000 30000", "1280x1024", "0,0"),
        ];
        screen.Send($"windowmove {window} 900 700");
        // The order matters: the last size moves the window to 0,0, and the rows before it expect
        // it at 900,700.
        foreach (var (asked, kept, at) in sizes)
        {
            screen.Send($"windowsize {window} {asked}");
            // Size and position are read from the same answer, so both must hold at once. The
            // space after the position keeps a longer number from matching.
            probe.WaitUntil(() => screen.Send($"getwindowgeometry {window}") is var lines
                && lines.Any(line => line.Trim() == $"Geometry: {kept}")
                && lines.Any(line => line.Trim().StartsWith($"Position: {at} ", StringComparison.Ordinal)));
        }
    }

    [WindowFact]
    public void Hiding_the_window_pauses_the_game_until_it_is_back()
    {
        using var screen = new VirtualScreen();
        var probe = StartProbe(screen, out var window);

        screen.Send($"windowunmap {window}");
        // The pattern looks at the last line only, so a pause that was already taken back does not
        // count.
        probe.WaitUntil(() => probe.Output is [.., "paused True"]);
        screen.Send($"windowmap --sync {window} windowfocus {window}");

        probe.WaitUntil(() => probe.Output is [.., "paused False"] && screen.Screenshot()(200, 300) == Red);
    }

    [WindowFact]
    public void A_copied_text_reaches_another_program()
    {
        using var screen = new VirtualScreen();
        StartProbe(screen, out var window);
        // The second program has a data folder of its own, so the text can't reach it through
        // shared files.
        var other = screen.Start("Zumbleroo.Workbench", ["probe", "--data-dir", screen.DataFolder + "-other"]);
        var otherWindow = screen.WindowOf(other);

        // The first program may not have heard its key yet when the second one pastes.
        other.WaitUntil(() =>
        {
            screen.Send($"windowfocus --sync {window} key c sleep 0.2 windowfocus --sync {otherWindow} key v sleep 0.2");
            // The probe prints the pasted text percent-encoded, so the comma, the space and the
            // Cyrillic letters are compared in plain ASCII.
            return other.Output.Contains($"pasted {Uri.EscapeDataString("Zumble, заяц")}");
        });
    }

    [WindowFact]
    public void A_sound_reaches_the_device()
    {
        using var screen = new VirtualScreen();
        var recording = Path.Combine(screen.DataFolder, "sound.raw");
        var probe = StartProbe(screen, out _, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        // Silence is written as zero bytes. With none but those before the click, a later non-zero
        // byte must come from the click.
        Assert.False(HasSound());

        screen.Click(30, 30);

        probe.WaitUntil(HasSound);

        bool HasSound() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);
    }

    [WindowFact]
    public void A_tune_fades_out_as_the_window_is_hidden_and_in_as_it_comes_back_without_a_click()
    {
        using var screen = new VirtualScreen();
        var recording = Path.Combine(screen.DataFolder, "sound.raw");
        var probe = StartProbe(screen, out var window, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        screen.Send($"windowfocus --sync {window} key t");
        probe.WaitUntil(() => probe.Output.Contains("tone"));
        // Lets the tone sound for a while, so that the first hiding has something to fade out.
        Thread.Sleep(300);

        for (var round = 0; round < 2; round++)
        {
            screen.Send($"windowunmap {window} sleep 0.4");
            probe.WaitUntil(() => probe.Output is [.., "paused True"]);
            screen.Send($"windowmap --sync {window} windowfocus {window}");
            probe.WaitUntil(() => probe.Output is [.., "paused False"]);
            Thread.Sleep(400);
        }

        // The recording is read only after the program has ended, so nothing is still being
        // written to it.
        probe.Signal("TERM");
        Assert.Equal(0, probe.WaitForExit());

        // The tone itself is never near silence: once it has begun, only the device's pause is, and it must be come to and left
        // gradually.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording).AsSpan()).ToArray();
        // Channels are interleaved, so a sample's predecessor is SoundFeed.Channels places back. A
        // step is a jump between exact silence and more than 0.02: from 0 to 0.3 counts, from 0 to
        // 0.01 is a gradual start. A hush is a sample of silence right after sound.
        var (steps, hushes) = (0, 0);
        // Starts one frame after the first sound, so the tone's own beginning is not judged as a
        // step.
        for (var i = samples.AsSpan().IndexOfAnyExcept(0f) + SoundFeed.Channels; i < samples.Length; i++)
        {
            var (before, after) = (samples[i - SoundFeed.Channels], samples[i]);
            // One of the two is zero here, so the size of their sum is the size of the other.
            if ((before == 0f) != (after == 0f) && MathF.Abs(before + after) > 0.02f)
                steps++;
            if (before != 0f && after == 0f)
                hushes++;
        }

        Assert.Equal(0, steps);
        // Two hidings silence each channel at least twice, which proves that the pauses are in the
        // recording. More is allowed, as the wave may also touch exact zero.
        Assert.InRange(hushes, 2 * SoundFeed.Channels, int.MaxValue);
    }

    /// <summary>
    /// Starts the probe on the screen's data folder and gives out the window's id for later
    /// commands. Red in the middle and white on the button mean that it has drawn its first
    /// picture.
    /// </summary>
    private static RunningProgram StartProbe(VirtualScreen screen, out string window, params (string, string?)[] environment)
    {
        var probe = screen.Start("Zumbleroo.Workbench", ["probe", "--data-dir", screen.DataFolder], environment);
        window = screen.WindowOf(probe);
        probe.WaitUntil(() => screen.Screenshot() is var pixel && pixel(200, 300) == Red && pixel(30, 30) == White);
        return probe;
    }
}
