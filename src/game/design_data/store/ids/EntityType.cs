using System.Globalization;
using Tarvo.JsonX;

namespace Tarvo.Gdi;

/// <summary>The 16-bit id of a design entity: 4 bits of category, 4 of subcategory and 8 of element, from the top.</summary>
public struct EntityType(ushort uid) : IEquatable<EntityType>, ISerializeAsString
{
    public static readonly EntityType None;

    [Authored] internal ushort _uid = uid;

    /// <summary>The parts are not checked: a subcategory above 15 spills into the category.</summary>
    public EntityType(EEntity category, byte subcategory, byte element)
        : this((ushort)(((((int)category << 4) + subcategory) << 8) + element))
    {
    }

    /// <summary>Gives a subcategory as a member of its category's own enumeration. The game's entity tree sets it.</summary>
    public static Func<EEntity, byte, Enum?>? GetSubcategoryEnum { get; set; }

    public readonly EEntity Category => (EEntity)(_uid >> 12);

    public readonly byte SubCategory => (byte)((_uid >> 8) & 0xF);

    public readonly byte Element => (byte)_uid;

    public readonly ushort RawUid => _uid;

    /// <summary>This entity in the current store; an error is logged when it has none.</summary>
    public readonly TypeInfo? Info => GDInfoBase.Instance.Get<TypeInfo>(this);

    public readonly string LocalizeNameKey => $"!GDInfo/{this}/Name";

    public readonly string LocalizeDescriptionKey => $"!GDInfo/{this}/Description";

    public static bool operator ==(EntityType left, EntityType right) => left._uid == right._uid;

    public static bool operator !=(EntityType left, EntityType right) => left._uid != right._uid;

    public static EntityType FromUid(ushort uid) => new(uid);

    /// <summary>The id under which rewards name a resource.</summary>
    public static EntityType GetResourceType<TResource>(TResource resource) where TResource : struct, Enum =>
        new(EEntity.Misc, 0, Convert.ToByte(resource, CultureInfo.InvariantCulture));

    public readonly T? TypedInfo<T>(GDInfoBase store) where T : TypeInfo => store.Get<T>(this);

    public readonly bool IsSubCategory<T>(T value) where T : struct, Enum =>
        SubCategory == Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>Reads the raw value as a decimal number, which is how design data writes an id.</summary>
    public void FromString(string text) => _uid = ushort.Parse(text, CultureInfo.InvariantCulture);

    public readonly bool Equals(EntityType other) => this == other;

    public override readonly bool Equals(object? obj) => obj is EntityType other && this == other;

    public override readonly int GetHashCode() => _uid;

    public override readonly string ToString() => ToStringSimple();

    public readonly string ToStringSimple() => $"{Category}:{SubCategory}:{Element}";
}
