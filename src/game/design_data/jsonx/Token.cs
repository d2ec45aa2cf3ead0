/*
 * Carries one piece of JsonX text as a kind, a sub-kind and its content. Type must be read first,
 * because Version is a plain number whose meaning depends on it; the Is and Opens tests check
 * both. The content is either a slice of text or, for bytes given as an array, that array. Being a
 * struct, a token is copied on assignment, so Set changes just the copy it is called on.
 */
namespace Tarvo.JsonX;

/// <summary>One token of a JsonX text. Its text is a slice of the line it came from.</summary>
public struct Token
{
    private readonly ReadOnlyMemory<char> _data;
    /// <summary>
    /// Null for a token built from text, whose DataBytes is then empty.
    /// </summary>
    private readonly byte[]? _bytes;

    public Token(EToken type, ReadOnlyMemory<char> data) : this(type, 0, data)
    {
    }

    public Token(EToken type, uint version, ReadOnlyMemory<char> data) => (Type, Version, _data) = (type, version, data);

    public Token(ETokenBytes version, byte[] bytes) => (Type, Version, _bytes) = (EToken.Bytes, (uint)version, bytes);

    /// <summary>
    /// The default value works as the end mark because EToken.Eof is 0.
    /// </summary>
    public static Token Eof => default;

    /// <summary>The sub-kind; for a <see cref="EToken.DebugRawLine"/>, the line's number.</summary>
    public uint Version { get; private set; }

    public EToken Type { get; private set; }

    public readonly ReadOnlySpan<char> Data => _data.Span;

    public readonly ReadOnlySpan<byte> DataBytes => _bytes;

    public readonly string Text => _data.ToString();

    public readonly bool IsScalar => Type is EToken.Number or EToken.DateTime or EToken.String or EToken.Bytes;

    /// <summary>Raw lines, blank lines and comments, which carry no data.</summary>
    public readonly bool IsService => Type is EToken.DebugRawLine or EToken.EmptyLine or EToken.Comment;

    /// <summary>
    /// Takes in Wrapper, OpenV and OpenH, which are 0 to 2, so the order of those numbers matters.
    /// </summary>
    public readonly bool OpensObject => Type == EToken.XObject && Version <= (uint)ETokenXObject.OpenH;

    public readonly bool IsHeaderWord =>
        Type == EToken.XObject && (ETokenXObject)Version is >= ETokenXObject.Attribute and <= ETokenXObject.Value;

    public readonly bool OpensContent => Is(ETokenXObject.ContentOpenV) || Is(ETokenXObject.ContentOpenH);

    /// <summary>
    /// The number alone is not enough: 1 is OpenV for an object but Array for a close.
    /// </summary>
    public readonly bool Is(ETokenXObject version) => Type == EToken.XObject && Version == (uint)version;

    public readonly bool Is(ETokenXClose version) => Type == EToken.XClose && Version == (uint)version;

    /// <summary>Changes the kind and keeps the text.</summary>
    public void Set(EToken type, uint version) => (Type, Version) = (type, version);

    public override readonly string ToString() => Type switch
    {
        EToken.Comment => $"{Type}.{(ETokenComment)Version}: {Data}",
        EToken.Number => $"{Type}.{(ETokenNumber)Version}: {Data}",
        EToken.DateTime => $"{Type}.{(ETokenDateTime)Version}: {Data}",
        EToken.String => $"{Type}.{(ETokenString)Version}: {Data}",
        EToken.XObject => $"{Type}.{(ETokenXObject)Version}: {Data}",
        EToken.XArray => $"{Type}.{(ETokenXArray)Version}: {Data}",
        EToken.Bytes when _bytes is not null => $"{Type}.{(ETokenBytes)Version}: {_bytes.Length}",
        EToken.Bytes => $"{Type}.{(ETokenBytes)Version}: {Data}",
        EToken.XClose => $"{Type}.{(ETokenXClose)Version}",
        EToken.DebugRawLine => $"<color=green> Line {Version}: {Data}</color>",
        _ => $"{Type}: {Data}",
    };
}
