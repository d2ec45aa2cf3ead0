namespace Tarvo.Serializer;

/// <summary>How a field is stored. From <see cref="String"/> on, each is named after its type.</summary>
public enum EFieldType : byte
{
    Object, Array, String, Boolean, Byte, SByte, Char, Int16, UInt16, Int32, UInt32, Int64, UInt64, Guid, Half, Single, Double,
    DateTime,
}
