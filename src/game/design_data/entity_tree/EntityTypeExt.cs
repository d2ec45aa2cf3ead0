using Tarvo.Gdi;

namespace TarvoGame.Gdi.EntityTypeTree;

/// <summary>Builds and prints the game's entity ids.</summary>
public static class EntityTypeExt
{
    public static EntityType GetMobType(EMob kind, byte id) => new(EEntity.Mob, (byte)kind, id);

    /// <summary>Not the id that a reward carries: that is the framework's, in the category <see cref="EEntity.Misc"/>.</summary>
    public static EntityType GetResourceType(EResource res) => new(EEntity.World, (byte)EWorld.Resources, (byte)res);

    public static EntityType GetResourceType(ECurrency res) => GetResourceType((EResource)res);

    public static EntityType GetSkinType(ESkin skintype, byte id) => new(EEntity.Skin, (byte)skintype, id);

    public static string GetSubcategoryString(this EntityType type) =>
        type.Category.GetSubcategoryEnum(type.SubCategory)?.ToString() ?? $"{type.SubCategory}";

    public static string ToStringEx(this EntityType type) => $"{type.Category}:{type.GetSubcategoryString()}:{type.Element}";
}
