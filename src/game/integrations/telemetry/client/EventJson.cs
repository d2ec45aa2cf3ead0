using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvo.Template.Integrations;

/// <summary>JSON escaped as the event service expects it. The standard encoder escapes more, and in other forms.</summary>
internal static class EventJson
{
    private static readonly JsonSerializerOptions Options = new() { Converters = { new TextConverter() } };

    public static string Serialize(object? record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The content of a JSON string; characters in <paramref name="alsoAsCodes"/> are written as codes too.</summary>
    public static string Escape(string text, string alsoAsCodes = "")
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (ShortForm(character) is { } letter)
                escaped.Append('\\').Append(letter);
            else if (character < ' ' || alsoAsCodes.Contains(character))
                escaped.Append($"\\u{(int)character:x4}");
            else
                escaped.Append(character);
        }

        return escaped.ToString();
    }

    private static char? ShortForm(char character) => character switch
    {
        '"' or '\\' => character,
        '\b' => 'b',
        '\t' => 't',
        '\n' => 'n',
        '\f' => 'f',
        '\r' => 'r',
        _ => null,
    };

    private sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        // As bytes, so that half a surrogate pair becomes a replacement mark and does not cost the event.
        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue(Encoding.UTF8.GetBytes($"\"{Escape(value)}\""), skipInputValidation: true);
    }
}
