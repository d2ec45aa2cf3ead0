namespace Tarvo.JsonX;

/// <summary>Shapes how a field appears in JsonX. A null name leaves the field out; an empty one keeps its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonXAttribute(string? name = "", ushort order = 0, bool isInline = false, bool suppressEmpty = false)
    : Attribute
{
    public string? Name { get; } = name;

    /// <summary>Replaces the field's place in the table, unless 0.</summary>
    public ushort Order { get; } = order;

    public bool IsInline { get; } = isInline;

    public bool SuppressEmpty { get; } = suppressEmpty;
}

/// <summary>How a writer lays out the objects of a type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class JsonXObjectAttribute(bool propertiesInline = false, bool contentFirst = false) : Attribute
{
    public bool ContentFirst { get; } = contentFirst;

    public bool PropertiesInline { get; } = propertiesInline;
}

/// <summary>Marks a field, public or not, that may hold any subclass of its type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PolymorphicAttribute : Attribute;
