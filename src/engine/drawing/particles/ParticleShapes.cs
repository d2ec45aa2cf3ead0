/*
 * Builds each mesh once and hands out that same instance from then on. Round shapes are grids of
 * concentric rings whose alpha changes with the radius, and pointed ones are a closed outline
 * around a centre. Both place their points with Spoke, at most half a unit from the origin.
 */
namespace Tarvo.Engine;

/// <summary>White, flat shapes one unit wide that face -z.</summary>
public static class ParticleShapes
{
    /// <summary>Brightest in the middle and fading to nothing.</summary>
    public static Mesh Glow { get; } = Round(nameof(Glow), 10, (0f, 1f), (0.2f, 0.5f), (0.5f, 0f));

    /// <summary>A disc with a soft edge.</summary>
    public static Mesh Puff { get; } = Round(nameof(Puff), 12, (0f, 1f), (0.42f, 1f), (0.5f, 0f));

    public static Mesh Ring { get; } = Round(nameof(Ring), 24, (0.36f, 0f), (0.46f, 1f), (0.5f, 0f));

    /// <summary>A glint with four points.</summary>
    public static Mesh Sparkle { get; } = Pointed(nameof(Sparkle), points: 4, waist: 0.11f);

    public static Mesh Star { get; } = Pointed(nameof(Star), points: 5, waist: 0.25f);

    public static Mesh Confetti { get; } =
        MeshBuilder.Make(nameof(Confetti), mesh => mesh.Card(Vector3.Zero, 1f, 0.6f, Color.White));

    private static Mesh Round(string name, int sides, params (float Radius, float Alpha)[] rings) =>
        MeshBuilder.Make(name, mesh => mesh.Grid(sides, rings.Length - 1, (u, v) =>
        {
            // With three rings, a v of 0, 0.5 or 1 picks entry 0, 1 or 2; rounding keeps a
            // slightly inexact v on its ring.
            var (radius, alpha) = rings[Maths.RoundToInt(v * (rings.Length - 1))];
            return (Spoke(u) * radius, Vector3.Back, Color.White with { A = alpha });
        }));

    private static Mesh Pointed(string name, int points, float waist) => MeshBuilder.Make(name, mesh =>
    {
        // The last point repeats the first after a full turn and closes the outline: four points
        // make nine entries, tips at the even ones.
        var rim = Enumerable.Range(0, (2 * points) + 1).Select(i => Spoke(i / (2f * points)) * (i % 2 == 0 ? 0.5f : waist));
        mesh.Polygon(Vector3.Back, Color.White, [Vector3.Zero, .. rim]);
    });

    private static Vector3 Spoke(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau), 0f);
}
