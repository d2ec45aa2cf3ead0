using PoseKey = (float Phase, float X, float Y, float Z);

namespace Tarvo.Engine;

// A track is a function of the phase, or keys in rising phase joined by a curve that never overshoots them and that
// closes by itself in a looping clip. Tracks on one joint add up.
public sealed partial class AnimationClip
{
    /// <summary>Shifts a joint from its rest position.</summary>
    public AnimationClip Move(string joint, Func<float, Vector3> offset) => Add(new(joint, Channel.Position, offset));

    /// <inheritdoc cref="Move(string, Func{float, Vector3})"/>
    public AnimationClip Move(string joint, params PoseKey[] keys) => Move(joint, Through(keys));

    /// <summary>Turns a joint from its rest rotation, in degrees about its own axes; keys may go round more than once.</summary>
    public AnimationClip Turn(string joint, Func<float, Vector3> degrees) => Add(new(joint, Channel.Rotation, degrees));

    /// <inheritdoc cref="Turn(string, Func{float, Vector3})"/>
    public AnimationClip Turn(string joint, params PoseKey[] keys) => Turn(joint, Through(keys));

    /// <summary>Multiplies a joint's rest scale.</summary>
    public AnimationClip Scale(string joint, Func<float, Vector3> factor) => Add(new(joint, Channel.Scale, factor));

    /// <inheritdoc cref="Scale(string, Func{float, Vector3})"/>
    public AnimationClip Scale(string joint, params PoseKey[] keys) => Scale(joint, Through(keys));

    /// <inheritdoc cref="Scale(string, Func{float, Vector3})"/>
    public AnimationClip Scale(string joint, params (float Phase, float Factor)[] keys) =>
        Scale(joint, Array.ConvertAll(keys, key => (key.Phase, key.Factor, key.Factor, key.Factor)));

    /// <summary>Stretches a joint upwards (above 1) or squashes it (below 1), keeping its volume.</summary>
    public AnimationClip Squash(string joint, params (float Phase, float Height)[] keys)
    {
        var heights = Through(keys);
        return Scale(joint, phase =>
        {
            var height = heights.Evaluate(phase);
            return new Vector3(1f / MathF.Sqrt(height)) with { Y = height };
        });
    }

    /// <summary>Rocks a joint by so many degrees each way. The lag, a share of one cycle, makes it trail behind others.</summary>
    public AnimationClip Swing(string joint, Vector3 degrees, float cycles = 1f, float lag = 0f) =>
        Turn(joint, Wave(degrees, cycles, lag));

    /// <summary>As <see cref="Swing"/>, for the position.</summary>
    public AnimationClip Bob(string joint, Vector3 reach, float cycles = 1f, float lag = 0f) =>
        Move(joint, Wave(reach, cycles, lag));

    /// <summary>Sets a joint's local position outright, as a camera's flight needs.</summary>
    public AnimationClip Place(string joint, params PoseKey[] keys) =>
        Add(new(joint, Channel.Position, Through(keys), IsAbsolute: true));

    /// <summary>Sets a joint's local Euler angles outright.</summary>
    public AnimationClip Aim(string joint, params PoseKey[] keys) =>
        Add(new(joint, Channel.Rotation, Through(keys), IsAbsolute: true));

    private static Func<float, Vector3> Wave(Vector3 reach, float cycles, float lag) =>
        phase => reach * MathF.Sin(MathF.Tau * ((phase * cycles) - lag));

    private AnimationClip Add(JointTrack track)
    {
        var index = Tracks.FindIndex(known => known.Joint == track.Joint && known.Channel == track.Channel);
        if (index < 0)
            Tracks.Add(track);
        else
            Tracks[index] = Tracks[index].Plus(track);
        return this;
    }

    private Func<float, Vector3> Through(PoseKey[] keys)
    {
        var x = Through(Array.ConvertAll(keys, key => (key.Phase, key.X)));
        var y = Through(Array.ConvertAll(keys, key => (key.Phase, key.Y)));
        var z = Through(Array.ConvertAll(keys, key => (key.Phase, key.Z)));
        return phase => new Vector3(x.Evaluate(phase), y.Evaluate(phase), z.Evaluate(phase));
    }

    private Curve Through((float Phase, float Value)[] keys)
    {
        if (!IsLooping)
            return Curve.Smooth(keys);

        // The cycles before and after give the slopes at the seam. A loop that ends elsewhere, as a spin does, carries
        // on from there.
        var isClosed = keys[^1].Phase - keys[0].Phase >= 1f;
        var (cycle, gain) = isClosed ? (keys[..^1], keys[^1].Value - keys[0].Value) : (keys, 0f);
        var turns = Enumerable.Range(-2, 5);
        return Curve.Smooth([.. turns.SelectMany(turn => cycle.Select(key => (key.Phase + turn, key.Value + (gain * turn))))]);
    }
}
