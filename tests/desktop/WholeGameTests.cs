using System.Collections;
using System.Diagnostics;
using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;
using Zumbleroo.Content.Kit;
using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.RealWindow;

/// <summary>The shipped program, played with a real mouse and keyboard and judged by what is on the screen.</summary>
public sealed class WholeGameTests
{
    private const int Width = 405;
    private const int Height = 720;

    [WindowFact]
    public void Lobby_run_summary_and_lobby_again()
    {
        using var screen = new VirtualScreen { ProgramFolder = VirtualScreen.ShippedFolder };
        var buttons = Rehearse(screen);
        var game = screen.StartGame("--window", $"{Width}x{Height}");
        screen.Send($"windowfocus {screen.WindowOf(game)}");
        var player = new Player(screen, game, buttons);

        player.Await("Play");
        Assert.True(ColoursInTheMiddle() > 100, "The lobby shows no scenery.");
        player.Click("Play", until: "Pause");
        screen.Send("key Up");
        Assert.True(ColoursInTheMiddle() > 100, "The run shows no road.");

        screen.Send("key Escape");
        player.Click("Finish", until: "Yes");
        player.Click("Yes", until: "Home");
        player.Click("Home", until: "Play");
        screen.Send("key Return");
        player.Await("Pause");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);

        using var after = screen.OpenWithoutWindow();
        Assert.Equal(1u, after.Profile.Stats.Loses);

        int ColoursInTheMiddle()
        {
            var pixel = screen.Screenshot();
            return Enumerable.Range(0, 1600).Select(i => pixel(100 + (i % 40 * 5), 250 + (i / 40 * 5))).Distinct().Count();
        }
    }

    // The driver writes what it compiles into its shader cache, which a player's first launch on a machine finds empty:
    // all that the game draws with must have been compiled while the boot screens showed, and nothing on the first sight
    // of the run, a pause, the question, the summary with its hero and the lobby again, where it would take a frame or more.
    [WindowFact]
    public void A_first_launch_compiles_no_shader_once_the_lobby_shows()
    {
        using var screen = new VirtualScreen { ProgramFolder = VirtualScreen.ShippedFolder };
        var buttons = Rehearse(screen);
        var caches = Directory.CreateTempSubdirectory("zumbleroo-driver-cache-");
        try
        {
            var (environment, cache) = EmptyDriverCache(caches.FullName);
            var game = screen.StartGame(environment, "--window", $"{Width}x{Height}");
            screen.Send($"windowfocus {screen.WindowOf(game)}");
            var player = new Player(screen, game, buttons);

            player.Await("Play");
            var booted = Settled(cache);
            Assert.True(booted > 0, "The driver keeps no shader cache, so what it compiled cannot be known.");

            player.Click("Play", until: "Pause");
            screen.Send("key Up sleep 1 key Left sleep 1 key Escape");
            player.Click("Finish", until: "Yes");
            player.Click("Yes", until: "Home");
            screen.Send("sleep 2");
            player.Click("Home", until: "Play");
            Assert.Equal(booted, Settled(cache));
        }
        finally
        {
            caches.Delete(recursive: true);
        }
    }

    // The variables as the frame bench sets them for a first launch, as changes to this process's own.
    private static ((string Name, string? Value)[] Changes, DriverCache Cache) EmptyDriverCache(string under)
    {
        var inherited = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .ToDictionary(variable => (string)variable.Key, variable => (string?)variable.Value);
        var environment = new Dictionary<string, string?>(inherited);
        var cache = DriverCache.Empty(under, environment);
        var removed = inherited.Keys.Where(name => !environment.ContainsKey(name)).Select(name => (name, (string?)null));
        var changed = environment.Where(variable => !inherited.TryGetValue(variable.Key, out var value) || value != variable.Value)
            .Select(variable => (variable.Key, variable.Value));
        return ([.. removed, .. changed], cache);
    }

    // The driver writes its cache beside drawing: the count once it has not changed for a while.
    private static int Settled(DriverCache cache)
    {
        var (count, since) = (cache.Count(), Stopwatch.StartNew());
        for (var waited = Stopwatch.StartNew(); since.Elapsed.TotalSeconds < 2; Thread.Sleep(100))
        {
            if (waited.Elapsed.TotalSeconds > 60)
                throw new HarnessException("The driver's shader cache goes on changing.");
            if (cache.Count() is var now && now != count)
                (count, since) = (now, Stopwatch.StartNew());
        }

        return count;
    }

    /// <summary>Leaves a returning player's files in the folder, and finds the buttons by playing without a window.</summary>
    private static Dictionary<string, Spot> Rehearse(VirtualScreen screen)
    {
        using var game = screen.SeatReturningPlayer(options => options with { TextMeasurer = new Typefaces() });
        var spots = new Dictionary<string, Spot>();
        (string Name, Tone Tone)[] way =
            [("Play", Tone.Green), ("Pause", Tone.Blue), ("Finish", Tone.Red), ("Yes", Tone.Red), ("Home", Tone.Gold)];
        foreach (var (name, tone) in way)
        {
            spots[name] = Spot.Of(game.FindShown(name)[0], tone);
            game.Tap(name);
        }

        return spots;
    }

    /// <summary>Plays the program in its window by the buttons that it shows.</summary>
    private sealed class Player(VirtualScreen screen, RunningProgram game, Dictionary<string, Spot> buttons)
    {
        public void Await(string name) => game.WaitUntil(() => Shows(name));

        // A button ignores clicks for a moment after it appears, so it is clicked for as long as it stays.
        public void Click(string name, string until)
        {
            Await(name);
            Stopwatch? sinceClick = null;
            game.WaitUntil(() =>
            {
                if (sinceClick is not { Elapsed.TotalSeconds: < 0.7 } && Shows(name))
                {
                    screen.Click(buttons[name].Middle.X, buttons[name].Middle.Y);
                    screen.Send("mousemove 2 400");
                    sinceClick = Stopwatch.StartNew();
                }

                return Shows(until);
            });
        }

        private bool Shows(string name) => buttons[name].IsOn(screen.Screenshot());
    }

    /// <summary>Where a button is in the window, counted from the top left, and its colour.</summary>
    private sealed record Spot((int X, int Y) Middle, int Left, int Right, Tone Tone)
    {
        public static Spot Of(UiRect button, Tone tone)
        {
            var (bounds, scale) = (button.WorldBounds, Width / Display.Size.X);
            var middle = bounds.Center * scale;
            var reach = (int)((bounds.Width * scale / 2f) - 5f);
            return new Spot(((int)middle.X, Height - (int)middle.Y), (int)middle.X - reach, (int)middle.X + reach, tone);
        }

        /// <summary>Its face is at both ends, and its dark outline just beyond them.</summary>
        public bool IsOn(Func<int, int, int> pixel) =>
            IsFace(pixel(Left, Middle.Y)) && IsFace(pixel(Right, Middle.Y))
            && Enumerable.Range(Left - 9, 9).Any(x => Distance(pixel(x, Middle.Y), Color.Hex(Tone.Ink)) < 0.15f);

        private static float Distance(int rgb, Color color) =>
            Vector4.Distance(Color.Hex((uint)rgb).ToVector(), color.ToVector());

        private bool IsFace(int rgb) => Distance(rgb, Color.Lerp(Color.Hex(Tone.Top), Color.Hex(Tone.Low), 0.55f)) < 0.15f;
    }
}
