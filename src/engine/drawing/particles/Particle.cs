namespace Tarvo.Engine;

/// <summary>
/// A particle as it was born. Its state at any age follows from that, so nothing is stepped from frame to frame.
/// </summary>
internal readonly struct Particle
{
    private readonly double _birth;
    private readonly float _lifetime;
    private readonly Vector3 _origin;
    private readonly Vector3 _velocity;
    private readonly float _size;
    private readonly float _angle;
    private readonly float _spin;
    private readonly Color _color;

    /// <param name="frame">From the emitter's axes to those that the particle lives in.</param>
    public Particle(ParticleStyle style, double birth, in Matrix4x4 frame, Random random)
    {
        var place = Stray(Vector3.Up, (0f, 180f), random) * MathF.Cbrt(random.NextSingle()) * style.Area;
        _birth = birth;
        _lifetime = style.Lifetime.Draw(random);
        _origin = Vector3.Transform(place, frame);
        _velocity = Vector3.TransformNormal(Stray(style.Direction, style.Spread, random) * style.Speed.Draw(random), frame);
        _size = style.Size.Draw(random) * frame.Y.Length();
        _angle = style.Angle.Draw(random);
        _spin = style.Spin.Draw(random);
        _color = style.Colors[random.Next(style.Colors.Length)];
    }

    public bool IsOver(double now) => now - _birth >= _lifetime;

    public (Vector3 Position, Quaternion Rotation, float Size, Color Color) At(double now, ParticleStyle style)
    {
        var age = (float)(now - _birth);
        var life = age / _lifetime;
        var coasted = style.Drag > 0f ? (1f - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return (
            _origin + (_velocity * coasted) + (style.Acceleration * (age * age / 2f)),
            Quaternion.About(_angle + (_spin * age), Vector3.Forward),
            _size * (style.SizeOverLife?.Evaluate(life) ?? 1f),
            _color * (style.ColorOverLife?.Evaluate(life) ?? Color.White));
    }

    /// <summary>A unit vector, evenly likely anywhere in a band of angles around a direction.</summary>
    private static Vector3 Stray(Vector3 direction, Between degrees, Random random)
    {
        var cosines =
            new Between(MathF.Cos(degrees.Min * Maths.DegreesToRadians), MathF.Cos(degrees.Max * Maths.DegreesToRadians));
        var along = cosines.Draw(random);
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var aside = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1f - (along * along), 0f));
        return Quaternion.Facing(direction) * aside.WithZ(along);
    }
}
