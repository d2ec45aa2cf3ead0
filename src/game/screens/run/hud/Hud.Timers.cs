/*
 * Presents the player controller's boost timers to the view, mostly as a flag, rounded seconds, a
 * normalized share and an alpha. Nothing is counted here: each property reads the controller or
 * the match afresh when Hud rebinds. GetTimerAlpha decides between hidden, solid and blinking for
 * them, and the ultimate adds its cooldown and its remaining uses.
 */
using Tarvo.Gdi;
using Tarvo.UI.Bindings;
using TarvoGame.Gdi;

namespace TarvoGame.Core.UI;

// The timers of the boosts, which blink as they run out.
public sealed partial class Hud
{
    private const float BlinkSeconds = 3f;

    [Authored] internal EntityType _ult;

    /// <summary>
    /// Set in OnCreate before the first rebind, because UltTimerAlpha takes its blinking time from
    /// it.
    /// </summary>
    private UltBoostInfo _ultInfo = null!;

    [Bindable] public bool MagnetTimerEnabled => _playerController.MagnetTimer > 0f;

    /// <summary>
    /// Rounded to the nearest second, so with 0.4 left it reads 0 while MagnetTimerEnabled is still
    /// true.
    /// </summary>
    [Bindable] public int MagnetTimer => Maths.RoundToInt(_playerController.MagnetTimer);

    [Bindable] public float MagnetTimerNormalized => _playerController.MagnetTimerNormalized;

    [Bindable] public float MagnetTimerAlpha => GetTimerAlpha(_playerController.MagnetTimer, BlinkSeconds);

    [Bindable] public bool JumperTimerEnabled => _playerController.JumperTimer > 0f;

    [Bindable] public int JumperTimer => Maths.RoundToInt(_playerController.JumperTimer);

    [Bindable] public float JumperTimerNormalized => _playerController.JumperTimerNormalized;

    [Bindable] public float JumperTimerAlpha => GetTimerAlpha(_playerController.JumperTimer, BlinkSeconds);

    [Bindable] public bool BearTimerEnabled => _playerController.BearTimer > 0f;

    [Bindable] public int BearTimer => Maths.RoundToInt(_playerController.BearTimer);

    [Bindable] public float BearTimerNormalized => _playerController.BearTimerNormalized;

    [Bindable] public float BearTimerAlpha => GetTimerAlpha(_playerController.BearTimer, BlinkSeconds);

    [Bindable] public bool FlyModeTimerEnabled => FlyModeTimerNormalized > 0f;

    [Bindable] public float FlyModeTimerNormalized => _playerController.FlyModeTimerNormalized;

    [Bindable] public float FlyModeTimerAlpha => GetTimerAlpha(_playerController.FlyModeTimer, BlinkSeconds);

    [Bindable] public int UltsCountLeft => _match.UltsLeft;

    [Bindable] public bool UltTimerIsActive => _playerController.UltimateTimer > 0f;

    /// <summary>
    /// Gives way to the run shop: while either boost is on offer, the ultimate is not shown as
    /// enabled.
    /// </summary>
    [Bindable] public bool UltTimerEnabled => UltsCountLeft > 0 && !ShowRunShop_Score && !ShowRunShop_Speed;

    [Bindable] public float UltTimerNormalized => _playerController.UltimateTimerNormalized;

    /// <summary>
    /// The cases are tried in order: a running ultimate follows its own timer, a cooldown blinks
    /// throughout, and otherwise it is solid with uses left and hidden without.
    /// </summary>
    [Bindable]
    public float UltTimerAlpha =>
        UltTimerIsActive ? GetTimerAlpha(_playerController.UltimateTimer, _ultInfo.EndingTime)
        : _playerController.UltimateCooldownNormalized > 0f ? Blink
        : UltsCountLeft > 0 ? 1f : 0f;

    // Unscaled, so that it goes on in a pause.
    private static float Blink => Maths.PingPong((float)(3 * Clock.UnscaledTime % 2), 1f);

    /// <summary>
    /// With a limit of 3, a timer at 5 gives 1, one at 2 blinks and one at exactly 0 gives 0. A
    /// blink rises and falls once in two thirds of a second.
    /// </summary>
    public static float GetTimerAlpha(float timerValue, float blinkTimerValue) =>
        timerValue == 0f ? 0f : timerValue >= blinkTimerValue ? 1f : Blink;

    [Callable]
    public void DoUltimate() => _playerController.Ultimate();
}
