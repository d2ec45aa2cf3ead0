/*
 * Runs the magnet, the jumper and the bubble ultimate. Magnet and jumper are countdowns that
 * UpdateBoosts lowers by frame time, switching off their colliders and the jump mode at zero. The
 * bubble keeps its own time; UpdateUltimate ends it and starts a cooldown measured on the match's
 * run time. The upgrade and info fields supply the durations, so they must be set before a boost
 * is enabled.
 */
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

public sealed partial class PlayerController
{
    private TimePriceEntry _magnetUpgrade;
    private TimePriceEntry _jumperUpgrade;
    private TimeDecreasePriceEntry _ultimateUpgrade;
    private UltBoostInfo _ultInfo = null!;
    private float _nextUltUseAllowedTime;
    private float _ultCooldownTime;

    public float MagnetTimer { get; private set; }

    public float MagnetTimerNormalized => Share(MagnetTimer, _magnetUpgrade.Time);

    public float JumperTimer { get; private set; }

    public float JumperTimerNormalized => Share(JumperTimer, _jumperUpgrade.Time);

    public float UltimateTimer => Bubble?.TimeLeft ?? 0f;

    public float UltimateTimerNormalized => Bubble?.TimeLeftNormalized ?? 0f;

    public bool UltimateAllowed => CooldownLeft <= 0f;

    public float UltimateCooldownNormalized => Share(CooldownLeft, _ultCooldownTime);

    /// <summary>0 or less once the cooldown is over.</summary>
    public int UltimateSecondsLeft => Maths.CeilToInt(CooldownLeft);

    private float RunSeconds => (float)_match.RunTime.TotalSeconds;

    /// <summary>
    /// A cooldown of 15 begun at second 40 ends at 55; at second 47 this gives 8, and past 55 it
    /// turns negative.
    /// </summary>
    private float CooldownLeft => _nextUltUseAllowedTime - RunSeconds;

    /// <summary>The hare's bubble waits with the hare while another form runs.</summary>
    private BubbleUltimate? Bubble => Player.BubbleUltimate ?? _mainPlayer.BubbleUltimate;

    public void EnableMagnet()
    {
        _magnet.Enable3Tracks();
        // Set, not added: a second magnet refills the time and does not stack.
        MagnetTimer = _magnetUpgrade.Time;
    }

    /// <summary>In another form the time runs, and the hare gets what is left of it.</summary>
    public void EnableJumper()
    {
        JumperTimer = _jumperUpgrade.Time;
        if (Player.MobType == EHeroType.Hare)
            EnableJumperInternal();
    }

    /// <summary>The double tap: spends an ultimate to raise the bubble.</summary>
    public void Ultimate()
    {
        // Raised before the checks, so listeners also hear of a tap that is then refused.
        InputActionReceived?.Invoke(Player.MobActionQueue.EAction.Ult);
        if (!IsUnderWay || Player.MobType != EHeroType.Hare)
            return;

        if (_match.UltsLeft <= 0 || !UltimateAllowed || UltimateTimer > 0f)
        {
            Player.GetInChildren<HarePlayerView>()?.BubbleUltFailed.PlayIfSet(this);
            return;
        }

        // Not awaited: the bubble rises at once, whatever time the profile call takes.
        Game.Profile.Api.Shop.UseUlt().Forget();
        DoUltimate();
        _match.AddMissionsCounter(EMission.UseUltInOneRun, 1);
    }

    /// <summary>Raises the bubble without asking or spending anything.</summary>
    public void DoUltimate() => Bubble?.Enable(_ultimateUpgrade.Time);

    /// <summary>
    /// A total of 0, as before the first cooldown, gives 0 and avoids a division by zero.
    /// </summary>
    private static float Share(float left, float total) => total > 0f ? Maths.Clamp01(left / total) : 0f;

    private void UpdateUltimate()
    {
        // Looks at the running form's bubble, not at Bubble. One that runs out while a form
        // without a bubble is running is ended, and its cooldown started, once the hare is back.
        if (Player.BubbleUltimate is { IsEnabled: true, TimeLeft: <= 0f } bubble)
            EndUltimate(bubble);
    }

    private void EndUltimate(BubbleUltimate bubble)
    {
        bubble.Disable();
        StartUltimateCooldown(_ultInfo.TimeDelayFromLastUse);
    }

    private void StartUltimateCooldown(float seconds) =>
        (_nextUltUseAllowedTime, _ultCooldownTime) = (RunSeconds + seconds, seconds);

    private void UpdateBoosts()
    {
        var elapsed = _match.State == Match.EState.Run ? Clock.DeltaTime : 0f;
        // Outside the Run state nothing is subtracted, but the test still runs, so a finished
        // match ends the boost with time left.
        if (MagnetTimer > 0f && ((MagnetTimer -= elapsed) <= 0f || _match.IsFinished))
            DisableMagnet();

        // The owl cannot jump, so a flight does not use the jumper up.
        if (JumperTimer > 0f && ((JumperTimer -= Player.EnableJump ? elapsed : 0f) <= 0f || _match.IsFinished))
            DisableJumper();
    }

    private void EnableJumperInternal()
    {
        _magnet.Enable1Track();
        Player.UltimateJumpMode = true;
    }

    private void DisableMagnet()
    {
        MagnetTimer = 0f;
        _magnet.Disable3Tracks();
    }

    private void DisableJumper()
    {
        JumperTimer = 0f;
        // Cleared on the hare itself, since another form may be running when the time ends.
        _mainPlayer.UltimateJumpMode = false;
        _magnet.Disable1Track();
    }
}
