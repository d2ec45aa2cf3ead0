/*
 * Numbers tile layouts so that a range tells the shape. A variant takes a free number after its
 * shape's base, as 151 does after 150, and the range tests then cover it unchanged.
 */
namespace Tarvo.Gdi.Loot;

/// <summary>The layout of a shop tile. Each shape owns the numbers up to the next one.</summary>
public enum EShopLootView : byte
{
    Mini = 0,
    SmallSquare = 1,
    Square = 30,
    Horizontal = 60,
    Vertical = 90,
    Billboard = 120,
    PopupBillboard = 150,
    PopupBillboardSkinPack = 151,
}

/// <summary>Tells the shape of a tile layout.</summary>
public static class EShopLootViewTypeExtensions
{
    public static bool IsMini(this EShopLootView view) => view == EShopLootView.Mini;

    /// <summary>
    /// Mini passes too, as 0 is below 30, so a caller that treats the two apart asks IsMini first.
    /// </summary>
    public static bool IsSmallSquare(this EShopLootView view) => view < EShopLootView.Square;

    public static bool IsSquare(this EShopLootView view) => view is >= EShopLootView.Square and < EShopLootView.Horizontal;

    public static bool IsHorizontal(this EShopLootView view) => view is >= EShopLootView.Horizontal and < EShopLootView.Vertical;

    public static bool IsVertical(this EShopLootView view) => view is >= EShopLootView.Vertical and < EShopLootView.Billboard;

    public static bool IsBillboard(this EShopLootView view) =>
        view is >= EShopLootView.Billboard and < EShopLootView.PopupBillboard;

    /// <summary>
    /// Holds from 150 to 254; 255 belongs to no shape.
    /// </summary>
    public static bool IsPopupBillboard(this EShopLootView view) =>
        view is >= EShopLootView.PopupBillboard and < (EShopLootView)byte.MaxValue;
}
