/*
 * Fixed colours in static fields, which scenery code reads unqualified through a static using. A
 * paint converts from one hex number or from a pair, between which it can be blended.
 */
namespace Zumbleroo.Content;

/// <summary>The paints that scenery, obstacles and pickups share.</summary>
internal static class Swatches
{
    public static readonly Paint White = 0xFFF8EC;
    public static readonly Paint Ink = 0x3A2036;
    public static readonly Paint Danger = 0xF5443E;
    public static readonly Paint Gold = (0xFFE45C, 0xFFA81E);
    public static readonly Paint Wood = (0xF0BE7C, 0xB8743E);
    public static readonly Paint Bark = (0x7A4A38, 0xBC7C4C);
    public static readonly Paint Stone = (0xCFD0DE, 0x8488AA);
    public static readonly Paint Grass = (0x8AD646, 0x44AE4A);
    public static readonly Paint Water = (0x8FE4F4, 0x38A8E4);
    public static readonly Paint Iron = (0x2F7490, 0x224C6C);
    public static readonly Paint Lamplight = (0xFFFBE0, 0xFFD060);
    public static readonly Paint Glass = (0xA4E0F8, 0x4C74C8);

    public static readonly Paint LimeLeaves = (0xB4EA4E, 0x2E9650);
    public static readonly Paint GreenLeaves = (0x72D65A, 0x229066);
    public static readonly Paint AmberLeaves = (0xFFD24E, 0xEE7234);
    public static readonly Paint RedLeaves = (0xFF9A56, 0xD43E4E);
    public static readonly Paint PinkLeaves = (0xFFD3E2, 0xEC6FA8);
    public static readonly Paint LilacLeaves = (0xE6CCFF, 0x9A6CE0);

    /// <summary>
    /// Bunting picks from these by flag index modulo the length, while the cart by the big wheel
    /// gets one balloon per entry. A sixth colour would therefore also add a sixth balloon, with
    /// three more random draws from the plot.
    /// </summary>
    public static readonly Paint[] Party = [0xFF5548, 0xFFD435, 0x19BFC0, 0xFFF8EC, 0xB76BFF];

    /// <summary>Left and right, for whatever stands on both sides.</summary>
    public static readonly int[] Sides = [-1, 1];
}
