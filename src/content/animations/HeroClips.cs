namespace Zumbleroo.Content.Animations;

/// <summary>The clips of one form of the runner.</summary>
internal sealed record HeroClips(
    AnimationClip Idle,
    AnimationClip Start,
    AnimationClip Move,
    AnimationClip MoveRight,
    AnimationClip Jump,
    AnimationClip Falling,
    AnimationClip Roll,
    AnimationClip StumbleRight,
    AnimationClip KnockBack,
    AnimationClip Defeat,
    AnimationClip Attack)
{
    public static HeroClips Hare => field ??= OnTwoLegs(
        StageClips.Lobby(), RunClips.Run(seconds: 0.46f, waddle: 2f), RunClips.Roll(size: 0.66f, middle: new(0f, 0.02f, 0.24f)));

    /// <summary>The bear appears only on the road, so he idles facing it.</summary>
    public static HeroClips Bear => field ??= OnTwoLegs(
        StageClips.Stand(), RunClips.Run(seconds: 0.56f, waddle: 6f), RunClips.Roll(size: 0.54f, middle: new(0f, 0.14f, 0.34f)));

    public static HeroClips Owl => field ??= OnWings(OwlClips.Fly());

    public AnimationClip MoveLeft { get; } = MoveRight.Mirrored(nameof(MoveLeft));

    public AnimationClip StumbleLeft { get; } = StumbleRight.Mirrored(nameof(StumbleLeft));

    private static HeroClips OnTwoLegs(AnimationClip idle, AnimationClip run, AnimationClip roll) => new(
        idle, StageClips.Start(), run, RunClips.DodgeRight(run), RunClips.Jump(), RunClips.Falling(), roll,
        MishapClips.StumbleRight(run), MishapClips.KnockBack(), MishapClips.Dazed(), RunClips.Attack(run));

    // Whatever else is asked of the owl, it flies on.
    private static HeroClips OnWings(AnimationClip fly) =>
        new(OwlClips.Hover(), fly, fly, OwlClips.BankRight(fly), fly, fly, fly, fly, fly, fly, fly);
}
