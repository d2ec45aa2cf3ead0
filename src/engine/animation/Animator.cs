namespace Tarvo.Engine;

/// <summary>
/// Poses the joints below its object from, lowest first, its graph, a <see cref="ClipPlayer"/> and a timeline. Disabling it
/// freezes the pose; deactivating its object puts the joints back at rest and forgets the parameters.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorGraph? Graph;

    /// <summary>Runs whatever the time scale is, as the interface must in a pause.</summary>
    public bool IsUnscaled;

    private readonly HashSet<string> _trueParameters = [];
    private readonly HashSet<string> _triggers = [];

    /// <summary>The clip that the graph is in.</summary>
    public AnimationClip? Current => GraphLayer.Current;

    public bool IsOnTimeline { get; private set; }

    internal ClipPlayer? Player { get; set; }

    internal ClipLayer GraphLayer { get; } = new();

    private ClipLayer TimelineLayer { get; } = new();

    private Skeleton Skeleton => field ??= new Skeleton(Transform);

    protected override void OnEnable() => Animations.Animators.Add(this);

    protected override void OnDisable()
    {
        Animations.Animators.Remove(this);
        if (SceneObject.IsActiveInHierarchy)
        {
            if (!IsOnTimeline)
                TimelineLayer.Clear();
            return;
        }

        _trueParameters.Clear();
        _triggers.Clear();
        GraphLayer.Clear();
        TimelineLayer.Clear();
        Skeleton.Apply();
    }

    public bool GetBool(string parameter) => _trueParameters.Contains(parameter);

    public void SetBool(string parameter, bool value) =>
        _ = value ? _trueParameters.Add(parameter) : _trueParameters.Remove(parameter);

    /// <summary>It stays set until a rule uses it.</summary>
    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    /// <summary>Shows one moment of a clip now, on a template too; for stills.</summary>
    public void Sample(AnimationClip clip, float phase)
    {
        Skeleton.Add(clip, phase, 1f, null, movesRoot: true);
        Skeleton.CloseLayer(1f);
        Skeleton.Drive(clip, phase);
        Skeleton.Apply();
    }

    internal bool TakeTrigger(string trigger) => _triggers.Remove(trigger);

    internal void PlayOnTimeline(ClipEntry entry)
    {
        TimelineLayer.Play(entry, restart: true);
        if (!IsOnTimeline)
            TimelineLayer.FadeTo(1f, 0f);
        IsOnTimeline = TimelineLayer.MovesRoot = true;
    }

    /// <summary>The joints fade to what lies below, but the object itself stays where the timeline has put it.</summary>
    internal void LeaveTimeline(float fadeSeconds)
    {
        IsOnTimeline = TimelineLayer.MovesRoot = false;
        TimelineLayer.FadeTo(0f, fadeSeconds);
        Skeleton.AbandonRoot();
    }

    internal void Advance()
    {
        var seconds = IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        FollowGraph();

        // Events come first and may play other clips, or switch the object off.
        var layerCount = Player?.Layers.Count ?? 0;
        GraphLayer.Advance(this, seconds);
        for (var i = 0; i < layerCount; i++)
            Player!.Layers[i].Advance(this, seconds);
        TimelineLayer.Advance(this, seconds);
        if (!IsActiveAndEnabled)
            return;

        GraphLayer.Pose(Skeleton);
        for (var i = 0; i < layerCount; i++)
            Player!.Layers[i].Pose(Skeleton);
        TimelineLayer.Pose(Skeleton);
        Skeleton.Apply();
    }

    private void FollowGraph()
    {
        if (Graph is null)
            return;

        if (Current is null && Graph.Start is { } start)
            GraphLayer.Play(start);

        foreach (var rule in Graph.Rules)
        {
            if ((rule.From is null || rule.From == Current) && rule.Applies(this))
            {
                GraphLayer.Play(rule.To, restart: true);
                return;
            }
        }
    }
}
