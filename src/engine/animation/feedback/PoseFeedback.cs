namespace Tarvo.Engine;

/// <summary>
/// Pushes a transform out of its pose and back: a pulse, a hop, a wiggle. It touches only what it is given to change.
/// </summary>
public sealed class PoseFeedback(Transform target) : Feedback
{
    public static readonly Curve OutAndBack = Curve.Eased((0f, 0f), (0.35f, 1f), (1f, 0f));

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _rest;

    public Vector3? Move { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3? Turn { get; init; }

    /// <summary>A factor on each axis.</summary>
    public Vector3? Scale { get; init; }

    /// <summary>How much of the push shows over the duration, 0 to 1.</summary>
    public Curve Strength { get; init; } = OutAndBack;

    protected internal override void Begin() => _rest = (target.LocalPosition, target.LocalRotation, target.LocalScale);

    protected internal override void Show(float share) => Push(Strength.Evaluate(share));

    protected internal override void End() => Push(0f);

    private void Push(float strength)
    {
        if (Move is { } move)
            target.LocalPosition = _rest.Position + (move * strength);
        if (Turn is { } turn)
            target.LocalRotation = _rest.Rotation * Quaternion.Euler(turn * strength);
        if (Scale is { } scale)
            target.LocalScale = _rest.Scale * Vector3.Lerp(Vector3.One, scale, strength);
    }
}
