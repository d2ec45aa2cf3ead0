using Tarvo.JsonX;
using Tarvo.JsonX.Serializers;
using Tarvo.Serializer;

namespace Tarvo.Gdi;

public static partial class GdiImporter
{
    /// <summary>Reads an object whose opener has just been read. Its header may name another class.</summary>
    public static object? DeserializeObject(JsonXStreamReader reader, Type? type)
    {
        var instance = type is { IsAbstract: false } ? CreateTypeInstance(type) : null;
        string? key = null;

        for (var token = reader.ReadNext(); !EndsObject(token); token = reader.ReadNext())
        {
            if (token.IsService)
                continue;

            if (StartsValue(token))
                ReadField(reader, token, instance, key ?? throw new InvalidOperationException($"A value without a key: {token}"));
            else if (token.OpensContent)
                ReadContent(reader, token, instance);
            else if (token.IsHeaderWord)
                instance = ReadHeaderWord(reader, token, instance);

            key = token.Type == EToken.XObjectKey ? token.Text : null;
        }

        return instance;
    }

    /// <summary>Reads the value that starts with a token into the field that the key names. False when it names none.</summary>
    private static bool ReadField(JsonXStreamReader reader, Token first, object? instance, string key)
    {
        if (instance is null)
            throw new InvalidOperationException($"{key} comes before the name of its object's class");

        if (!TypeSerialisationInfo.Get(instance.GetType()).TryGetInfo(key, out var field))
        {
            SkipValue(reader, first);
            return false;
        }

        var value = field.IsPolymorphic && first.IsScalar ? null : ReadValue(reader, first, field.Info.FieldType);
        field.Info.SetValue(instance, value);
        return true;
    }

    /// <summary>Gives the instance to go on with, which is a new one when the word names a class.</summary>
    private static object? ReadHeaderWord(JsonXStreamReader reader, Token word, object? instance)
    {
        if (instance is ISerializeAsXObject selfReading && selfReading.Read(ISerializeAsXObject.EType.Attribute, word))
            return instance;

        var role = (ETokenXObject)word.Version;
        var isType = role == ETokenXObject.Type;
        var isTaken = (instance is not null || !isType) && ReadField(reader, word, instance, role.GetFieldName());
        return isType && !isTaken ? CreateTypeInstance(ReadType(word.Text)) : instance;
    }

    private static void ReadContent(JsonXStreamReader reader, Token opener, object? instance)
    {
        if (instance is not ISerializeAsXObject { ReadContent: null or "" } selfReading)
        {
            ReadField(reader, opener, instance, (instance as ISerializeAsXObject)?.ReadContent ?? ETokenXObjectExt.ContentSlot);
            return;
        }

        for (var token = reader.ReadNext(); !EndsArray(token); token = reader.ReadNext())
        {
            // The closer of a nested block would be taken for the end of the list, and every later object lost.
            if (token.IsScalar)
                selfReading.Read(ISerializeAsXObject.EType.ContentItem, token);
            else if (!token.IsService)
                throw new InvalidOperationException($"The content of {instance.GetType().Name} may hold only plain values");
        }
    }
}
