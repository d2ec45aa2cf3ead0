namespace Tarvo.Engine;

/// <summary>Plays a timeline in game time on the animators bound to its outputs. Bindings may change while it plays.</summary>
public sealed class TimelinePlayer : Component
{
    public Timeline Timeline = null!;
    public bool PlaysOnEnable;

    [Authored] private readonly List<Binding> _bindings = [];

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Time { get; private set; }

    protected override void OnEnable()
    {
        Animations.Timelines.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Animations.Timelines.Remove(this);
        Stop();
    }

    /// <summary>
    /// Gives an output to an animator in place of any earlier one, or with null to none. Templates keep their bindings.
    /// </summary>
    public TimelinePlayer Bind(string output, Animator? animator)
    {
        if (_bindings.Find(binding => binding.Output == output) is { } earlier)
        {
            earlier.Release();
            _bindings.Remove(earlier);
        }

        if (animator is not null)
            _bindings.Add(new Binding(output, animator));
        return this;
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, Time) = (true, 0f);
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (var binding in _bindings)
            binding.Release();
    }

    internal void Advance()
    {
        // The end is noticed a frame late, so that the last pose is shown; the slack covers the sum of many float steps.
        if (IsPlaying && Time >= Timeline.Duration - 1e-4f)
        {
            if (Timeline.IsLooping)
                Rewind();
            else
                Stop();
        }

        if (!IsPlaying)
            return;

        foreach (var binding in _bindings)
            binding.Follow(Timeline.CueAt(binding.Output, Time));
        Time += Clock.DeltaTime;
    }

    private void Rewind()
    {
        Time = 0f;
        foreach (var binding in _bindings)
            binding.Cue = null;
    }

    private sealed class Binding(string output, Animator animator)
    {
        public string Output => output;

        public float? Cue { get; set; }

        public void Follow((float Start, ClipEntry Entry)? due)
        {
            if (due is not var (start, entry) || start == Cue || !animator.IsActiveAndEnabled)
                return;

            Cue = start;
            animator.PlayOnTimeline(entry);
        }

        public void Release()
        {
            if (animator.IsOnTimeline)
                animator.LeaveTimeline(ClipEntry.DefaultFade);
            Cue = null;
        }
    }
}
