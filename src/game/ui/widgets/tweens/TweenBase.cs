namespace _Code.Tarvo;

/// <summary>Moves a value away by an offset and back again, once or in a loop, when enabled or when asked.</summary>
public class TweenBase : Component
{
    [Authored] internal float _timeToOffset = 1f;
    [Authored] internal Ease _easeToOffset;
    [Authored] internal float _timeToBase = 1f;
    [Authored] internal Ease _easeToBase;
    [Authored] internal bool _loop;
    [Authored] internal bool _whenEnabled;
    [Authored] internal float _whenEnabledDelayStart;

    private CancellationTokenSource? _cancellationSource;
    private int _timesDisabled;

    /// <summary>
    /// Runs one cycle after a delay in game time, in place of any that is running. Disabling also ends a cycle that still waits.
    /// </summary>
    public async Task Do(float timeOut)
    {
        var timesDisabled = _timesDisabled;
        if (timeOut > 0f)
            await Frame.Delay(timeOut);
        if (timesDisabled != _timesDisabled || !this.IsAlive())
            return;

        _cancellationSource?.Cancel();
        var run = _cancellationSource = new CancellationTokenSource();
        var firstFrame = Clock.FrameCount;
        await DoInternal();

        // A cycle that takes no time would otherwise loop without end inside one frame.
        if (_loop && Clock.FrameCount == firstFrame)
            await Frame.Next();
        if (_loop && !run.IsCancellationRequested)
            Do(0f).Forget();
    }

    protected override void OnEnable()
    {
        if (_whenEnabled)
            Do(_whenEnabledDelayStart).Forget();
    }

    protected override void OnDisable()
    {
        _timesDisabled++;
        _cancellationSource?.Cancel();
    }

    protected virtual Task DoInternal() => Task.CompletedTask;

    /// <summary>The two moves of a cycle. However it ends, the value is left at <paramref name="rest"/>.</summary>
    protected async Task MoveThereAndBack<T>(T from, T target, T rest, Func<T, T, float, T> blend, Action<T> set)
    {
        var cancellation = _cancellationSource!.Token;
        await Move(from, target, _timeToOffset, _easeToOffset);
        await Move(target, rest, _timeToBase, _easeToBase);

        async Task Move(T start, T end, float seconds, Ease ease)
        {
            if (seconds > 0f && !cancellation.IsCancellationRequested)
            {
                var tween = Tween.Over(seconds, share => set(blend(start, end, share))).WithEase(ease).For(this);

                // Restored inside the cancelling call, so whatever runs next never starts from a value in mid-move.
                using var stopping = cancellation.Register(() =>
                {
                    set(rest);
                    tween.Kill();
                });
                await tween;
            }

            if (!cancellation.IsCancellationRequested)
                set(end);
        }
    }
}
