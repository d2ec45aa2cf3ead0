/*
 * Spots the end of a fall from its own change of height between frames, then drives the local
 * scale through one curve.
 */
namespace Zumbleroo.Content.Heroes;

/// <summary>Squashes its object when a fall ends, whichever clip is playing, and lets it spring back.</summary>
internal sealed class LandingSquash : Component
{
    private const float HardFallSpeed = 4f;
    private const float Seconds = 0.32f;

    private static readonly Curve Height = Curve.Smooth((0f, 0.9f), (0.18f, 0.72f), (0.6f, 1.07f), (1f, 1f));

    private float _lastY;
    private bool _wasFalling;
    private float _sinceLanding;

    /// <summary>
    /// Starting at Seconds puts the curve at its end, so enabling squashes nothing.
    /// </summary>
    protected override void OnEnable() => (_lastY, _wasFalling, _sinceLanding) = (Transform.Position.Y, false, Seconds);

    protected override void OnLateUpdate()
    {
        // With no time passed, y stands still and a running fall would read as a landing.
        if (Clock.DeltaTime <= 0f)
            return;

        var y = Transform.Position.Y;
        var isFalling = _lastY - y > HardFallSpeed * Clock.DeltaTime;
        _sinceLanding = _wasFalling && !isFalling ? 0f : _sinceLanding + Clock.DeltaTime;
        (_lastY, _wasFalling) = (y, isFalling);

        var height = Height.Evaluate(Maths.Clamp01(_sinceLanding / Seconds));
        // Volume is kept: at height 0.72 the width is about 1.18, and 1.18 * 1.18 * 0.72 is 1.
        Transform.LocalScale = new Vector3(1f / MathF.Sqrt(height)) with { Y = height };
    }
}
