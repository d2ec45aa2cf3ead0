/*
 * Turns records into JSON and back by reflection, treating each type as a scalar, a list or array,
 * or a record of fields. WriteValue and ReadValue call themselves for elements and fields, guided
 * by the declared type, so what a subclass adds to a field of its base type is not written. Read
 * and Overwrite share ReadValue and differ in whether it is given a record to fill. MembersOf
 * decides for both directions which fields count, and keeps its answer for each type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Tarvo.Engine;

/// <summary>Stores plain records as JSON: their public, saved and authored fields, by name and in declared order.</summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true, IndentSize = 4, NewLine = "\n" };
    private static readonly ConcurrentDictionary<Type, Member[]> Members = [];

    /// <summary>An absent text, list or nested record is written as an empty one.</summary>
    public static string Write(object record)
    {
        using var text = new MemoryStream();
        // Disposing the writer flushes its last bytes, so it must end before the stream is read.
        using (var writer = new Utf8JsonWriter(text, Layout))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    /// <summary>A new record with the members that the text has.</summary>
    /// <exception cref="JsonException">The text is no JSON, or a value does not fit its field.</exception>
    public static T Read<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        return (T)ReadValue(document.RootElement, null, typeof(T));
    }

    /// <summary>Sets the members that the text has, at every depth, and leaves the others. Lists are replaced whole.</summary>
    /// <exception cref="JsonException">As for <see cref="Read"/>; the record may then be partly overwritten.</exception>
    public static void Overwrite<T>(string json, T record) where T : class
    {
        using var document = JsonDocument.Parse(json);
        ReadValue(document.RootElement, record, record.GetType());
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (IsScalar(type))
        {
            // Of the scalars only a string can be null here, so the empty text always fits the
            // type.
            JsonSerializer.Serialize(writer, value ?? "", type);
        }
        else if (ElementTypeOf(type) is { } elementType)
        {
            writer.WriteStartArray();
            foreach (var element in value as IList ?? Array.Empty<object>())
                WriteValue(writer, element, elementType);
            writer.WriteEndArray();
        }
        else
        {
            writer.WriteStartObject();
            // A null record becomes {}, which reads back as a new record with its defaults, not as
            // null.
            foreach (var member in value is null ? [] : MembersOf(type))
            {
                writer.WritePropertyName(member.Field.Name);
                WriteValue(writer, member.Field.GetValue(value), member.Field.FieldType);
            }

            writer.WriteEndObject();
        }
    }

    private static object ReadValue(JsonElement json, object? current, Type type)
    {
        if (IsScalar(type))
            return json.Deserialize(type) ?? "";

        if (ElementTypeOf(type) is { } elementType)
            return ReadList(json, type, elementType);

        Expect(JsonValueKind.Object, json, type);
        // Fields that the text lacks keep what the current record or the constructor gave them. A
        // struct is filled in its box, so the caller has to store the returned object.
        var record = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (field, names) in MembersOf(type))
        {
            if (TryFind(json, names, out var value))
                field.SetValue(record, ReadValue(value, field.GetValue(record), field.FieldType));
        }

        return record;
    }

    private static object ReadList(JsonElement json, Type type, Type elementType)
    {
        Expect(JsonValueKind.Array, json, type);
        var elements = Array.CreateInstance(elementType, json.GetArrayLength());
        var index = 0;
        foreach (var element in json.EnumerateArray())
            elements.SetValue(ReadValue(element, null, elementType), index++);
        // The list's constructor copies the elements out of the array.
        return type.IsArray ? elements : Activator.CreateInstance(type, [elements])!;
    }

    private static bool TryFind(JsonElement json, string[] names, out JsonElement value)
    {
        // The field's present name comes first, then its former ones. A null counts as absent, so
        // with a former name "old", {"new": null, "old": 3} reads 3.
        foreach (var name in names)
        {
            if (json.TryGetProperty(name, out value) && value.ValueKind != JsonValueKind.Null)
                return true;
        }

        value = default;
        return false;
    }

    private static void Expect(JsonValueKind kind, JsonElement json, Type type)
    {
        // A number where an int[] is due fails with "Expected Array for Int32[], found Number."
        if (json.ValueKind != kind)
            throw new JsonException($"Expected {kind} for {type.Name}, found {json.ValueKind}.");
    }

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Null means that the type is neither a list nor an array, and callers then take it for a
    /// record.
    /// </summary>
    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>
    /// Fields of base types come first. Each level asks only for its own, because reflection on a
    /// subclass leaves out the private fields of its base and would repeat the public ones.
    /// GetFields promises no order, so the metadata token restores the declared one.
    /// </summary>
    private static Member[] MembersOf(Type type) => Members.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? MembersOf(parent) : [],
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic
                || field.IsDefined(typeof(SavedAttribute)) || field.IsDefined(typeof(AuthoredAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Member(
                field, [field.Name, .. field.GetCustomAttributes<FormerNameAttribute>().Select(a => a.Name)])),
    ]);

    /// <summary>
    /// Names starts with the field's own name, the only one that is written.
    /// </summary>
    private sealed record Member(FieldInfo Field, string[] Names);
}
