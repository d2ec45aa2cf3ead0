/*
 * Checks the onboarding lesson that stops time until the player makes the gesture it teaches.
 * AtLesson lays a school chunk, starts the match and steps until time stands still, so each test
 * begins inside the lesson. From there the tests try wrong gestures, a pause and giving up, and
 * look at the time scale, the prompt and the runner.
 */
using TarvoGame.Core;
using TarvoGame.Core.Tutorial;
using Zumbleroo.Content;
using static Zumbleroo.Tests.Gameplay.TestRoad;
using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace Zumbleroo.Tests.Gameplay;

public sealed class OnboardingTests
{
    [Fact]
    public void A_lesson_stops_time_until_its_own_gesture_and_the_onboarding_is_laid_only_until_it_is_passed()
    {
        using var road = AtLesson(out var prompt);
        var z = road.Position.Z;

        road.Swipe(Right);
        road.Swipe(Up);
        road.Game.Wait(1);
        // Wrong gestures neither move the runner nor end the lesson, although a full second of
        // frames has gone by.
        Assert.Equal((new Vector3(0f, 0f, z), true), (road.Position, prompt.IsActiveSelf));

        road.Swipe(Left);
        road.RunTo(104f);
        Assert.Equal((-2f, 1f, false), (road.Position.X, Clock.TimeScale, prompt.IsActiveSelf));
        Assert.False(road.Game.Profile.Stats.IsOnboardingCompleted);

        // The onboarding counts as passed somewhere between 104 and 110, not as soon as the lesson
        // is done.
        road.RunTo(110f);
        Assert.True(road.Game.Profile.Stats.IsOnboardingCompleted);
        road.Restart();
        Assert.DoesNotContain(road.Generator.GeneratedChunks, chunk => chunk.Name == "School");
    }

    [Fact]
    public void A_pause_in_a_lesson_neither_ends_it_nor_doubles_its_move()
    {
        using var road = AtLesson(out var prompt);

        // A tiny time scale plays the part of a pause. The swipe made during it must not count as
        // the lesson's answer.
        Clock.TimeScale = 1e-5f;
        road.Swipe(Left);
        Assert.Equal((1e-5f, true), (Clock.TimeScale, prompt.IsActiveSelf));

        // What the HUD does when the pause is over.
        (Clock.TimeScale, road.Controller.IsPlayerControlEnabled) = (1f, true);
        road.Game.Wait(0.5);
        // The lesson is still unanswered, so it stops time again once the pause has ended.
        Assert.Equal(0f, Clock.TimeScale);

        road.Swipe(Left);
        road.Game.Wait(0.6);
        // If the swipe from the pause were carried out as well, a second move left from -2 would
        // hit the road's edge and show as a stumble.
        Assert.Equal((-2f, Player.EInteraction.None), (road.Position.X, road.Runner.InteractionState));
    }

    [Fact]
    public void Giving_up_in_a_lesson_leaves_time_running_and_control_on()
    {
        using var road = AtLesson(out var prompt);

        road.Match.FinishMatch(Player.EFinishType.Manual);
        road.Match.ResetMatch();
        road.Game.Step(2);

        Assert.Equal((1f, true, false), (Clock.TimeScale, road.Controller.IsPlayerControlEnabled, prompt.IsActiveSelf));
    }

    private static TestRoad AtLesson(out SceneObject prompt)
    {
        var road = new TestRoad();
        // The child bears the name of the lesson's action, Left, and starts switched off, so
        // finding it active means the lesson has shown it.
        prompt = SceneObject.Spawn("Left", SceneObject.Spawn("Prompts").Add<Prompts>().Transform);
        prompt.SetActive(false);
        SceneObject[] school =
        [
            ChunkShell.Floor(), Triggers.Control(on: false).At(0f, 0f, -12f), Triggers.Lesson(EAction.Left).At(0f, 0f, -8f),
            Obstacles.Wall().At(0f, 0f, 0f), Triggers.Control(on: true).At(0f, 0f, 10f),
        ];
        // The parts have to be in place before ResetMatch and StartMatch lay the road.
        road.Generator.RunOnboardingParts = [ChunkShell.Make("School", [school])];
        road.Match.ResetMatch();
        road.Match.StartMatch();
        road.Game.StepUntil(() => Clock.TimeScale == 0f);
        road.Game.Step();
        return road;
    }

    private sealed class Prompts : Component, IOnboardingPrompts
    {
        public Transform TutorsContainer => Transform;
    }
}
