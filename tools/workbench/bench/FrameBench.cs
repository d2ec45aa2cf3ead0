using Tarvo.Desktop;
using TarvoGame.Core;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;
using Zumbleroo.Testing;

namespace Zumbleroo.Workbench;

/// <summary>
/// What a whole frame costs at 540 by 960 until the graphics card has finished it, drawn as a player's launch on this
/// machine draws it: at the grade of smoothing that the game starts at here, at the display's rate, with the heap that
/// the program sets up. Nothing is rehearsed: the figures hold the first sight of every place, form, effect and window,
/// and each window is first seen by a renderer that has drawn nothing but a launch. Slow frames are named on the error
/// stream.
/// </summary>
internal static class FrameBench
{
    private const double SlowMs = 33;
    private static readonly (int Width, int Height) Size = (540, 960);

    /// <summary>With <paramref name="only"/> named, just those window visits are drawn, and the run where it names "run".</summary>
    public static void Run(IReadOnlyCollection<string> only)
    {
        ThisMachine.PrepareHeap();

        // With the bench's and the harness's own code, whose first calls are no part of a player's frames.
        Precompiler.Begin([typeof(Match).Assembly, typeof(Renderer).Assembly], typeof(FrameBench).Assembly, typeof(Harness).Assembly);

        if (only.Count == 0 || only.Contains("run"))
            DrawRun();

        // A player may open any window first, in a process that has only just launched.
        var windows = new FrameLog(SlowMs);
        foreach (var visit in WindowVisits.All.Where(visit => only.Count == 0 || only.Contains(visit.Name)))
        {
            using var studio = OpenAsLaunched();
            using var game = Harness.AtMainMenu(rich: true, adjust: studio.EquipAsPlayed, boot: game => BootInRealTime(studio, game));

            // A player's process launches once. What the visits before left behind is not for this visit to collect.
            GC.Collect();
            windows.Record(studio, game, visit.Name, () => visit.Go(game));
        }

        if (windows.IsEmpty)
            return;

        foreach (var piece in windows.Pieces())
            Console.Error.WriteLine(piece);
        Samples.Print("frame_windows_median_ms", windows.Milliseconds(0.5));
        Samples.Print("frame_windows_p99_ms", windows.Milliseconds(0.99));
        Samples.Print("frame_windows_worst_ms", windows.Milliseconds(1));
        Samples.Print("draws_windows", windows.MostCalls);
        if (only.Count == 0)
            DrawGrades();
    }

    private static void DrawRun()
    {
        var run = new FrameLog(SlowMs);
        using (var studio = OpenAsLaunched())
        {
            Samples.Print("smoothing_grade", (int)studio.Renderer.Smoothing);
            PlayRun(studio, run);
        }

        foreach (var piece in run.Pieces())
            Console.Error.WriteLine(piece);
        Samples.Print("frame_median_ms", run.Milliseconds(0.5));
        Samples.Print("frame_p99_ms", run.Milliseconds(0.99));
        Samples.Print("frame_worst_ms", run.Milliseconds(1));
        Samples.Print("draws", run.MostCalls);
        Samples.Print("triangles", run.MedianTriangles);
        Samples.Print("triangles_most", run.MostTriangles);
    }

    private static void DrawGrades()
    {
        // What each grade of smoothing costs in the forest; a machine gives up those that it cannot afford.
        using var graded = OpenAsLaunched();
        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            graded.Renderer.Smoothing = smoothing;
            using var game = Harness.AtMainMenu(rich: true, adjust: graded.EquipAsPlayed, boot: game => BootInRealTime(graded, game));
            var forest = new FrameLog(slowMs: double.MaxValue);
            game.Play();
            forest.Record(graded, game, "forest", () => game.Autopilot.RunFor(10));
            Samples.Print($"frame_smoothing_{smoothing}_ms".ToLowerInvariant(), forest.Milliseconds(0.5));
        }
    }

    // A new window and renderer, which draw at the grade that the game starts at on this machine.
    private static Studio OpenAsLaunched()
    {
        var studio = new Studio(Size);
        studio.Window.Show();
        studio.Renderer.Smoothing = ThisMachine.StartingSmoothing(ThisMachine.Describe(studio.Window));
        return studio;
    }

    private static void PlayRun(Studio studio, FrameLog log)
    {
        using var game = new Harness(seed: 5, adjust: studio.EquipAsPlayed);
        BootInRealTime(studio, game);
        var (pilot, controller, match) = (game.Autopilot, game.Controller, game.Match);
        game.ClosePopups();
        game.SkipOnboarding();
        controller.CheatNoClip = true;
        pilot.WantsBoosts = false;

        log.Record(studio, game, "start", game.Play);
        log.Record(studio, game, "forest", () => pilot.RunFor(30));
        Play("bubble", () => controller.DoUltimate());
        Play("magnet", () => controller.EnableMagnet());
        Play("sneakers", () => controller.EnableJumper());
        Play("bear", () => controller.BearForm());
        Play("owl", () => controller.FlyPickable());
        log.Record(studio, game, "city", () =>
        {
            match.Score = game.Info.Get<MatchesGdInfoSection>().ScoreToNextSkin(match.ConstScoreMult);
            pilot.RunUntil(() => match.Generator.Skin == ESkin.City);
            pilot.RunFor(20);
        });

        void Play(string name, Action begin) => log.Record(studio, game, name, () =>
        {
            InNextFrame(begin).Forget();
            pilot.RunFor(3);
            pilot.RunUntil(() => match.PlayerType == EHeroType.Hare);
        });
    }

    // As a pickup would begin it, so that it is timed with that frame.
    private static async Task InNextFrame(Action begin)
    {
        await Frame.Next();
        begin();
    }

    // The game steps at the display's rate from its first frame, and what is prepared in the background while the splash
    // and the loader show gets the time that a real launch gives it, and no more. The loader hides the lobby's first frames.
    private static void BootInRealTime(Studio studio, Harness game)
    {
        game.FrameTime = 1 / ThisMachine.FrameRate(studio.Window);
        studio.Renderer.IsDrawing = true;
        game.Stepped += Pace;
        game.BootToLobby();
        game.Stepped -= Pace;
        game.Step(2);
        studio.Window.WaitForDrawing();

        void Pace() => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(game.FrameTime - game.LastFrameTook.TotalSeconds, 0)));
    }
}
