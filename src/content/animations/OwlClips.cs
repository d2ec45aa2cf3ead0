using static Zumbleroo.Content.Animations.Joints;

namespace Zumbleroo.Content.Animations;

/// <summary>How the owl hovers, flies and banks.</summary>
internal static class OwlClips
{
    public static AnimationClip Hover() => AnimationClip.Loop("Hover", 2.4f)
        .Including(Wingbeat(), cycles: 4f)
        .Move(Body, _ => Vector3.Up * 0.25f)
        .HoldBoth(Wing, 0f, 0f, 14f)
        .Swing(Head, new(0f, 12f, 9f))
        .Hold(Streamer, 20f)
        .Blink(0.7f);

    /// <summary>Not quite level, so that the camera behind sees the whole spread of the wings.</summary>
    public static AnimationClip Fly() => AnimationClip.Loop("Fly", 0.6f)
        .Including(Wingbeat())
        .Move(Body, _ => Vector3.Up * 0.3f)
        .Hold(Torso, 56f)
        .Hold(Head, -46f)
        .HoldBoth(Ear, -18f)
        .HoldBoth(Foot, 60f)
        .Flutter(lift: 22f, cycles: 2f);

    public static AnimationClip BankRight(AnimationClip fly) => AnimationClip.Once("BankRight", fly.Length)
        .Including(fly)
        .Turn(Tumble, (0f, 0, 4, -10), (0.25f, 0, 18, -42), (0.72f, 0, -3, 9), (1f, 0, 0, 0))
        .Turn(Head, (0f, 0, 0, 0), (0.25f, 0, 16, 20), (0.8f, 0, 0, 0))
        .Turn(Tail, (0f, 0, 0, 0), (0.35f, 0, 0, -28), (1f, 0, 0, 0));

    // The tips trail the wings, and the body rises on the downstroke.
    private static AnimationClip Wingbeat() => AnimationClip.Loop("Wingbeat", 0.6f)
        .SwingBoth(Wing, new(0f, 32f, 12f))
        .SwingBoth(WingTip, new(0f, 26f, 6f), lag: 0.16f)
        .Bob(Body, new(0f, 0.08f, 0f), lag: 0.55f)
        .Swing(Head, new(3f, 0f, 0f), lag: 0.2f)
        .SwingBoth(Ear, new(0f, 0f, 7f), lag: 0.3f)
        .Swing(Tail, new(10f, 0f, 0f), lag: 0.3f);
}
