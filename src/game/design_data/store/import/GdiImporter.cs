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

    // Where the import under way notes the values that their fields could not take as written; null outside one.
    [ThreadStatic]
    private static List<string>? _notTaken;

    /// <summary>The top-level objects of a design-data text.</summary>
    public static List<GdiObject> DeserializeAll(string? packedData) => DeserializeAll(packedData, out _);

    /// <summary>
    /// The top-level objects of a design-data text, and the values that their fields could not take as written: a number
    /// with a fraction in a whole-number field, which takes it rounded to the nearest, ties to even, and a name that the
    /// field's enumeration lacks, which gives its member 0.
    /// </summary>
    public static List<GdiObject> DeserializeAll(string? packedData, out List<string> valuesNotTaken)
    {
        using var text = new StringReader(WithBlankVersionLine((packedData ?? "").TrimStart(ByteOrderMark)));
        var reader = new JsonXStreamReader(text, EFormatting.Default, skipServiceTokens: false, surroundXObject: true);
        _notTaken = valuesNotTaken = [];
        try
        {
            return (List<GdiObject>)DeserializeArray(reader, typeof(List<GdiObject>))!;
        }
        catch (Exception failure) when (failure is not JsonXReadException)
        {
            EngineLog.Warning($"[GdiImporter] - DeserializeAll: stopped on line {reader.Line}: {failure.Message}");
            throw;
        }
        finally
        {
            _notTaken = null;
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

    private static object? ReadValue(JsonXStreamReader reader, Token first, Type type)
    {
        if (first is { IsScalar: true } or { IsHeaderWord: true })
        {
            NoteIfNotTaken(reader, first, type);
            return ConvertValueToFieldType(type, first);
        }

        return first.OpensObject ? DeserializeObject(reader, type) : DeserializeArray(reader, type);
    }

    private static void NoteIfNotTaken(JsonXStreamReader reader, Token first, Type type)
    {
        if (_notTaken is null)
            return;

        if (type.IsEnum)
        {
            if (!Enum.TryParse(type, first.Data, out _))
                _notTaken.Add($"line {reader.Line} gives {first.Text}, which {type.Name} does not define");
        }
        else if (first.Type == EToken.Number && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64
                 && first.ParseNumber() is double number && double.IsFinite(number) && number != Math.Truncate(number))
        {
            _notTaken.Add($"line {reader.Line} gives {first.Text}, where a whole number belongs");
        }
    }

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
