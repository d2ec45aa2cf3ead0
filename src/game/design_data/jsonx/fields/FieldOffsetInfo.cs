using System.Reflection;
using Tarvo.JsonX;

namespace Tarvo.Serializer;

/// <summary>One serialisable field in the table of its <paramref name="Owner"/>.</summary>
/// <param name="Name">Its key, with a small first letter.</param>
/// <param name="Index">Its place in the table.</param>
public readonly record struct FieldOffsetInfo(Type Owner, string Name, FieldInfo Info, ushort Index)
{
    public bool IsPolymorphic { get; } = Info.IsDefined(typeof(PolymorphicAttribute));

    public ushort Offset => (ushort)NativeSerialisation.GetFieldOffset(Info, Owner);

    public bool IsValueType => Info.FieldType.IsValueType;

    public bool SuppressEmpty => Info.GetCustomAttribute<JsonXAttribute>() is { SuppressEmpty: true };

    public bool IsInline => Info.GetCustomAttribute<JsonXAttribute>() is { IsInline: true };

    public EFieldType FieldType => TypeSerialisationInfo.GetEType(Info.FieldType);
}
