using System.Globalization;

namespace Tarvo.Engine;

/// <summary>A colour as seen on screen, each channel 0 to 1, with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as a vertex stores them.</summary>
    public readonly uint Pack() => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    /// <summary>RRGGBBAA.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float channel) => (uint)((Maths.Clamp01(channel) * 255f) + 0.5f);
}
