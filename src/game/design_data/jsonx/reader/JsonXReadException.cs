namespace Tarvo.JsonX.Serializers;

/// <summary>A JsonX text breaks the format's rules on the given line.</summary>
public sealed class JsonXReadException(uint line, Exception? inner = null)
    : ApplicationException($"Parsing error on line: {line}", inner)
{
    public uint Line { get; } = line;
}
