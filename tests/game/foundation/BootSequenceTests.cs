/*
 * Runs boot steps in a scene of their own and checks what is executed, reported and shown until
 * the world takes over. The Boot helper registers a bare world, then creates the boot scene with
 * one child object per step. The tests advance the rig until that scene is gone and then look at
 * the log, the recorded calls and the clock. The last test drives the boot view directly, without
 * the boot logic.
 */
using Tarvo.AssetRefs;
using Tarvo.Boot;
using Tarvo.Boot.View;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Core;

namespace Zumbleroo.Tests.Foundation;

public class BootSequenceTests
{
    private const string Svg = "<svg viewBox=\"0 0 40 20\"/>";

    [Fact]
    public void Steps_run_in_turn_past_a_failing_one_and_then_the_world_boots_and_the_boot_scene_goes()
    {
        using var rig = new Rig();
        var (ran, reported) = (new List<string>(), new List<double>());
        // Replaces the analytics callback to record only the step number of each event.
        Analytics.RaiseEvent = (_, step, _, _, _, _) => reported.Add(step);

        Boot(
            "",
            new Step { AnalyticPreloadStep = 3, Work = () => throw new InvalidOperationException() },
            new Step { Enabled = false, Work = () => ran.Add("disabled") },
            new Step
            {
                AnalyticPreloadStep =
                2,
                Work = () => ran.Add($"{ShownSteps()} shown")
            });
        // The boot scene disappears only after its steps are through and the world is up, so this
        // serves as the end of the boot.
        rig.StepUntil(() => Scenes.ByName("Boot") is null);
        // With a world already booted, a second boot scene must neither run its step nor add
        // another world.
        Boot("", new Step { Work = () => ran.Add("second boot") });
        rig.Wait(1);

        rig.Log.ExpectError("[BootLogic]-[Boot] Exception on boot step 0 (Step), step skipped");
        Assert.Equal(["1 shown"], ran);
        // The last step's 2 is missing because 3 was already reported; the recorded numbers do not
        // go back. The failing step still reported its 3.
        Assert.Equal([0, 3], reported);
        Assert.True(Assert.Single(Scenes.FindAll<BareWorld>()).IsBooted);

        // Counts the steps still enabled. Seeing just one while the last step runs means that the
        // failed step was switched off before it.
        static int ShownSteps() => Scenes.FindAll<Step>().Count(step => step.Enabled);
    }

    [Theory]
    [InlineData("missing.json", "is not found")]
    [InlineData("list.json", "parsing error")]
    public void A_bad_configuration_is_reported_and_the_boot_goes_on(string path, string error)
    {
        using var rig = OwnAssets.With(("list.json", "[1]"));
        Boot(path, new ShowAnimatedSplashscreen { ConfigFileNodeName = "Splash" });

        rig.StepUntil(() => Scenes.ByName("Boot") is null);

        rig.Log.ExpectError(error);
        rig.Log.ExpectError("step skipped");
    }

    [Fact]
    public void Configured_pictures_take_their_time_while_bad_ones_and_a_video_that_cannot_play_are_passed_over()
    {
        // Of the five picture entries only the first can be shown. The others are a bare number, a
        // missing file, a file that is no picture and an entry without a path.
        using var rig = OwnAssets.With(("a.svg", Svg), ("junk.png", "junk"), ("boot.json", """
            {"Splash": {"Enabled": false},
             "Pictures": [{"TexturePath": "a.svg", "ShowTime": 3}, 7,
                          {"TexturePath": "gone.png"}, {"TexturePath": "junk.png"}, {}]}
            """));
        Scenes.Persistent.Add(new SceneObject("Camera").With(new Camera()));
        var pictures = new ShowImageStep { ConfigFileNodeName = "Pictures" };
        Boot(
            "boot.json", pictures, new ShowAnimatedSplashscreen { ConfigFileNodeName = "Splash" },
            new PlayVideoStep { Url = "gone.gif" });

        rig.Wait(1);
        // The size comes from the viewBox of the SVG, so the picture itself was loaded and its
        // view fitted to it.
        Assert.Equal(new Vector2(40, 20), pictures.Require<TextureView>().UiRect.Size);
        rig.StepUntil(() => Scenes.ByName("Boot") is null);

        Assert.InRange(rig.Now, 6, 6.6);
        Assert.Equal(1, rig.Log.ExpectError("skip image"));
        // The flag is set although the file is missing, so it says that the step is done, not that
        // a video was seen.
        Assert.True(PlayVideoStep.IsVideoWasPlayed);
    }

    [Fact]
    public void The_boot_screen_eases_a_steps_progress_and_jumps_to_the_end_with_it()
    {
        using var rig = new Rig();
        var step = new ReportingStep();
        var view = new BootClientView();
        Scenes.Create("Boot", new SceneObject("View").With(view).With(Holder(new LoadBundlesStep()), Holder(step)));

        // Runs without being awaited, but must reach the second step at once: Progress is null
        // until Execute has been called, and the next line uses it.
        view.ExecuteBootClientViewSteps().Forget();
        step.Progress.Report(0.5f);
        rig.Wait(1);
        // Half a step was reported, yet the display is still below 50 after a second because it
        // eases towards the target.
        Assert.InRange(view.StepProgressPercent, 35f, 42f);

        step.Progress.Report(1f);
        rig.Step();
        // Full progress shows after a single frame without easing. StepsCompleted is 0.5 because
        // one of the two steps is done and the reporting one is still waiting.
        Assert.Equal((100f, 0.5f), (view.StepProgressPercent, view.StepsCompleted));
    }

    /// <summary>
    /// Each step gets its own UI object, with a TextureView beside it for steps that show a
    /// picture.
    /// </summary>
    private static SceneObject Holder(BootStepBase step) => UiRect.Create("Step").With(new TextureView(), step);

    private static void Boot(string configuration, params BootStepBase[] steps)
    {
        // The factory builds a new, unbooted world per load, so booting it is left to the boot
        // logic. The scene needs both registrations: its name for the scene list and its address
        // for the reference.
        Scenes.Register("World", () => [BareWorld.Holding()]);
        ResourceRef.RegisterScene("World", "World");
        var logic = new BootLogic { _worldSceneRef = new("World"), _configFilePath = configuration };
        Scenes.Create("Boot", new SceneObject("Boot").With(logic).With(steps.Select(Holder)));
    }

    private sealed class Step : BootStepBase
    {
        public Action Work = null!;

        public override async Task Execute(IProgress<float> stepProgress)
        {
            // Waits a frame first, so an exception from Work arises in the middle of a running
            // step.
            await Frame.Next();
            Work();
        }
    }

    private sealed class ReportingStep : BootStepBase
    {
        public IProgress<float> Progress { get; private set; } = null!;

        public override async Task Execute(IProgress<float> stepProgress)
        {
            Progress = stepProgress;
            // Keeps the step unfinished while the test reports progress from outside.
            await Frame.Delay(10);
        }
    }
}
