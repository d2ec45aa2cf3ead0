using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>One clip at a time, cross-faded from those before it and laid over the layers below.</summary>
public sealed class ClipLayer
{
    // The last is the current one.
    private readonly List<Playing> _playing = [];
    private float _wantedWeight;
    private float _weightFade;

    /// <summary>The joints that this layer may move; null for all.</summary>
    public JointMask? Mask { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Weight { get; private set; }

    public AnimationClip? Current => _playing.Count > 0 ? _playing[^1].Entry.Clip : null;

    internal bool MovesRoot { get; set; } = true;

    /// <summary>Whether the current clip has been played through at least once.</summary>
    private bool HasPlayedThrough => _playing.Count > 0 && _playing[^1].Cycles + Clock.Slack >= 1;

    /// <summary>
    /// Fades to a clip from its start. The current clip just plays on, unless it has ended or a restart is asked for.
    /// </summary>
    public void Play(ClipEntry entry, bool restart = false)
    {
        FadeTo(1f, entry.FadeSeconds);
        if (!restart && Current == entry.Clip && (entry.Clip.IsLooping || !HasPlayedThrough))
            CollectionsMarshal.AsSpan(_playing)[^1].Entry = entry;
        else
            _playing.Add(new Playing { Entry = entry, Weight = _playing.Count == 0 ? 1f : 0f });
    }

    /// <summary>Changes the layer's weight over time; at 0 it forgets its clips.</summary>
    public void FadeTo(float weight, float seconds)
    {
        (_wantedWeight, _weightFade) = (Maths.Clamp01(weight), seconds);
        if (seconds <= 0f)
            Weight = _wantedWeight;
    }

    /// <summary>How many times over a clip has played, or null when it is not showing.</summary>
    public float? CyclesOf(AnimationClip clip)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Entry.Clip == clip)
                return (float)_playing[i].Cycles;
        }

        return null;
    }

    internal void Clear()
    {
        _playing.Clear();
        FadeTo(0f, 0f);
    }

    internal void Advance(Animator animator, float seconds)
    {
        if (_playing.Count == 0)
            return;

        Weight = Maths.MoveTowards(Weight, _wantedWeight, Share(seconds, _weightFade));
        if (Weight == 0f && _wantedWeight == 0f)
        {
            Clear();
            return;
        }

        var before = _playing[^1];
        Fade(seconds);
        RaiseEvents(animator, before.Entry, before.Cycles, _playing[^1].Cycles);
    }

    internal void Pose(Skeleton skeleton)
    {
        if (_playing.Count == 0)
            return;

        foreach (var playing in _playing)
        {
            if (playing.Weight > 0f)
                skeleton.Add(playing.Entry.Clip, playing.Phase, playing.Weight, Mask, MovesRoot);
        }

        skeleton.CloseLayer(Weight);
        skeleton.Drive(_playing[^1].Entry.Clip, _playing[^1].Phase);
    }

    private static float Share(float seconds, float ofSeconds) => ofSeconds > 0f ? seconds / ofSeconds : 1f;

    private static void RaiseEvents(Animator animator, ClipEntry entry, double from, double to)
    {
        foreach (var (phase, call) in entry.Clip.Events)
        {
            if (Passings(phase, to) > Passings(phase, from))
                call.Raise(animator);
        }

        if (Passings(1f, to) > Passings(1f, from))
            entry.Ended.Raise();

        double Passings(float phase, double cycles) =>
            cycles == 0
                ? 0
                : Math.Clamp(Math.Floor(cycles + Clock.Slack - phase) + 1, 0, entry.Clip.IsLooping ? double.MaxValue : 1);
    }

    // The earlier clips share what the current one leaves in the proportions they had, so a fade cut short never jumps.
    private void Fade(float seconds)
    {
        var playing = CollectionsMarshal.AsSpan(_playing);
        var left = 1f - playing[^1].Weight;
        var weight = MathF.Min(playing[^1].Weight + Share(seconds, playing[^1].Entry.FadeSeconds), 1f);
        foreach (ref var each in playing)
        {
            each.Cycles += (double)seconds * each.Entry.Speed / each.Entry.Clip.Length;
            each.Weight *= left > 0f ? (1f - weight) / left : 0f;
        }

        playing[^1].Weight = weight;
        if (weight == 1f)
            _playing.RemoveRange(0, _playing.Count - 1);
    }

    private struct Playing
    {
        public ClipEntry Entry;
        public double Cycles;
        public float Weight;

        public readonly float Phase => Entry.Clip.PhaseAt(Cycles);
    }
}
