using Tarvo.Engine.Toolkit;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The prompts of the first run's lessons. Each shows its gesture with a hand, and the key that does the same.</summary>
internal static class OnboardingPrompts
{
    private const string Hand = "Hand";
    private const float Reach = 70f;

    public static SceneObject Build() => Layer(
        Swipe("Left", -Vector3.UnitX, Icons.ArrowLeft),
        Swipe("Right", Vector3.UnitX, Icons.ArrowRight),
        Swipe("Jump", Vector3.UnitY, Icons.ArrowUp),
        Swipe("Roll", -Vector3.UnitY, Icons.ArrowDown),
        Prompt("Ult", Icons.Ultimate, DoubleTap(), Keycap(Text("Onboarding/Space", Name.Sized(18f)).Fill(6f, 0f)).Width(104f)))
        .Named("Prompts");

    private static SceneObject Swipe(string lesson, Vector3 way, Sprite arrow) => Prompt(
        lesson,
        arrow,
        AnimationClip.Loop("Swipe", 1.1f).Move(Hand, phase => way * Reach * ((2f * Maths.SmoothStep(0.15f, 0.7f, phase)) - 1f)),
        Keycap(Icon(arrow, 32f)));

    private static AnimationClip DoubleTap() => AnimationClip.Loop("DoubleTap", 1.1f)
        .Squash(Hand, (0f, 1f), (0.1f, 0.78f), (0.2f, 1f), (0.3f, 0.78f), (0.4f, 1f), (1f, 1f));

    private static SceneObject Keycap(SceneObject face) => Slot(Tone.Tan, 42f, face);

    private static SceneObject Prompt(string lesson, Sprite sign, AnimationClip gesture, SceneObject key)
    {
        var words = Normal.Sized(22f);
        var demonstration = Box(220f, 200f, Icon(sign, 120f), Icon(Icons.Hand, 96f).Named(Hand).On(Align.Center, 24f, -40f))
            .With(new Animator { Graph = new AnimatorGraph(gesture), IsUnscaled = true });

        return Column(
                8f,
                Text($"Onboarding/{lesson}", Heading.Golden).Width(500f),
                Pill(58f, Text($"Onboarding/{lesson}Gesture", words), key).Gap(10f),
                demonstration)
            .Named(lesson).On(Align.Center, 0f, 140f).Popping().Hidden();
    }
}
