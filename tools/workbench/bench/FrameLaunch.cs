using System.CommandLine;
using Tarvo.Desktop;
using TarvoGame.Core;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>
/// One launch of <c>bench frame</c>, in a process of its own, as a player's launch: the heap and the compiling ahead that
/// the program sets up, a window, a boot in real time to the lobby, and then the run or one window, with no collection
/// that the game itself would not make. Writes its frames on the output for the bench to read.
/// </summary>
internal static class FrameLaunch
{
    public const string Name = "frame-launch";

    /// <summary>What a launch plays, besides the name of a window visit.</summary>
    public const string RunPiece = "run";

    public const string GradesPiece = "grades";

    private static readonly (int Width, int Height) Size = (540, 960);

    public static Command Create()
    {
        var piece = new Argument<string>("piece") { Description = $"\"{RunPiece}\", \"{GradesPiece}\" or a window visit's name." };
        var command = new Command(Name, "Plays one launch of the frame bench and writes its frames.") { piece };
        command.Hidden = true;
        command.SetAction(result => Run(result.GetValue(piece)!));
        return command;
    }

    private static void Run(string piece)
    {
        ThisMachine.PrepareHeap();

        // With the bench's and the harness's own code, whose first calls are no part of a player's frames.
        Precompiler.Begin([typeof(Match).Assembly, typeof(Renderer).Assembly], typeof(FrameLaunch).Assembly, typeof(Harness).Assembly);

        var log = new FrameLog(FrameBench.SlowMs);
        using (var studio = OpenAsLaunched())
        {
            if (piece == RunPiece)
            {
                Samples.Print("smoothing_grade", (int)studio.Renderer.Smoothing);
                PlayRun(studio, log);
            }
            else if (piece == GradesPiece)
            {
                DrawGrades(studio);
            }
            else
            {
                var visit = WindowVisits.All.SingleOrDefault(visit => visit.Name == piece)
                    ?? throw new HarnessException($"No window visit is called {piece}.");
                using var game = Harness.AtMainMenu(rich: true, adjust: studio.EquipAsPlayed, boot: game => BootInRealTime(studio, game));
                log.Record(studio, game, visit.Name, () => visit.Go(game));
            }
        }

        log.Write(Console.Out);
    }

    private static void DrawGrades(Studio studio)
    {
        // What each grade of smoothing costs in the forest; a machine gives up those that it cannot afford.
        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            studio.Renderer.Smoothing = smoothing;
            using var game = Harness.AtMainMenu(rich: true, adjust: studio.EquipAsPlayed, boot: game => BootInRealTime(studio, game));
            var forest = new FrameLog(slowMs: double.MaxValue);
            game.Play();
            forest.Record(studio, game, "forest", () => game.Autopilot.RunFor(10));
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
