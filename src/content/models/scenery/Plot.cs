namespace Zumbleroo.Content;

/// <summary>
/// A piece of land being planted and built on. Its seed decides every detail, so it looks the same in each launch.
/// </summary>
internal sealed class Plot(MeshBuilder mesh, int seed)
{
    public const float Length = 30f;
    public const float Start = -Length / 2f;
    public const float End = Length / 2f;

    private readonly Random _random = new(seed);

    public MeshBuilder Mesh => mesh;

    /// <summary>The facets around a round thing near the road.</summary>
    public int Detail { get; init; } = 10;

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool OneIn(int cases) => _random.Next(cases) == 0;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    /// <summary>
    /// A level strip along the road, cut often enough to follow the world's bend. The paint runs from x0 to x1.
    /// </summary>
    public void Strip(float x0, float x1, float y, Paint paint, float from = Start, float to = End) =>
        mesh.Grid(1, Maths.CeilToInt((to - from) / 2f), (u, v) =>
            (new Vector3(float.Lerp(x0, x1, u), y, float.Lerp(from, to, v)), Vector3.Up, paint.At(1f - u)));

    /// <summary>Drops what faces away from every camera that follows the road, on the ground or in flight.</summary>
    public void DropUnseenFaces() => mesh.DropFaces(static (corner, facing) =>
    {
        // The view is narrow: the farther a thing stands from the road, the earlier it leaves the picture.
        var nearest = MathF.Max((MathF.Abs(corner.X) - 3f) * 2f, 2f);
        foreach (var (reach, behind, height) in (ReadOnlySpan<(float, float, float)>)[(1.5f, nearest, 13f), (6f, 56f, 17f)])
        {
            var aside = (MathF.Abs(facing.X) * reach) - (facing.X * corner.X);
            var above = facing.Y * ((facing.Y > 0f ? height : 1.2f) - corner.Y);
            if (aside + above - (facing.Z * behind) > 0f)
                return false;
        }

        return true;
    });
}
