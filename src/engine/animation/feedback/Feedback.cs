namespace Tarvo.Engine;

/// <summary>One effect of a <see cref="FeedbackPlayer"/>, at its own time after the player starts.</summary>
public abstract class Feedback
{
    public float Delay { get; init; }

    public float Duration { get; init; }

    protected internal virtual void Begin()
    {
    }

    /// <summary>Called each frame after <see cref="Begin"/> with the share of the duration that is over.</summary>
    protected internal virtual void Show(float share)
    {
    }

    /// <summary>Called once after each <see cref="Begin"/>, also when the effect is cut short.</summary>
    protected internal virtual void End()
    {
    }
}

/// <summary>Plays a sound once.</summary>
public sealed class SoundFeedback(SoundSource source, SoundClip clip, float volume = 1f) : Feedback
{
    protected internal override void Begin() => source.PlayOnce(clip, volume);
}

/// <summary>Makes the calls wired to it, such as starting a particle effect.</summary>
public sealed class SignalFeedback : Feedback
{
    public Signal Signal { get; } = new();

    protected internal override void Begin() => Signal.Raise();
}
