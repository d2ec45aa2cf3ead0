namespace Tarvo.Engine;

/// <summary>
/// While enabled, curves the picture of the world away along +z: a vertex that lies d beyond the straight stretch ahead of the
/// camera is drawn shifted by d² times the two sizes. Nothing but the picture moves.
/// </summary>
public sealed class WorldBend : Component
{
    /// <summary>Positive curves to the right; 0.0016 is a clear turn.</summary>
    public float Horizontal;

    /// <summary>Negative curves down, as over a hill.</summary>
    public float Vertical = -0.0015f;

    public float StraightDistance = 10f;

    private static readonly List<WorldBend> Enabled = [];

    static WorldBend() => App.OnLaunch(Enabled.Clear);

    internal static Bend Current => Enabled is [.., var last]
        ? new(new(last.Horizontal, last.Vertical), last.StraightDistance)
        : default;

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}

/// <summary>The values of a <see cref="WorldBend"/> in one frame.</summary>
public readonly record struct Bend(Vector2 Size, float StraightDistance)
{
    /// <summary>How far a point so far ahead of the camera is moved.</summary>
    public Vector3 ShiftAt(float ahead)
    {
        var beyond = MathF.Max(ahead - StraightDistance, 0f);
        return new Vector3(Size * beyond * beyond, 0f);
    }
}
