/*
 * Binds clips to the joints below a root by name and blends their tracks into shared channels. For
 * each layer, lowest first, Add is called per showing clip and CloseLayer then lays the sum over
 * what lies below; Apply writes the result to the joints once the layers are done. Drive acts on
 * its targets at once.
 */
namespace Tarvo.Engine;

/// <summary>The joints of one model that clips have asked for.</summary>
internal sealed class Skeleton(Transform root)
{
    private readonly List<JointChannel> _channels = [];
    private readonly Dictionary<AnimationClip, (JointChannel?[] Channels, SceneObject?[] Driven)> _bound = [];

    public void Add(AnimationClip clip, float phase, float weight, JointMask? mask, bool movesRoot)
    {
        var channels = Bind(clip).Channels;
        for (var i = 0; i < channels.Length; i++)
        {
            // Index i is the same in channels and clip.Tracks, so a track without a joint keeps a
            // null place.
            if (channels[i] is { } channel && (movesRoot || channel.Joint != root)
                && (mask?.Includes(channel.Joint, root) ?? true))
                channel.Add(clip.Tracks[i], phase, weight);
        }
    }

    public void Drive(AnimationClip clip, float phase)
    {
        var driven = Bind(clip).Driven;
        for (var i = 0; i < driven.Length; i++)
        {
            if (driven[i].OrNull() is { } target)
                clip.Drivers[i].Apply(target, phase);
        }
    }

    public void CloseLayer(float opacity)
    {
        foreach (var channel in _channels)
            channel.CloseLayer(opacity);
    }

    public void Apply()
    {
        // With nothing added since the last Apply, held joints return to rest and are let go.
        foreach (var channel in _channels)
            channel.Apply();
    }

    public void AbandonRoot()
    {
        foreach (var channel in _channels)
        {
            // No longer held, the root is not written back to rest by the next Apply.
            if (channel.Joint == root)
                channel.Abandon();
        }
    }

    /// <summary>
    /// Names are looked up once per clip, so a joint added later under a missing name is not found.
    /// </summary>
    private (JointChannel?[] Channels, SceneObject?[] Driven) Bind(AnimationClip clip) =>
        _bound.TryGetValue(clip, out var bound) ? bound : _bound[clip] = BindAnew(clip);

    private (JointChannel?[], SceneObject?[]) BindAnew(AnimationClip clip) =>
        ([.. clip.Tracks.Select(ChannelOf)], [.. clip.Drivers.Select(driver => Find(driver.Joint))]);

    private SceneObject? Find(string joint) => joint == AnimationClip.Root ? root.SceneObject : root.SceneObject.FindDeep(joint);

    private JointChannel? ChannelOf(JointTrack track)
    {
        if (Find(track.Joint)?.Transform is not { } joint)
            return null;

        // Clips that move the same joint must share a channel, or they would overwrite each other
        // instead of blending.
        var channel = _channels.Find(known => known.Joint == joint && known.Channel == track.Channel);
        if (channel is null)
            _channels.Add(channel = new JointChannel(joint, track.Channel));
        return channel;
    }
}
