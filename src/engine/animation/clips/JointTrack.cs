namespace Tarvo.Engine;

/// <summary>The parts of a joint's pose, which are animated apart.</summary>
internal enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One channel of one joint over the phase of a clip.</summary>
internal sealed record JointTrack(string Joint, Channel Channel, Func<float, Vector3> At, bool IsAbsolute = false)
{
    public JointTrack Plus(JointTrack other) => this with
    {
        At = Channel == Channel.Scale ? phase => At(phase) * other.At(phase) : phase => At(phase) + other.At(phase),
        IsAbsolute = IsAbsolute || other.IsAbsolute,
    };
}
