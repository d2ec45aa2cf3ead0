namespace Tarvo.Gdi;

/// <summary>Whether an editing tool takes an id as a raw number.</summary>
public enum ERawInput { NotSet, Yes, No }

/// <summary>Marks an <see cref="EntityType"/> field for editing tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntityTypeIdAttribute : Attribute
{
    public ERawInput Default { get; set; } = ERawInput.Yes;
}

/// <summary>Narrows the ids that editing tools offer for a field. Nothing checks it at load time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntityTypeFilterAttribute(EEntity category, byte subCategory = EntityTypeFilterAttribute.AnySubCategory)
    : Attribute
{
    public const byte AnySubCategory = 255;

    public EntityTypeFilterAttribute(EEntity category, int subCategory) : this(category, (byte)subCategory)
    {
    }

    public EEntity Category { get; } = category;

    public byte SubCategory { get; } = subCategory;
}
