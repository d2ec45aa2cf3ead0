/*
 * Maps each state to the clip entry that Enter plays. A new state needs an enum member and an arm
 * in the switch, because a state without an arm is logged as an error and shows the run clip.
 */
namespace TarvoGame.Core.AnimationControllers;

public sealed partial class Fox_MobAnimationController
{
    /// <summary>What a character can be shown doing. The two leans are entered only through their own operations.</summary>
    public enum EState
    {
        Idle,
        Move,
        MoveLeftUsual,
        MoveRightUsual,
        ChangeMob,
        Fall,
        FallingIdle,
        Roll,
        JumpStart,
        Jump,
        JumpEnd,
        ReactionWallLeft,
        ReactionWallRight,
        KnockBack,
        SwingingUp,
        Defeat,
        Start,
        Attack,
        Magnet,
        Fail,
        Presentation,
    }

    /// <summary>
    /// FallingIdle and Jump share one clip. The two leans have no arm and give null, so
    /// PlayStrafeLeft and PlayStrafeRight hand their clips straight to Play and never come through
    /// here.
    /// </summary>
    private ClipEntry? TransitionOf(EState state) => state switch
    {
        EState.Idle => _Idle,
        EState.Move => _MoveUsual,
        EState.ChangeMob => _ChangeMob,
        EState.Fall => _Fall,
        EState.FallingIdle or EState.Jump => _FallingIdle,
        EState.Roll => _Roll,
        EState.JumpStart => _JumpStart,
        EState.JumpEnd => _JumpEnd,
        EState.ReactionWallLeft => _ReactionWallLeft,
        EState.ReactionWallRight => _ReactionWallRight,
        EState.KnockBack => _KnockBack,
        EState.SwingingUp => _SwingingUp,
        EState.Defeat => _Defeat,
        EState.Start => _Start,
        EState.Attack => _Attack,
        EState.Magnet => _Magnet,
        EState.Fail => _Fail,
        EState.Presentation => _Presentation,
        _ => null,
    };
}
