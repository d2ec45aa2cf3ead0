using System.CommandLine;
using System.Diagnostics;
using Tarvo.Desktop;
using TarvoGame.Core;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>
/// A player's sitting in real time, drawn in a window of a process that is set up as the program sets itself up, with
/// sound: the lobby, a run into the city, every tab of the shop, a crate opened, the skins and the missions, every run chunk
/// in both skins of the road, and then runs until the minutes are up. Prints the process's peak over the tour, and how much
/// its memory grows to the end from a quarter of the minutes or the minute after that first pass, whichever is later, each
/// the median over the minute before. <c>bench program</c> starts it on a screen of its own.
/// </summary>
internal static class ProgramTour
{
    public const string Name = "tour";

    /// <summary>The exit code of a tour whose sitting is too short to measure any growth.</summary>
    public const int TooShort = 3;

    // A player plays on the display's beat, and nobody plays much longer without a break.
    private const double LongestRunSeconds = 120;

    // Each is reached from the main menu as a player reaches it.
    private static readonly string[] Windows =
    [
        "shop-goods", "shop-packs", "shop-specials", "shop-boosts", "common-crate-open",
        "shop-skins", "shop-skin-for-revives", "shop-wear", "shop-upgrades", "lobby-missions",
    ];

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long the sitting lasts, the tour included.",
            DefaultValueFactory = _ => 20,
        };
        var timeline = new Option<string?>("--timeline")
        {
            Description = "A file to write the memory's timeline to, a line a minute, with what the tour does in between.",
        };
        var command = new Command(Name, "Tours the game in real time and prints the memory it took.") { minutes, timeline };
        command.Hidden = true;
        command.SetAction(result => Run(TimeSpan.FromMinutes(result.GetValue(minutes)), result.GetValue(timeline)));
        return command;
    }

    /// <summary>
    /// Whence the memory's growth is measured: a quarter of the sitting, or the minute after the first pass if later. Null
    /// where the sitting ends less than a minute after that: the two minutes whose medians are compared would share their
    /// samples, and the growth would be measured over less than a minute, or over nothing, and show about none.
    /// </summary>
    internal static TimeSpan? GrowthFrom(TimeSpan sitting, TimeSpan firstPass)
    {
        var from = TimeSpan.FromTicks(Math.Max(sitting.Ticks / 4, (firstPass + Minute).Ticks));
        return sitting >= from + Minute ? from : null;
    }

    private static TimeSpan Minute => TimeSpan.FromMinutes(1);

    private static int Run(TimeSpan sitting, string? timelinePath)
    {
        ThisMachine.PrepareHeap();
        // As the program has it, so that the code compiled ahead takes the memory that it takes in a player's process.
        Precompiler.Begin([typeof(Match).Assembly, typeof(Precompiler).Assembly]);
        using var studio = new Studio((540, 960));
        using var timeline = timelinePath is null ? null : new MemoryTimeline(timelinePath, studio.Renderer);
        studio.Window.Show();
        studio.Renderer.Smoothing = ThisMachine.StartingSmoothing(ThisMachine.Describe(studio.Window));
        var sound = ThisMachine.OpenSound();

        var (clock, notedMinutes) = (Stopwatch.StartNew(), 0);
        var resident = new List<(TimeSpan At, long Bytes)>();
        using var game = Harness.AtMainMenu(
            rich: true, seed: 7, adjust: options => studio.EquipAsPlayed(options) with { SoundOutput = sound }, boot: Boot);
        game.Wait(3);
        Note("lobby", timeline);
        IntoTheCity(game);
        Note("city", timeline);
        foreach (var name in Windows)
        {
            WindowVisits.All.Single(visit => visit.Name == name).Go(game);
            game.Wait(1);
            game.ClosePopups();
            Note(name, timeline);
        }

        MeetEveryChunk(game);
        Note("every chunk", timeline);

        Samples.Print("rss_mb", Math.Round(PeakBytes() / 1e6));
        var firstPass = clock.Elapsed;
        if (GrowthFrom(sitting, firstPass) is not { } from)
        {
            var needed = Math.Ceiling((firstPass + 2 * Minute).TotalMinutes);
            Console.WriteLine(
                $"The memory's growth cannot be measured: the tour's first pass took {firstPass.TotalMinutes:0.0} minutes, and "
                + $"a sitting of {sitting.TotalMinutes:0.#} min leaves less than a minute of play after the minute that "
                + $"follows it; ask for {needed:0} minutes or more.");
            return TooShort;
        }

        while (clock.Elapsed < sitting)
        {
            game.Play();
            game.Controller.CheatNoClip = true;
            game.Autopilot.RunFor(Math.Clamp((sitting - clock.Elapsed).TotalSeconds, 1, LongestRunSeconds));
            game.CrashAndLeave();
            timeline?.Remark($"run ended at {game.Profile.Stats.Loses} runs, {game.Coins} coins");
        }

        // One moment's sample may fall where a scene is replaced or a window opens, which hold memory for a moment: the median
        // of a minute's samples is where the memory rests in play, so that its growth is what the process keeps.
        var (early, late) = (RestingBytes(resident, from), RestingBytes(resident, clock.Elapsed));
        Samples.Print("rss_growth_pct", 100.0 * (late - early) / early);
        Samples.Print("rss_sitting_peak_mb", Math.Round(PeakBytes() / 1e6));
        return 0;

        void Boot(Harness game)
        {
            game.FrameTime = 1 / ThisMachine.FrameRate(studio.Window);
            studio.Renderer.IsDrawing = true;
            game.Stepped += Pace;
            game.BootToLobby();

            void Pace()
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(game.FrameTime - game.LastFrameTook.TotalSeconds, 0)));
                if (resident.Count == 0 || clock.Elapsed - resident[^1].At >= TimeSpan.FromSeconds(1))
                    resident.Add((clock.Elapsed, Environment.WorkingSet));
                if (clock.Elapsed.TotalMinutes >= notedMinutes + 1)
                    Note($"minute {++notedMinutes}");
                timeline?.Look(game);
            }
        }
    }

    private static void IntoTheCity(Harness game)
    {
        var (pilot, match) = (game.Autopilot, game.Match);
        game.Play();
        game.Controller.CheatNoClip = true;
        pilot.RunFor(20);
        match.Score = game.Info.Get<MatchesGdInfoSection>().ScoreToNextSkin(match.ConstScoreMult);
        pilot.RunUntil(() => match.Generator.Skin == ESkin.City);
        pilot.RunFor(20);
        game.CrashAndLeave();
    }

    /// <summary>
    /// Lays every run chunk once in each skin of the road. The road makes a chunk the first time it lays it in a skin and keeps
    /// it for the next time, with its parts, coins and meshes: until it has met them all, which play does by chance in an hour
    /// or more, a sitting's memory grows by what each first meeting keeps. So the first pass meets them all, each on a road of
    /// its own passed at speed, and what the sitting takes on after it is what a player's keeps beyond that bound.
    /// </summary>
    internal static void MeetEveryChunk(Harness game)
    {
        const float Quickly = 120f;
        var generator = game.Match.Generator;
        var (groups, unique) = (generator.ChunkGroups, generator.UniqueChunksCount);
        var chunks = groups.SelectMany(group => group.Chunks).Distinct().ToArray();
        game.Play();
        game.Controller.CheatNoClip = true;
        generator.UniqueChunksCount = 0;
        foreach (var skin in (ESkin[])[ESkin.Forest, ESkin.City])
        {
            foreach (var chunk in chunks)
            {
                generator.ChunkGroups = [new SpeedGroup { Speed = Quickly, AccelerationTime = 0f, Chunks = [chunk] }];
                game.Match.ResetMatch();
                generator.Skin = skin;
                game.Match.StartMatch();
                game.Autopilot.RunUntil(() => IsPassed(game, chunk, skin));
            }
        }

        (generator.ChunkGroups, generator.UniqueChunksCount) = (groups, unique);
        game.Match.ResetMatch();
        game.Match.StartMatch();
        game.StepUntil(() => game.Runner.RunLength > 0f);
        game.CrashAndLeave();
    }

    // Laid whole in that skin, and run to its end.
    private static bool IsPassed(Harness game, Chunk template, ESkin skin)
    {
        var laid = game.Match.Generator.GeneratedChunks;
        var index = laid.ToList().FindIndex(chunk => chunk.Id == template.Id && chunk.Skin == skin);
        return index >= 0 && index < laid.Count - 1 && game.Runner.Transform.Position.Z > laid[index].Finish.Z;
    }

    // The median of what was resident over the minute before the moment, sampled once a second.
    private static double RestingBytes(List<(TimeSpan At, long Bytes)> resident, TimeSpan until)
    {
        long[] minute = [.. resident.Where(sample => sample.At <= until && sample.At > until - TimeSpan.FromMinutes(1))
            .Select(sample => sample.Bytes).Order()];
        return minute.Length == 0 ? Environment.WorkingSet : minute[minute.Length / 2];
    }

    // Where the memory goes, on the error stream: the heaps' share of what is resident, the mapped files', and the managed.
    private static void Note(string stage, MemoryTimeline? timeline = null)
    {
        timeline?.Remark(stage);
        Console.Error.WriteLine(
            $"{stage}: {Environment.WorkingSet / 1e6:0} MB resident ({Resident("RssAnon")} anonymous, {Resident("RssFile")} files), "
            + $"{GC.GetTotalMemory(forceFullCollection: false) / 1e6:0} MB managed");
    }

    private static string Resident(string kind) =>
        File.Exists("/proc/self/status")
            ? File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(kind + ':'))?[(kind.Length + 1)..].Trim() ?? "?"
            : "?";

    private static long PeakBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }
}
