namespace Zumbleroo.Content.Kit;

/// <summary>
/// A family of colours for one surface: light at its top, deeper at its foot, darkest at its lip. Each is 0xRRGGBB.
/// </summary>
[SharedByCopies]
public sealed record Tone(uint Top, uint Low, uint Lip)
{
    public const uint Ink = 0x3A2036;

    /// <summary>The main action, and buying.</summary>
    public static Tone Green { get; } = new(0x9BEA3E, 0x43BE2E, 0x23862C) { TextOutline = 0x1A5A28 };

    /// <summary>Going somewhere else.</summary>
    public static Tone Blue { get; } = new(0x5CCBFF, 0x2B8EE8, 0x1C5CB0);

    /// <summary>What is chosen or precious.</summary>
    public static Tone Gold { get; } = new(0xFFE45C, 0xFFA81E, 0xC86A12);

    /// <summary>Closing and giving up.</summary>
    public static Tone Red { get; } = new(0xFF7A66, 0xEE3A4C, 0xA82040);

    /// <summary>Adverts and offers.</summary>
    public static Tone Plum { get; } = new(0xC690FF, 0x8A52E4, 0x5A32A8);

    /// <summary>What is not chosen.</summary>
    public static Tone Tan { get; } = new(0xF2D3A0, 0xE0B47C, 0xB07C4C);

    // Paler ones, for the backs of tiles.
    public static Tone Sky { get; } = new(0x8EE0FF, 0x3FA4F0, 0x2B78C8);

    public static Tone Rose { get; } = new(0xFFD0DC, 0xFF8FB0, 0xD85C88);

    public static Tone Mint { get; } = new(0xD4F79A, 0x6CCF86, 0x3C9C64);

    public static Tone Lilac { get; } = new(0xE6CCFF, 0xAC84F4, 0x7C54C8);

    public static Tone Sand { get; } = new(0xFFF0A8, 0xFFC04C, 0xD88C24);

    /// <summary>The outline of text that stands on this surface.</summary>
    public uint TextOutline { get; init; } = Ink;
}
