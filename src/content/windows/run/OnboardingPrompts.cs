/*
 * Builds one hidden prompt for each lesson and stacks them all in a layer, which the HUD hands to
 * its Hud object. Swipe and DoubleTap supply the looping gesture, and Prompt joins it to a hand, a
 * sign, the words and a keycap. A lesson's name is also part of its text keys, so "Jump" reads
 * Onboarding/Jump and Onboarding/JumpGesture.
 */
using Tarvo.Engine.Toolkit;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The prompts of the first run's lessons. Each shows its gesture with a hand, and the key that does the same.</summary>
internal static class OnboardingPrompts
{
    /// <summary>
    /// The clips find the icon they move by this name, so the icon and the clips must share it.
    /// </summary>
    private const string Hand = "Hand";
    private const float Reach = 44f;

    public static SceneObject Build() => Layer(
        Swipe("Left", -Vector3.UnitX, Icons.ArrowLeft),
        Swipe("Right", Vector3.UnitX, Icons.ArrowRight),
        Swipe("Jump", Vector3.UnitY, Icons.ArrowUp),
        Swipe("Roll", -Vector3.UnitY, Icons.ArrowDown),
        Prompt(
            "Ult",
            Icons.Ultimate,
            DoubleTap(),
            Keycap(Text("Onboarding/Space", Name.Sized(18f)).Fill(6f, 0f)).Width(104f),
            Plaque(44f, Text("Onboarding/UltEffect", Name.Sized(20f)))))
        .Named("Prompts");

    /// <summary>
    /// The hand waits at -44 until phase 0.15, passes the middle at 0.425, reaches +44 at 0.7 and
    /// rests there until the loop restarts.
    /// </summary>
    private static SceneObject Swipe(string lesson, Vector3 way, Sprite arrow) => Prompt(
        lesson,
        arrow,
        AnimationClip.Loop("Swipe", 1.1f).Move(Hand, phase => way * Reach * ((2f * Maths.SmoothStep(0.15f, 0.7f, phase)) - 1f)),
        Keycap(Icon(arrow, 32f)));

    /// <summary>
    /// Squashes the hand to 0.78 at phases 0.1 and 0.3, which is 0.11 and 0.33 seconds into the
    /// loop. From 0.4 on it rests, so that the pairs of taps read as separate.
    /// </summary>
    private static AnimationClip DoubleTap() => AnimationClip.Loop("DoubleTap", 1.1f)
        .Squash(Hand, (0f, 1f), (0.1f, 0.78f), (0.2f, 1f), (0.3f, 0.78f), (0.4f, 1f), (1f, 1f));

    private static SceneObject Keycap(SceneObject face) => Slot(Tone.Tan, 42f, face);

    // The words stand in the sky and the hand behind the runner, which leaves the obstacle in plain view.
    private static SceneObject Prompt(
        string lesson, Sprite sign, AnimationClip gesture, SceneObject key, params IEnumerable<SceneObject> remarks)
    {
        var words = Normal.Sized(22f);
        // Runs on unscaled time, so the gesture keeps its pace when game time is slowed or
        // stopped.
        var demonstration = Box(220f, 160f, Icon(sign, 110f), Icon(Icons.Hand, 84f).Named(Hand).On(Align.Center, 38f, -14f))
            .With(new Animator { Graph = new AnimatorGraph(gesture), IsUnscaled = true });

        var instruction = Column(
            8f,
            [
                Text($"Onboarding/{lesson}", Heading.Golden).Width(500f),
                Pill(58f, Text($"Onboarding/{lesson}Gesture", words), key).Gap(10f),
                .. remarks,
            ]);

        return Layer(instruction.At(Align.Top, 0f, -165f).Popping(), demonstration.At(Align.Bottom, 0f, 32f).Popping())
            .Named(lesson).Hidden();
    }
}
