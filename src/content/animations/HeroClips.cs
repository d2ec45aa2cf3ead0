/*
 * Gathers the clips of each runner form and maps them to the states of its animation controller.
 * Hare, Bear and Owl are each built on first use and then shared, the first two through OnTwoLegs
 * and the owl through OnWings. Only right-hand clips are passed in; the left-hand ones are
 * mirrored from them. Controller makes a new controller on each call, over the same clips.
 */
using TarvoGame.Core.AnimationControllers;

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
    /// <summary>
    /// The hare and the bear differ only in the idle, run and roll given here, and in what
    /// OnTwoLegs derives from the run.
    /// </summary>
    public static HeroClips Hare => field ??= OnTwoLegs(
        StageClips.Lobby(),
        RunClips.Run(seconds: 0.46f, waddle: 2f),
        RunClips.Roll(size: 0.74f, axle: 0.4f, middle: new(0f, 0.02f, 0.24f)));

    /// <summary>The bear appears only on the road, so he idles facing it.</summary>
    public static HeroClips Bear => field ??= OnTwoLegs(
        StageClips.Stand(),
        RunClips.Run(seconds: 0.56f, waddle: 6f),
        RunClips.Roll(size: 0.7f, axle: 0.5f, middle: new(0f, 0.14f, 0.34f)));

    public static HeroClips Owl => field ??= OnWings(OwlClips.Fly());

    /// <summary>
    /// Mirrored once, at construction: a copy made using "with" and another MoveRight would still
    /// hold the old left clip.
    /// </summary>
    public AnimationClip MoveLeft { get; } = MoveRight.Mirrored(nameof(MoveLeft));

    public AnimationClip StumbleLeft { get; } = StumbleRight.Mirrored(nameof(StumbleLeft));

    /// <summary>The states that play these clips. What answers a swipe or a blow fades in fastest.</summary>
    public Fox_MobAnimationController Controller() => new()
    {
        _Idle = new(Idle, fadeSeconds: 0.2f),
        _Start = new(Start, fadeSeconds: 0.1f),
        _MoveUsual = new(Move, fadeSeconds: 0.12f),
        _MoveLeftUsual = new(MoveLeft, fadeSeconds: 0.06f),
        _MoveRightUsual = new(MoveRight, fadeSeconds: 0.06f),
        _JumpStart = new(Jump, fadeSeconds: 0.04f),
        _FallingIdle = new(Falling, fadeSeconds: 0.2f),
        _Roll = new(Roll, fadeSeconds: 0.07f),
        _ReactionWallLeft = new(StumbleLeft, fadeSeconds: 0.04f),
        _ReactionWallRight = new(StumbleRight, fadeSeconds: 0.04f),
        _KnockBack = new(KnockBack, fadeSeconds: 0.02f),
        _Defeat = new(Defeat, fadeSeconds: 0.25f),
        _Attack = new(Attack, fadeSeconds: 0.04f),
        _Fall = new(StumbleRight, fadeSeconds: 0.04f),

        // The run asks for none of these.
        _JumpEnd = Move,
        _ChangeMob = Move,
        _SwingingUp = Move,
        _Magnet = Move,
        _Fail = Defeat,
        _Presentation = Idle,
        _ActionMask = new JointMask(Joints.Torso),
        _RightHandMack = new JointMask(Joints.Of(Joints.Arm, Joints.Right)),
    };

    /// <summary>
    /// The arguments go by position and are all clips, so two swapped ones would still compile;
    /// keep the order of the record's parameters. The dodge, stumble and attack are made from this
    /// form's own run, so a change to the run can reach them too.
    /// </summary>
    private static HeroClips OnTwoLegs(AnimationClip idle, AnimationClip run, AnimationClip roll) => new(
        idle, StageClips.Start(), run, RunClips.DodgeRight(run), RunClips.Jump(), RunClips.Falling(), roll,
        MishapClips.StumbleRight(run), MishapClips.KnockBack(), MishapClips.Dazed(), RunClips.Attack(run));

    // Whatever else is asked of the owl, it flies on.
    private static HeroClips OnWings(AnimationClip fly) =>
        new(OwlClips.Hover(), fly, fly, OwlClips.BankRight(fly), fly, fly, fly, fly, fly, fly, fly);
}
