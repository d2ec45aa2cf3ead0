namespace Tarvo.Engine;

/// <summary>Pushes a transform out of its size and back, as a pulse does.</summary>
public sealed class PoseFeedback(Transform target) : Feedback
{
    private static readonly Curve OutAndBack = Curve.Eased((0f, 0f), (0.35f, 1f), (1f, 0f));

    private Vector3 _rest;

    /// <summary>A factor on each axis.</summary>
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>How much of the push shows over the duration, 0 to 1.</summary>
    public Curve Strength { get; init; } = OutAndBack;

    protected internal override void Begin() => _rest = target.LocalScale;

    protected internal override void Show(float share) =>
        target.LocalScale = _rest * Vector3.Lerp(Vector3.One, Scale, Strength.Evaluate(share));

    protected internal override void End() => target.LocalScale = _rest;
}
