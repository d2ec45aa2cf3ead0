using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;
using TarvoGame.Core.Items;

namespace TarvoGame.Core;

// Each effect and sound may be left out.
public partial class PlayerView
{
    public ParticleEmitter? JumpVFX, JumpDoneVFX, ChangeFormVFX, StumbleVFX, FailureVFX, ReviveVFX, MagnetFx, JumperFx;
    public AudioItem JumpSFX, JumpDoneSFX, RollSFX, ChangeFormSFX, StumbleSFX, FailureSFX, ReviveSFX;

    /// <summary>Of each set, one is played at random.</summary>
    public AudioItem[] StartRunSFX = [], ChangeTrackSFX = [], MagnetSFX = [], JumperSFX = [], JumperStepsSFX = [];
    public AudioItem[] BoostEndSFX = [];

    /// <summary>For the run screens to play when a boost is bought or refused.</summary>
    public AudioItem[] ScoreBoostSFX = [], SpeedBoostSFX = [], BoostFailSFX = [];

    /// <summary>An object with a label, shown while a score bonus lasts.</summary>
    public SceneObject? ScoreBonus;

    private bool _magnetEnabled;
    private bool _jumperEnabled;
    private bool _step1Played;
    private double _scoreBonusUntil;

    protected virtual void MatchOnItemTriggered(Player player, BaseItem item)
    {
        if (item is not ScoreBonusItem bonus || ScoreBonus is null)
            return;

        ScoreBonus.GetInChildren<Label>()!.Text = $"x{DisplayCulture.Whole(bonus.ScoreBonus)}";
        _scoreBonusUntil = Clock.Time + bonus.Time;
    }

    protected void Play(ParticleEmitter? effect, AudioItem sound)
    {
        effect?.SceneObject.SetActive(true);
        effect?.Play();
        sound.PlayIfSet(this);
    }

    private void ShowBoosts()
    {
        ScoreBonus?.SetActive(Clock.Time < _scoreBonusUntil && _match!.State == Match.EState.Run);
        Follow(ref _magnetEnabled, Player.Magnet.Enabled3Tracks, MagnetFx, MagnetSFX);
        if (Follow(ref _jumperEnabled, Player.UltimateJumpMode, JumperFx, JumperSFX))
            SkinAnimator?.SwitchSneakers(_jumperEnabled);
    }

    /// <summary>Answers whether the boost has just been switched.</summary>
    private bool Follow(ref bool wasOn, bool isOn, ParticleEmitter? effect, AudioItem[] startSounds)
    {
        // Asked each frame, because the effect is wiped while the hare waits for another form.
        if (isOn && effect is { IsEmitting: false })
            effect.Play();
        if (isOn == wasOn)
            return false;

        wasOn = isOn;
        PlayRandomSFX(isOn ? startSounds : BoostEndSFX);
        if (!isOn)
            effect?.Stop();
        return true;
    }

    /// <summary>One for each half of the run cycle.</summary>
    private void PlayJumperSteps()
    {
        var isSecondHalf = Animator.GetRunAnimationTimeNormalized() >= 0.5f;
        if (Player.State != Player.EState.Run || !_jumperEnabled || isSecondHalf != _step1Played)
            return;

        PlayRandomSFX(JumperStepsSFX);
        _step1Played = !_step1Played;
    }
}
