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
