using Tarvo.Utils;

namespace Tarvo.Gdi.Loot;

/// <summary>A loot box on sale, and how the shop presents it.</summary>
public class ShopLootBoxInfo : TypeInfo
{
    public byte RewardsCount = 1;
    public string? StoreKey;
    public Price Price;
    public LootItem PurchaseType;
    public ushort Discount;
    public EShopLootView ShopView;
    public EShopLootView PopupView;
    public ERarity RarityBG;
    public EShopOfferSign OfferSign;
    public bool ShowDescription;
    public bool ShowContentList = true;
    public string? Tag;
    public RangeInt PlayerLevel = new(0, 100);
    public EShopLootBoxType ShopLootBoxType;

    public bool IsInApp => !string.IsNullOrWhiteSpace(StoreKey);
}

/// <summary>The backdrop of a box's tile.</summary>
public enum ERarity : byte { Common, Uncommon, Rare, Epic, Legendary, Relic }

/// <summary>The sticker on a box's tile.</summary>
public enum EShopOfferSign : byte { Nothing, Special, Discount, Hot }

/// <summary>Whether a box is always on sale or only for a while.</summary>
public enum EShopLootBoxType { Bundle, SpecialOffer }
