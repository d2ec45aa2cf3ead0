namespace Tarvo.Engine;

/// <summary>Plays a set of short effects, each at its own time, and leaves their targets as it found them.</summary>
public sealed class FeedbackPlayer : Component
{
    public Feedback[] Feedbacks = [];
    public bool PlaysOnEnable;

    private readonly List<Feedback> _waiting = [];
    private readonly List<Feedback> _showing = [];
    private float _elapsed;

    public bool IsPlaying => _waiting.Count > 0 || _showing.Count > 0;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        // A feedback may stop or restart this player, so the lists are read anew at each step.
        _elapsed += Clock.DeltaTime;
        foreach (var feedback in Feedbacks)
        {
            if (_elapsed >= feedback.Delay && _waiting.Remove(feedback))
            {
                _showing.Add(feedback);
                feedback.Begin();
            }

            if (_elapsed >= feedback.Delay + feedback.Duration && _showing.Remove(feedback))
                feedback.End();
            else if (_showing.Contains(feedback))
                feedback.Show((_elapsed - feedback.Delay) / feedback.Duration);
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Starts from the beginning, cutting short what still plays.</summary>
    public void Play()
    {
        Stop();
        _elapsed = 0f;
        _waiting.AddRange(Feedbacks);
    }

    public void Stop()
    {
        for (var i = _showing.Count - 1; i >= 0; i--)
            _showing[i].End();
        _showing.Clear();
        _waiting.Clear();
    }
}
