using System.Runtime.CompilerServices;

namespace Tarvo.Engine;

/// <summary>
/// A value on its way to another. It runs from the moment it is made, applies nothing before its first step and ends exactly
/// on its goal. Awaiting it resumes when it has completed or been killed.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease;
    private bool _isUnscaled;
    private bool _isYoyo;
    private int _passes = 1;
    private double _elapsed;
    private object? _id;
    private EngineObject? _target;
    private Action? _completed;
    private TaskCompletionSource? _ending;

    private Tween(float duration, Action<float> apply)
    {
        (_duration, _apply) = (duration, apply);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public Task Completion => IsRunning ? (_ending ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween Unscaled(bool isUnscaled = true) => Set(ref _isUnscaled, isUnscaled);

    public Tween Delayed(float seconds) => Set(ref _elapsed, -seconds);

    /// <summary>Plays so many times, or <see cref="Forever"/>, each from the start.</summary>
    public Tween Repeat(int passes = Forever) => Set(ref _passes, passes);

    /// <summary>Plays so many passes, or <see cref="Forever"/>, every second one backwards.</summary>
    public Tween Yoyo(int passes = 2) => Set(ref _isYoyo, true).Repeat(passes);

    /// <summary>Gives it a name for <see cref="KillAll"/>.</summary>
    public Tween WithId(object id) => Set(ref _id, id);

    /// <summary>
    /// Ties it to an object: it ends quietly when that is destroyed, and <see cref="KillAll"/> finds it by that.
    /// </summary>
    public Tween For(EngineObject target) => Set(ref _target, target);

    /// <summary>Called after the last step, and not when the tween is killed.</summary>
    public Tween OnComplete(Action completed) => Set(ref _completed, _completed + completed);

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        IsRunning = false;
        _ending?.TrySetResult();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Step()
    {
        if (_target is { IsDestroyed: true })
        {
            Kill();
            return;
        }

        _elapsed += _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (_elapsed < 0)
            return;

        var isLast = _duration <= 0f || (_passes != Forever && _elapsed + Clock.Slack >= (double)_duration * _passes);
        var pass = isLast ? Math.Max(_passes - 1, 0) : (long)(_elapsed / _duration);
        var share = isLast ? 1f : (float)((_elapsed / _duration) - pass);
        _apply(_ease.At(_isYoyo && pass % 2 == 1 ? 1f - share : share));
        if (!isLast || !IsRunning)
            return;

        IsRunning = false;
        _completed.Raise();
        _ending?.TrySetResult();
    }
}
