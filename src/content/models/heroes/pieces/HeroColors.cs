/*
 * Gathers the shared palette as compile-time RGB integers for single flat colours and as paints
 * made from a pair of them, which the heroes' part methods hand to the mesh builder.
 */
namespace Zumbleroo.Content.Heroes;

/// <summary>The colours that the whole cast shares.</summary>
internal static class HeroColors
{
    public const int Ink = 0x3A2036;
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF4DE;
    public const int Pink = 0xFF9AA2;
    public const int Blush = 0xFFB0A4;

    public static readonly Paint Coral = (0xFF6A50, 0xE8403E);
    public static readonly Paint Teal = (0x22CCC6, 0x0E96AC);
    public static readonly Paint Gold = (0xFFE04A, 0xFFB020);
    public static readonly Paint Snow = (White, 0xDCE2F6);
    public static readonly Paint Leather = (0x9A5C36, 0x6E3E2C);
}
