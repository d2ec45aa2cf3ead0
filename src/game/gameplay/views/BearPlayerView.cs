using Tarvo.Audio;
using TarvoGame.Core.AnimationControllers;

namespace TarvoGame.Core;

/// <summary>The bear's view: it strikes at whatever it is about to run into.</summary>
public sealed class BearPlayerView : PlayerView
{
    /// <summary>How far ahead, and how high, the paw reaches.</summary>
    public Transform CheckWallPoint = null!;

    public ParticleEmitter? HitWallVFX;
    public AudioItem BreakSFX, KickSFX;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Player.IsMoving && Player.CastAhead(CheckWallPoint, Clock.DeltaTime * Player.RunSpeed, out _))
            Animator.State = Fox_MobAnimationController.EState.Attack;
    }

    protected override void ProcessPlayerInteraction(Player.EInteraction oldInteraction, Player.EInteraction newInteraction)
    {
        base.ProcessPlayerInteraction(oldInteraction, newInteraction);
        if (newInteraction == Player.EInteraction.Wall)
            Play(HitWallVFX, BreakSFX);
    }
}
