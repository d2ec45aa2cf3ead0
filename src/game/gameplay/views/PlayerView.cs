/*
 * Watches the runner once a frame and turns changes into poses, particles and sounds. OnUpdate
 * compares the interaction and the state with those of the previous frame and hands differences to
 * the Process methods; lane changes come through an observer that it processes between the two.
 * Most poses are requested by writing Animator.State, which the controller applies in its own
 * update, ordered one step after this one, so the last write in a frame wins. OnStart has to run
 * before OnUpdate, since it fetches the match.
 */
using Tarvo.Audio;
using Tarvo.Utils;
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Core.AnimationControllers;
using EAnimation = TarvoGame.Core.AnimationControllers.Fox_MobAnimationController.EState;

namespace TarvoGame.Core;

/// <summary>Turns what the runner does into animation, effects and sounds. It only watches, and never feeds back.</summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public partial class PlayerView : BindableBehaviourEx
{
    private Match? _match;
    private BufferedObserver<TrackMover.EChangeTrack> _trackChangingObserver = null!;
    private Player.EState _oldState;
    private Player.EInteraction _oldInteraction;
    /// <summary>
    /// Whether the match was finished at the previous update. It tells a revived runner's return to
    /// Run from a landing or the end of a roll.
    /// </summary>
    private bool _wasFinished;

    public Player Player { get; private set; } = null!;

    /// <summary>Only the hare has one.</summary>
    public CharacterSkin? SkinAnimator { get; private set; }

    /// <summary>
    /// Belongs to the current model and is replaced by AdoptModel on a skin change, so read it
    /// afresh instead of keeping a copy.
    /// </summary>
    public Fox_MobAnimationController Animator { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Player = GetInParents<Player>()!;
        Player.FormChanged += OnFormChanged;
        _trackChangingObserver = new BufferedObserver<TrackMover.EChangeTrack>(ProcessChangeTrackState);
        Player.TrackChangingEvent.Subscribe(_trackChangingObserver);

        SkinAnimator = Get<CharacterSkin>();
        SkinAnimator?.SkinChanged += AdoptModel;
        // The subscription above serves only later skin changes, so the model that is already
        // there is adopted by hand.
        AdoptModel();
    }

    protected override void OnStart()
    {
        _match = Player.Match;
        _match.ItemTriggered += MatchOnItemTriggered;
        MakeBindReadyAndRebindAll();
    }

    protected override void OnUpdate()
    {
        // Order matters from here on: interaction, lane change, then state. A runner that stumbles
        // and starts to roll in one frame gets the reaction pose first, and Roll then overwrites
        // it before the controller looks.
        ShowBoosts();
        if (Player.InteractionState != _oldInteraction)
            ProcessPlayerInteraction(_oldInteraction, Player.InteractionState);
        _trackChangingObserver.Process();
        if (Player.State != _oldState)
            ProcessPlayerState(_oldState, Player.State);

        (_oldInteraction, _oldState, _wasFinished) = (Player.InteractionState, Player.State, _match!.IsFinished);
        // Set after the changes are handled and before the controller's update, so a one-shot that
        // ends in mid-jump leads back to FallingIdle and not to running legs.
        Animator.Underlying = Player.State switch
        {
            Player.EState.StartJump or Player.EState.Jumping or Player.EState.Fall or Player.EState.TouchDown =>
                EAnimation.FallingIdle,
            Player.EState.Roll => EAnimation.Roll,
            _ => EAnimation.Move,
        };
        PlayJumperSteps();
        RebindAll();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The match is still null when the view is destroyed before OnStart.
        _match?.ItemTriggered -= MatchOnItemTriggered;
    }

    public void SelectSkin(byte skinIndex, BitArray8 equippedSkins) => SkinAnimator?.SetSkin(skinIndex, equippedSkins);

    public void PlayRandomSFX(AudioItem[]? sounds) => sounds.PlayRandom(this, nameof(PlayerView));

    /// <summary>
    /// States without an arm, such as Jumping and TouchDown, keep the current pose; after StartJump
    /// the controller goes from JumpStart to FallingIdle by itself when the clip ends.
    /// </summary>
    protected virtual void ProcessPlayerState(Player.EState oldState, Player.EState newState)
    {
        switch (newState)
        {
            case Player.EState.Idle: Animator.State = EAnimation.Idle; break;
            case Player.EState.LoserStand or Player.EState.LoserLay: Animator.State = EAnimation.Defeat; break;
            case Player.EState.LoserBump: Animator.State = EAnimation.KnockBack; break;
            case Player.EState.Fall: Animator.State = EAnimation.FallingIdle; break;
            case Player.EState.Fly: Animator.State = EAnimation.Move; break;

            case Player.EState.StartRun:
                PlayRandomSFX(StartRunSFX);
                Animator.State = EAnimation.Start;
                break;

            case Player.EState.StartJump:
                Play(JumpVFX, JumpSFX);
                Animator.State = EAnimation.JumpStart;
                break;

            case Player.EState.Roll:
                if (oldState == Player.EState.TouchDown)
                    Play(JumpDoneVFX, JumpDoneSFX);
                RollSFX.PlayIfSet(this);
                Animator.State = EAnimation.Roll;
                break;

            // The start clip leads on to the run by itself.
            case Player.EState.Run when oldState == Player.EState.StartRun: StraightenModel(); break;
            // The order of the Run arms decides: a start comes first, then a revival, then the
            // ordinary return. _wasFinished still holds the last frame's value here, because
            // OnUpdate refreshes it after this call.
            case Player.EState.Run when _wasFinished:
                Play(ReviveVFX, ReviveSFX);
                StraightenModel();
                Animator.State = EAnimation.Move;
                break;
            case Player.EState.Run:
                if (oldState is Player.EState.Jumping or Player.EState.Fall or Player.EState.TouchDown)
                    Play(JumpDoneVFX, JumpDoneSFX);
                Animator.State = EAnimation.Move;
                break;
        }

        if (newState is Player.EState.LoserBump or Player.EState.LoserLay)
            Play(FailureVFX, FailureSFX);
    }

    protected virtual void ProcessPlayerInteraction(Player.EInteraction oldInteraction, Player.EInteraction newInteraction)
    {
        if (oldInteraction == Player.EInteraction.Stumble)
            StumbleVFX?.Stop();

        if (newInteraction == Player.EInteraction.Failure)
        {
            Animator.State = EAnimation.Fall;
            Play(FailureVFX, FailureSFX);
        }
        else if (newInteraction == Player.EInteraction.Stumble)
        {
            // Arch and Jump stumbles write the state back to itself, so the pose stays while the
            // stumble effect and sound still play.
            Animator.State = Player.StumbleType switch
            {
                Player.EStumble.LeftSide or Player.EStumble.LeftFront => EAnimation.ReactionWallLeft,
                Player.EStumble.Arch or Player.EStumble.Jump => Animator.State,
                _ => EAnimation.ReactionWallRight,
            };
            Play(StumbleVFX, StumbleSFX);
        }
    }

    private void ProcessChangeTrackState(TrackMover.EChangeTrack previous, TrackMover.EChangeTrack latest)
    {
        // None reports the end of a lane change, which needs neither sound nor lean.
        if (latest == TrackMover.EChangeTrack.None)
            return;

        PlayRandomSFX(ChangeTrackSFX);

        // The lean is a running pose: it has no place in a roll or in the air.
        if (Player.State is not (Player.EState.Run or Player.EState.Fly))
            return;

        if (latest == TrackMover.EChangeTrack.Left)
            Animator.PlayStrafeLeft();
        else
            Animator.PlayStrafeRight();
    }

    private void StraightenModel()
    {
        if (SkinAnimator?.SpawnedSkin?.Transform is { } model)
            (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void AdoptModel()
    {
        // Without a spawned skin, as for a form that has no CharacterSkin, the controller is
        // sought under this object. A new model also has to be told about the sneakers, since
        // ShowBoosts tells it only when the boost switches.
        Animator = (SkinAnimator?.SpawnedSkin ?? SceneObject).GetInChildren<Fox_MobAnimationController>()!;
        SkinAnimator?.SwitchSneakers(_jumperEnabled);
    }

    private void OnFormChanged()
    {
        Play(ChangeFormVFX, ChangeFormSFX);

        // This form has not seen how the runner came to its state, so it takes the pose afresh.
        _oldState = Player.EState.Dance;
        // Stays only if the next update finds a state without an arm, such as Jumping. A runner in
        // Run is seen as coming from Dance, so it gets Move without the landing effect.
        Animator.State = EAnimation.FallingIdle;
    }
}
