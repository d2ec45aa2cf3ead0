namespace Tarvo.Engine;

/// <summary>The numbers that a particle draws one from. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an emitter's particles look like and how they fly. Times are in seconds and angles in degrees.</summary>
[SharedByCopies]
public sealed record ParticleStyle
{
    /// <summary>
    /// About one unit wide, as the <see cref="ParticleShapes"/> are. It faces the camera and spins in its plane.
    /// </summary>
    public Mesh Shape { get; init; } = ParticleShapes.Glow;

    public Material Material { get; init; } = Material.Translucent;

    /// <summary>The number of particles at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout the cycle.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a cycle.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    public Between Lifetime { get; init; } = 0.6f;

    /// <summary>The half sizes of the ellipsoid around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The least and the most that a particle strays from the direction: (0, 180) is a ball, 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0f, 180f);

    public Between Speed { get; init; }

    /// <summary>Gravity, lift or wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the speed at birth dies away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 0.3f;

    /// <summary>The turn at birth.</summary>
    public Between Angle { get; init; } = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size over the life, 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour over the life, 0 to 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Particles move with the emitter in place of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
