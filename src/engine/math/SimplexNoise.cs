namespace Tarvo.Engine;

/// <summary>
/// Smooth two-dimensional noise between -1 and 1, with features about one unit wide. A seed always gives the same.
/// </summary>
public readonly struct SimplexNoise(int seed)
{
    private const double Skew = 0.3660254037844386;
    private const double Unskew = 0.21132486540518713;
    private const float ToUnitRange = 99f;

    public float At(double x, double y)
    {
        // The plane is sheared so that its triangles become half squares, which makes finding the three corners easy.
        var shear = (x + y) * Skew;
        var (column, row) = ((long)Math.Floor(x + shear), (long)Math.Floor(y + shear));
        var isLower = x + shear - column > y + shear - row;
        return ToUnitRange * (Corner(column, row, x, y)
            + (isLower ? Corner(column + 1, row, x, y) : Corner(column, row + 1, x, y))
            + Corner(column + 1, row + 1, x, y));
    }

    private float Corner(long column, long row, double x, double y)
    {
        var shear = (column + row) * Unskew;
        var offset = new Vector2((float)(x - column + shear), (float)(y - row + shear));
        var falloff = 0.5f - offset.LengthSquared();
        if (falloff <= 0f)
            return 0f;

        var (sin, cos) = MathF.SinCos(Scramble(column, row) * (MathF.Tau / uint.MaxValue));
        return falloff * falloff * falloff * falloff * Vector2.Dot(offset, new Vector2(cos, sin));
    }

    private uint Scramble(long column, long row)
    {
        var bits = (uint)seed ^ ((uint)column * 0x9E3779B1u) ^ ((uint)row * 0x85EBCA77u);
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return bits ^ (bits >> 16);
    }
}
