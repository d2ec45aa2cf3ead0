namespace TarvoGame.Common.View.Gestures;

/// <summary>The state of one mouse, pen or finger, in display pixels. What its device does not measure is null.</summary>
public readonly record struct PointerInput(
    bool Contact, int InputId, Vector2 Position,
    Vector2? Tilt = null, float? Pressure = null, Vector2? Radius = null, float? Twist = null);

/// <summary>Gathers the parts of a binding into a <see cref="PointerInput"/>.</summary>
public sealed class PointerInputComposite : InputComposite<PointerInput>
{
    public const string Name = "PointerInput";

    public override bool IsActuated(InputBinding parts) => parts.IsPressed("contact");

    public override PointerInput Read(InputBinding parts) => new(
        IsActuated(parts),
        (int)parts.Number("inputId"),
        parts.Vector("position"),
        Measured(parts.Vector("tilt")),
        Measured(parts.Number("pressure")),
        Measured(parts.Vector("radius")),
        Measured(parts.Number("twist")));

    private static Vector2? Measured(Vector2 value) => value == Vector2.Zero ? null : value;

    private static float? Measured(float value) => value > 0f ? value : null;
}
