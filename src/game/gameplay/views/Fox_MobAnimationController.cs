using TarvoGame.Common;

namespace TarvoGame.Core.AnimationControllers;

/// <summary>
/// A character's animation states: it plays the one that the view asks for, and leads one-shots back to the run.
/// </summary>
[CallOrder(ExecutionOrder.ViewOrder + 1)]
public sealed partial class Fox_MobAnimationController : Component
{
    public const int BaseLayer = 0, ActionLayer = 1, RightHandLayer = 2;

    /// <summary>The state asked for; it is applied once a frame.</summary>
    public EState State;

    [Authored] internal ClipPlayer _AnimationPlayer = null!;

    [Authored]
    internal ClipEntry _Idle = null!, _Start = null!, _MoveUsual = null!, _MoveLeftUsual = null!, _MoveRightUsual = null!,
        _JumpStart = null!, _FallingIdle = null!, _JumpEnd = null!, _Roll = null!, _ReactionWallLeft = null!,
        _ReactionWallRight = null!, _KnockBack = null!, _Defeat = null!, _Attack = null!, _ChangeMob = null!, _Fall = null!,
        _SwingingUp = null!, _Magnet = null!, _Fail = null!, _Presentation = null!;

    [Authored] internal JointMask? _ActionMask, _RightHandMack;
    [Authored] internal float _FadeDuration = ClipEntry.DefaultFade;
    [Authored] internal FeedbackPlayer? _feedbackJump, _feedbackMoveLeft, _feedbackMoveRight, _feedbackRoll, _feedbackDefeat;

    private EState? _state;

    /// <summary>What a one-shot leads back to: the run, or the pose of a runner that is in the air or rolling by then.</summary>
    public EState Underlying { get; set; } = EState.Move;

    protected override void OnCreate()
    {
        _AnimationPlayer ??= Require<ClipPlayer>();
        WhenEnded(ReturnToMove, _JumpEnd, _Attack, _ChangeMob);
        WhenEnded(OnReactionEnd, _ReactionWallLeft, _ReactionWallRight);
        WhenEnded(OnActionEnd, _JumpStart, _SwingingUp, _Fall, _KnockBack, _Start, _Idle, _Presentation, _MoveLeftUsual,
            _MoveRightUsual);
    }

    // Nothing is played until the update, so that a form that appears in mid-run does not fade in from standing.
    protected override void OnEnable()
    {
        _state = null;
        _AnimationPlayer.Layer(ActionLayer).Mask = _ActionMask;
        _AnimationPlayer.Layer(RightHandLayer).Mask = _RightHandMack;
    }

    protected override void OnUpdate()
    {
        if (State != _state)
            Enter(State);
    }

    public void PlayStrafeLeft() => Play(EState.MoveLeftUsual, _MoveLeftUsual, _feedbackMoveLeft, restart: true);

    public void PlayStrafeRight() => Play(EState.MoveRightUsual, _MoveRightUsual, _feedbackMoveRight, restart: true);

    /// <summary>Where the run cycle stands, from 0 up to 1; 0 while it is not showing.</summary>
    public float GetRunAnimationTimeNormalized() => (_AnimationPlayer.CyclesOf(_MoveUsual) ?? 0f) % 1f;

    private static void WhenEnded(Action handler, params ReadOnlySpan<ClipEntry?> transitions)
    {
        foreach (var transition in transitions)
            transition?.Ended = handler;
    }

    private void Enter(EState state)
    {
        var transition = TransitionOf(state);
        if (transition is null)
            EngineLog.Error($"[{nameof(Fox_MobAnimationController)}]-[Update] Invalid state {state}", this);

        Play(state, transition ?? _MoveUsual, state switch
        {
            EState.Fall or EState.Roll => _feedbackRoll,
            EState.JumpStart => _feedbackJump,
            EState.Defeat => _feedbackDefeat,
            _ => null,
        });
    }

    private void Play(EState state, ClipEntry transition, FeedbackPlayer? feedback, bool restart = false)
    {
        _state = State = state;
        feedback?.Play();
        _AnimationPlayer.Play(transition, BaseLayer, restart);
    }

    private void OnActionEnd()
    {
        EState? next = State switch
        {
            EState.Idle or EState.Presentation => State,
            EState.MoveLeftUsual or EState.MoveRightUsual or EState.Start or EState.Fall => Underlying,
            EState.JumpStart => EState.FallingIdle,
            EState.KnockBack => EState.Defeat,
            _ => null,
        };
        if (next is { } state)
            Enter(state);
    }

    private void OnReactionEnd()
    {
        _AnimationPlayer.Layer(ActionLayer).FadeTo(0f, _FadeDuration);
        ReturnToMove();
    }

    private void ReturnToMove() => Enter(Underlying);
}
