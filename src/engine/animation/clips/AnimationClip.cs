namespace Tarvo.Engine;

/// <summary>
/// A motion of a model's joints, which are the objects below its <see cref="Animator"/>, by name; a joint that a model lacks is
/// skipped. Times are phases: 0 at the start and 1 at the end. Describe a clip whole before it is first played.
/// </summary>
public sealed partial class AnimationClip : Asset
{
    /// <summary>The joint that is the animator's own object.</summary>
    public const string Root = "";

    public AnimationClip(string name, float length, bool isLooping = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, IsLooping) = (name, length, isLooping);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal List<JointTrack> Tracks { get; } = [];

    internal List<(string Joint, Action<SceneObject, float> Apply)> Drivers { get; } = [];

    internal List<(float Phase, Action<Animator> Call)> Events { get; } = [];

    public static AnimationClip Once(string name, float length) => new(name, length);

    public static AnimationClip Loop(string name, float length) => new(name, length, isLooping: true);

    /// <summary>Sets anything else on a joint's component from the phase, such as a colour. It is not cross-faded.</summary>
    public AnimationClip Drive<T>(string joint, Action<T, float> apply) where T : class
    {
        Drivers.Add((joint, (target, phase) => apply(target.Require<T>(), phase)));
        return this;
    }

    /// <summary>Each time the phase is passed, calls the nearest component of a type at, above or below the animator.</summary>
    public AnimationClip At<T>(float phase, Action<T> call) where T : class
    {
        Events.Add((phase, animator =>
        {
            if ((animator.GetInParents<T>() ?? animator.GetInChildren<T>(includeInactive: true)) is { } receiver)
                call(receiver);
        }
        ));
        return this;
    }

    /// <summary>Adds another clip's joint motion, played so many times during this one: a lean over a run, say.</summary>
    public AnimationClip Including(AnimationClip other, float cycles = 1f)
    {
        foreach (var track in other.Tracks)
            Add(track with { At = phase => track.At(other.PhaseAt(phase * cycles)) });
        return this;
    }

    /// <summary>
    /// The joint motion with left and right changed over; joints swap with those whose name ends in the other suffix.
    /// </summary>
    public AnimationClip Mirrored(string name, string leftSuffix = "L", string rightSuffix = "R")
    {
        var mirrored = new AnimationClip(name, Length, IsLooping);
        foreach (var track in Tracks)
        {
            var flip = track.Channel switch
            {
                Channel.Position => new Vector3(-1f, 1f, 1f),
                Channel.Rotation => new Vector3(1f, -1f, -1f),
                _ => Vector3.One,
            };
            var joint = Swap(track.Joint, leftSuffix, rightSuffix) ?? Swap(track.Joint, rightSuffix, leftSuffix) ?? track.Joint;
            mirrored.Add(track with { Joint = joint, At = phase => track.At(phase) * flip });
        }

        return mirrored;

        static string? Swap(string joint, string from, string to) =>
            joint.EndsWith(from, StringComparison.Ordinal) ? joint[..^from.Length] + to : null;
    }

    internal float PhaseAt(double cycles) => (float)(IsLooping ? cycles - Math.Floor(cycles) : Math.Clamp(cycles, 0, 1));
}
