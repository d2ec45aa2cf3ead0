using Tarvo.Desktop;
using TarvoGame.Core;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;
using Zumbleroo.Testing;

namespace Zumbleroo.Workbench;

/// <summary>
/// What a whole frame costs at 540 by 960 until the graphics card has finished it. Nothing is rehearsed: the figures hold
/// the first sight of every place, form, effect and window. Slow frames are named on the error stream.
/// </summary>
internal static class FrameBench
{
    private const double SlowMs = 33;

    public static void Run()
    {
        // With the bench's and the harness's own code, whose first calls are no part of a player's frames.
        Precompiler.Begin([typeof(Match).Assembly, typeof(Renderer).Assembly], typeof(FrameBench).Assembly, typeof(Harness).Assembly);
        using var studio = new Studio((540, 960));
        studio.Window.Show();
        studio.Renderer.Smoothing = EdgeSmoothing.None;

        var run = new FrameLog(studio, SlowMs);
        PlayRun(studio, run);
        Samples.Print("frame_median_ms", run.Milliseconds(0.5));
        Samples.Print("frame_p99_ms", run.Milliseconds(0.99));
        Samples.Print("frame_worst_ms", run.Milliseconds(1));
        Samples.Print("draws", run.MostCalls);
        Samples.Print("triangles", run.MedianTriangles);
        Samples.Print("triangles_most", run.MostTriangles);

        var windows = new FrameLog(studio, SlowMs);
        foreach (var visit in WindowVisits.All)
        {
            using var game = AtMainMenu(studio);

            // A player's process launches once. What the visits before left behind is not for this visit to collect.
            GC.Collect();
            windows.Record(game, visit.Name, () => visit.Go(game));
        }

        Samples.Print("frame_windows_median_ms", windows.Milliseconds(0.5));
        Samples.Print("frame_windows_p99_ms", windows.Milliseconds(0.99));
        Samples.Print("frame_windows_worst_ms", windows.Milliseconds(1));
        Samples.Print("draws_windows", windows.MostCalls);

        // What each grade of smoothing costs in the forest; a machine gives up those that it cannot afford.
        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            studio.Renderer.Smoothing = smoothing;
            using var game = AtMainMenu(studio);
            var forest = new FrameLog(studio, slowMs: double.MaxValue);
            game.Play();
            forest.Record(game, "forest", () => game.Autopilot.RunFor(10));
            Samples.Print($"frame_smoothing_{smoothing}_ms".ToLowerInvariant(), forest.Milliseconds(0.5));
        }
    }

    private static void PlayRun(Studio studio, FrameLog log)
    {
        using var game = BootInRealTime(studio);
        var (pilot, controller, match) = (game.Autopilot, game.Controller, game.Match);
        game.ClosePopups();
        game.SkipOnboarding();
        controller.CheatNoClip = true;
        pilot.WantsBoosts = false;

        log.Record(game, "start", game.Play);
        log.Record(game, "forest", () => pilot.RunFor(30));
        Play("bubble", () => controller.DoUltimate());
        Play("magnet", () => controller.EnableMagnet());
        Play("sneakers", () => controller.EnableJumper());
        Play("bear", () => controller.BearForm());
        Play("owl", () => controller.FlyPickable());
        log.Record(game, "city", () =>
        {
            match.Score = game.Info.Get<MatchesGdInfoSection>().ScoreToNextSkin(match.ConstScoreMult);
            pilot.RunUntil(() => match.Generator.Skin == ESkin.City);
            pilot.RunFor(20);
        });

        void Play(string name, Action begin) => log.Record(game, name, () =>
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

    // A real launch has drawn the lobby while the loader hid it.
    private static Harness AtMainMenu(Studio studio)
    {
        var game = Harness.AtMainMenu(rich: true, adjust: studio.Equip);
        studio.Renderer.IsDrawing = true;
        game.Step(2);
        studio.Window.WaitForDrawing();
        return game;
    }

    // What is prepared in the background gets the time that a real start gives it, and no more.
    private static Harness BootInRealTime(Studio studio)
    {
        var game = new Harness(seed: 5, adjust: studio.Equip);
        studio.Renderer.IsDrawing = true;
        game.Stepped += Pace;
        game.BootToLobby();
        game.Stepped -= Pace;
        return game;

        void Pace() => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(game.FrameTime - game.LastFrameTook.TotalSeconds, 0)));
    }
}
