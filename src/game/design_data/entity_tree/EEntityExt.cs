/*
 * Turns the raw subcategory byte of an entity into the enum that its category uses, and hands this
 * lookup to EntityType when the class is first used.
 */
using Tarvo.Gdi;

namespace TarvoGame.Gdi.EntityTypeTree;

/// <summary>Names the subcategories of each entity category.</summary>
public static class EEntityExt
{
    static EEntityExt() => EntityType.GetSubcategoryEnum = GetSubcategoryEnum;

    /// <summary>Stands in where a category has no subcategories.</summary>
    public enum DummySubcategory : byte { _ }

    /// <summary>
    /// The casts do not check the byte: Weapon with 9 gives an EWeapon without a name, which prints
    /// as 9.
    /// </summary>
    public static Enum? GetSubcategoryEnum(this EEntity eEntity, byte subCategory) => eEntity switch
    {
        EEntity.World => (EWorld)subCategory,
        EEntity.Weapon => (EWeapon)subCategory,
        EEntity.Wear => (EWear)subCategory,
        EEntity.WorldObject => (EWorldObject)subCategory,
        EEntity.Consumable => (EConsumable)subCategory,
        EEntity.Mob => (EMob)subCategory,
        EEntity.Gadget => (EGadget)subCategory,
        EEntity.Loot => (ELoot)subCategory,
        EEntity.Match => (EMatchGroup)subCategory,
        EEntity.Skin => (ESkin)subCategory,
        _ => null,
    };
}
