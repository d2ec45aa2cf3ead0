namespace Tarvo.Engine;

/// <summary>
/// The rules by which an <see cref="Animator"/> goes from clip to clip. Each frame the first that applies is followed;
/// one that names no clip to come from applies in any.
/// </summary>
public sealed class AnimatorGraph(AnimationClip? start = null) : Asset
{
    /// <summary>Null leaves the model at rest until a rule applies.</summary>
    internal ClipEntry? Start { get; } = start is null ? null : new ClipEntry(start, fadeSeconds: 0f);

    internal List<Rule> Rules { get; } = [];

    /// <summary>Plays a clip from its start when the trigger is set, which uses the trigger up.</summary>
    public AnimatorGraph OnTrigger(string trigger, ClipEntry to, AnimationClip? from = null) =>
        Add(from, to, animator => animator.TakeTrigger(trigger));

    /// <summary>
    /// Goes to a clip when a parameter has a value. Name the clip to come from if the new one leads on to another.
    /// </summary>
    public AnimatorGraph When(string parameter, bool value, ClipEntry to, AnimationClip? from = null) =>
        Add(from, to, animator => animator.GetBool(parameter) == value && animator.GraphLayer.Current != to.Clip);

    private AnimatorGraph Add(AnimationClip? from, ClipEntry to, Func<Animator, bool> applies)
    {
        Rules.Add(new Rule(from, to, applies));
        return this;
    }

    internal sealed record Rule(AnimationClip? From, ClipEntry To, Func<Animator, bool> Applies);
}
