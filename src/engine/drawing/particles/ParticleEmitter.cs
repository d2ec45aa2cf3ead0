namespace Tarvo.Engine;

/// <summary>What becomes of an emitter's object when its last particle, and those of the emitters below it, are gone.</summary>
public enum ParticleEnding
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>Emits particles. Playing and stopping reach the emitters below it too, so a tree of them is one effect.</summary>
public sealed class ParticleEmitter : Drawable
{
    public ParticleStyle Style = Nothing;
    public bool PlaysOnEnable;
    public ParticleEnding Ending;

    private static readonly ParticleStyle Nothing = new();

    // Not drawn from the engine's random numbers: whether anything is drawn must not change the course of a game.
    private static Random _random = new(1);

    private readonly List<Particle> _particles = [];
    private double _cycleStart;
    private double _emittedUntil;
    private double _lastDeath;
    private float _owed;
    private bool _isBurstDue;
    private bool _awaitsEnding;
    private Vector3 _lastPosition;

    static ParticleEmitter() => App.OnLaunch(() => _random = new Random(1));

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits and for as long as one of its particles may live.</summary>
    public bool IsPlaying => IsEmitting || Now < _lastDeath;

    private static double Now => Clock.Time;

    /// <summary>Starts a new cycle, unless one is looping already. Particles in flight fly on.</summary>
    public void Play() => ForWholeEffect(static emitter => emitter.Begin());

    /// <summary>Emits no more and lets the particles in flight live out their time.</summary>
    public void Stop() => ForWholeEffect(static emitter => emitter.IsEmitting = false);

    internal override void AddTo(CameraView view)
    {
        var frame = Style.FollowsEmitter ? Transform.LocalToWorld : Matrix4x4.Identity;
        frame.Translation -= view.Eye;
        var scale = frame.Y.Length();
        foreach (var particle in _particles)
        {
            var (position, rotation, size, color) = particle.At(Now, Style);
            var pose = Matrix4x4.CreateScale(size * scale) * Matrix4x4.CreateFromQuaternion(rotation) * view.Orientation;
            pose.Translation = Vector3.Transform(position, frame);
            view.Add(Style.Shape, Style.Material, pose, color.ToVector(), SceneObject.Layer);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Wipe();
        _awaitsEnding = false;
    }

    protected override void OnLateUpdate()
    {
        if (IsEmitting)
            Emit();

        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            if (_particles[i].IsOver(Now))
                _particles.RemoveAt(i);
        }

        if (_awaitsEnding && !IsPlaying)
            EndIfAllIsOver();
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled || (IsEmitting && Style.Loops))
            return;

        (IsEmitting, _isBurstDue, _awaitsEnding) = (true, true, Ending != ParticleEnding.Stay);
        (_cycleStart, _emittedUntil, _owed) = (Now, Now, 0f);
    }

    private void Wipe()
    {
        (IsEmitting, _lastDeath) = (false, 0);
        _particles.Clear();
    }

    private void Emit()
    {
        var until = Style.Loops ? Now : Math.Min(Now, _cycleStart + Style.Duration);
        if (Style.Loops && Style.Duration > 0f && Now >= _cycleStart + Style.Duration)
            (_cycleStart, _isBurstDue) = (Now, true);

        var position = Transform.Position;
        if (_isBurstDue)
            _lastPosition = position;
        for (var i = 0; _isBurstDue && i < Style.Burst; i++)
            Spawn(Now, position);

        // A steady stream is spread over the frame and along the way, or a fast emitter would leave it in clumps.
        _owed += Style.Rate * (float)(until - _emittedUntil);
        for (int i = 1, count = (int)_owed; i <= count; i++, _owed--)
            Spawn(double.Lerp(_emittedUntil, until, (double)i / count), Vector3.Lerp(_lastPosition, position, (float)i / count));

        (_emittedUntil, _lastPosition, _isBurstDue) = (until, position, false);
        IsEmitting = Style.Loops || Now < _cycleStart + Style.Duration;
    }

    private void Spawn(double birth, Vector3 position)
    {
        _lastDeath = Math.Max(_lastDeath, birth + Style.Lifetime.Max);
        if (App.Options.Renderer is null)
            return;

        var frame = Style.FollowsEmitter ? Matrix4x4.Identity : Transform.LocalToWorld with { Translation = position };
        _particles.Add(new Particle(Style, birth, frame, _random));
    }

    private void EndIfAllIsOver()
    {
        using var effect = Scratch<ParticleEmitter>.Rent();
        SceneObject.CollectInChildren(effect.List);
        if (effect.List.Exists(static emitter => emitter.IsPlaying))
            return;

        _awaitsEnding = false;
        if (Ending == ParticleEnding.Destroy)
            SceneObject.Destroy();
        else
            SceneObject.SetActive(false);
    }

    private void ForWholeEffect(Action<ParticleEmitter> act)
    {
        using var effect = Scratch<ParticleEmitter>.Rent();
        SceneObject.CollectInChildren(effect.List);
        foreach (var emitter in effect.List)
            act(emitter);
    }
}
