/*
 * Pulses in a chain: each finished tween starts a routine that waits and then starts the next
 * tween, until OnDisable breaks the chain and restores the scale.
 */
using System.Collections;

/// <summary>Makes a transform swell and shrink back at intervals of game time while it is enabled.</summary>
public sealed class TweenPulseAnim : Component
{
    [Authored] internal Transform _transformForAnim = null!;
    [Authored] internal float _targetScale;
    [Authored] internal float _scalePulseDuration;
    [Authored] internal float _delayBetweenPulses;

    private float _safeTransformScale;

    protected override void OnEnable()
    {
        // Only X is kept and later restored to all three axes, so a transform with uneven scale
        // would come back uniform.
        _safeTransformScale = _transformForAnim.LocalScale.X;
        DoPulseOnce();
    }

    protected override void OnDisable()
    {
        // Either the pause or the tween may be running, so both are stopped before the scale is
        // restored.
        StopAllRoutines();
        Tween.KillAll(_transformForAnim);
        _transformForAnim.LocalScale = new Vector3(_safeTransformScale);
    }

    private void DoPulseOnce() => _transformForAnim.TweenScale(new Vector3(_targetScale), _scalePulseDuration / 2f).Yoyo()
        .OnComplete(() => StartRoutine(PulseAfterPause()));

    private IEnumerator PulseAfterPause()
    {
        yield return Frame.Next();
        yield return Frame.Delay(_delayBetweenPulses);
        DoPulseOnce();
    }
}
