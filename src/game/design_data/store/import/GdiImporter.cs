using System.Collections;
using System.Globalization;
using Tarvo.JsonX;
using Tarvo.JsonX.Serializers;

namespace Tarvo.Gdi;

/// <summary>Builds design objects from JsonX text. Unknown keys are skipped; any other mistake ends the import.</summary>
public static partial class GdiImporter
{
    private const string VersionMark = "Version:";
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>The top-level objects of a design-data text.</summary>
    public static List<GdiObject> DeserializeAll(string? packedData)
    {
        using var text = new StringReader(WithBlankVersionLine((packedData ?? "").TrimStart(ByteOrderMark)));
        var reader = new JsonXStreamReader(text, EFormatting.Default, skipServiceTokens: false, surroundXObject: true);
        try
        {
            return (List<GdiObject>)DeserializeArray(reader, typeof(List<GdiObject>))!;
        }
        catch (Exception failure) when (failure is not JsonXReadException)
        {
            EngineLog.Warning($"[GdiImporter] - DeserializeAll: stopped on line {reader.Line}: {failure.Message}");
            throw;
        }
    }

    /// <summary>Reads an array or list whose opener has just been read; without a type it is skipped.</summary>
    public static object? DeserializeArray(JsonXStreamReader reader, Type? type)
    {
        if (type is null)
        {
            DeserializeArrayUntyped(reader);
            return null;
        }

        var elementType = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()
            ?? throw new InvalidOperationException($"{type} is not an array or a list");
        var items = type.IsArray ? new ArrayList() : (IList)CreateTypeInstance(type);
        for (var token = reader.ReadNext(); !EndsArray(token); token = reader.ReadNext())
        {
            if (StartsValue(token))
                items.Add(ReadValue(reader, token, elementType));
        }

        return type.IsArray ? ((ArrayList)items).ToArray(elementType) : items;
    }

    /// <summary>Skips an object whose opener has just been read.</summary>
    public static void DeserializeObjectUntyped(JsonXStreamReader reader)
    {
        for (var token = reader.ReadNext(); !EndsObject(token); token = reader.ReadNext())
            SkipValue(reader, token);
    }

    /// <summary>Skips an array whose opener has just been read.</summary>
    public static void DeserializeArrayUntyped(JsonXStreamReader reader)
    {
        for (var token = reader.ReadNext(); !EndsArray(token); token = reader.ReadNext())
            SkipValue(reader, token);
    }

    /// <summary>The value of a scalar or a header word, as the field's type.</summary>
    public static object? ConvertValueToFieldType(Type fieldType, Token token)
    {
        if (fieldType.IsAssignableTo(typeof(ISerializeAsString)))
        {
            var fromText = (ISerializeAsString)CreateTypeInstance(fieldType);
            fromText.FromString(token.Text);
            return fromText;
        }

        if (fieldType.IsAssignableTo(typeof(ISerializeAsToken)))
        {
            var fromToken = (ISerializeAsToken)CreateTypeInstance(fieldType);
            fromToken.Read(token);
            return fromToken;
        }

        if (fieldType.IsEnum)
            return Enum.TryParse(fieldType, token.Data, out var member) ? member : Enum.ToObject(fieldType, 0);

        object? value = token.Type switch
        {
            EToken.Number => token.ParseNumber(),
            EToken.DateTime => token.ParseDateTime(),
            EToken.Bytes => token.ParseBytes(),
            EToken.String when token.Data is "null" && !fieldType.IsValueType => null,
            _ => token.Text,
        };
        return Convert.ChangeType(value, fieldType, CultureInfo.InvariantCulture);
    }

    /// <summary>The line break stays, so that errors name the lines of the file.</summary>
    private static string WithBlankVersionLine(string text)
    {
        if (!text.StartsWith(VersionMark, StringComparison.Ordinal))
            return text;
        return text.AsSpan().IndexOfAny('\r', '\n') is >= 0 and var end ? text[end..] : "";
    }

    private static object? ReadValue(JsonXStreamReader reader, Token first, Type type) => first switch
    {
        { IsScalar: true } or { IsHeaderWord: true } => ConvertValueToFieldType(type, first),
        { OpensObject: true } => DeserializeObject(reader, type),
        _ => DeserializeArray(reader, type),
    };

    private static void SkipValue(JsonXStreamReader reader, Token first)
    {
        if (first.OpensObject)
            DeserializeObjectUntyped(reader);
        else if (first.OpensContent || first.Type == EToken.XArray)
            DeserializeArrayUntyped(reader);
    }

    private static bool StartsValue(Token token) => token.IsScalar || token.OpensObject || token.Type == EToken.XArray;

    private static bool EndsArray(Token token) => token.Type is EToken.Eof or EToken.XClose;

    private static bool EndsObject(Token token) => EndsArray(token) && !token.Is(ETokenXClose.Properties);
}
