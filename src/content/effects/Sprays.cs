/*
 * Builds a small set of particle styles that share palettes, a material and curves. Stars copies
 * Glints, Confetti and Droplets copy Stars, and Flash copies Wave, so a change to a base reaches
 * its copies unless they set that value themselves. Static fields are set from top to bottom, so
 * what a style uses, its base included, must stay above it.
 */
namespace Zumbleroo.Content;

/// <summary>The few kinds of particle that all effects are mixed from.</summary>
internal static class Sprays
{
    public static readonly Color[] Golden = [Color.Hex(0xFFE45C), Color.Hex(0xFFF8C8), Color.Hex(0xFFC22A)];
    public static readonly Color[] Icy = [Color.Hex(0x6FE4FF), Color.White, Color.Hex(0xB8F4FF)];
    public static readonly Color[] Festive = [.. Swatches.Party.Select(paint => paint.Top)];

    private static readonly Material OnTop =
        new() { Shading = Shading.Unlit, Blending = Blending.Translucent, IsOnTop = true, Order = 1 };

    /// <summary>
    /// Grows from 0.3 to full size in the first fifth of a life, then shrinks to nothing, so Glints
    /// and its copies vanish without a colour fade.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth((0f, 0.3f), (0.2f, 1f), (1f, 0f));
    private static readonly Gradient Fade = new((0f, Color.White), (0.4f, Color.White), (1f, Color.White with { A = 0f }));

    public static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShapes.Puff,
        Lifetime = (0.3f, 0.5f),
        Size = (0.3f, 0.5f),
        Drag = 5f,
        Acceleration = Vector3.Up * 1.5f,
        Colors = [Color.Hex(0xFFFAEE, 0.85f), Color.Hex(0xF8E8D0, 0.75f)],
        SizeOverLife = Curve.Smooth((0f, 0.5f), (0.4f, 1f), (1f, 0.7f)),
        ColorOverLife = Fade,
    };

    public static readonly ParticleStyle Glints = new()
    {
        Shape = ParticleShapes.Sparkle,
        Material = OnTop,
        Lifetime = (0.3f, 0.55f),
        Size = (0.35f, 0.6f),
        Speed = (3f, 5f),
        Drag = 4f,
        Angle = (-15f, 15f),
        Colors = Golden,
        SizeOverLife = Pop,
        FollowsEmitter = true,
    };

    public static readonly ParticleStyle Stars = Glints with
    {
        Shape = ParticleShapes.Star,
        Lifetime = (0.5f, 0.8f),
        Spin = (-300f, 300f),
        Acceleration = Vector3.Down * 3f,
    };

    /// <summary>
    /// Takes its lifetime, spin and fall from Stars, and its speed, drag and material from Glints
    /// by way of Stars.
    /// </summary>
    public static readonly ParticleStyle Confetti = Stars with
    {
        Shape = ParticleShapes.Confetti,
        Size = (0.18f, 0.3f),
        Colors = Festive,
    };

    public static readonly ParticleStyle Droplets = Stars with { Shape = ParticleShapes.Ring, Size = (0.2f, 0.5f), Colors = Icy };

    /// <summary>One ring that widens and fades.</summary>
    public static readonly ParticleStyle Wave = new()
    {
        Shape = ParticleShapes.Ring,
        Material = OnTop,
        Burst = 1,
        Lifetime = 0.35f,
        SizeOverLife = Curve.Smooth((0f, 0.2f), (0.4f, 0.8f), (1f, 1f)),
        ColorOverLife = Fade,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Keeps Wave's single particle, growth and fade.
    /// </summary>
    public static readonly ParticleStyle Flash = Wave with { Shape = ParticleShapes.Glow, Lifetime = 0.25f };
}
