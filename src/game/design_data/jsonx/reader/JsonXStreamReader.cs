using System.Runtime.InteropServices;

namespace Tarvo.JsonX.Serializers;

/// <summary>
/// Turns JsonX text into tokens. It reads one line ahead, because only the next line's indentation tells whether a
/// line's last word is a string or the type of an object; the tokens of that line are then rewritten in place.
/// </summary>
public sealed partial class JsonXStreamReader
{
    private const string ListLayoutMark = "•Indent";
    private const string Blanks = "\t ";
    private const string Separators = "\t ,";

    /// <summary>The format's bound on a key, a run of blanks and the nesting of blocks.</summary>
    private const int Limit = 255;

    private readonly TextReader _textReader;
    private readonly bool _skipServiceTokens;
    private readonly bool _surroundXObject;
    private readonly Stack<State> _storedStates = new(32);
    private readonly List<Token> _tokens = new(64);
    private readonly EFormatting _formatting;

    private State _state;
    private uint _lineNumber;
    private bool _isMultilineRead;
    private bool _isAtEnd;

    /// <summary>What is still unread of the line being parsed.</summary>
    private ReadOnlyMemory<char> _rest;

    /// <summary>Where the tokens of the line parsed last begin. Those before it are final.</summary>
    private int _lineStart;

    private int _nextToken;

    /// <param name="surroundXObject">Whether each typed object stands between a wrapper opener and a wrapper closer.</param>
    public JsonXStreamReader(TextReader textReader, EFormatting formatting, bool skipServiceTokens, bool surroundXObject)
    {
        (_textReader, _formatting) = (textReader, formatting);
        (_skipServiceTokens, _surroundXObject) = (skipServiceTokens, surroundXObject);

        ParseMoreTokens();
        if (_tokens is [.., { Type: EToken.String, Data: ListLayoutMark }])
        {
            _formatting = EFormatting.ArrayList;
            _tokens.Clear();
            ParseMoreTokens();
        }

        EnsureTokens();
    }

    /// <summary>The line of the token handed out last.</summary>
    public uint Line { get; private set; }

    private ReadOnlySpan<char> Rest => _rest.Span;

    private int Depth => _storedStates.Count;

    /// <summary>The next token; <see cref="Token.Eof"/> at every call once the text is over.</summary>
    public Token ReadNext()
    {
        while (EnsureTokens())
        {
            var token = _tokens[_nextToken++];
            if (token.Type == EToken.DebugRawLine)
                Line = token.Version;
            if (!(_skipServiceTokens && token.IsService))
                return token;
        }

        return Token.Eof;
    }

    private bool EnsureTokens()
    {
        while (_nextToken == _lineStart && !_isAtEnd)
        {
            _tokens.RemoveRange(0, _nextToken);
            _nextToken = 0;
            ParseMoreTokens();
        }

        return _nextToken < _tokens.Count;
    }

    private void ParseMoreTokens()
    {
        try
        {
            _lineStart = _tokens.Count;
            if (ReadLine() is { } line)
            {
                _rest = line.AsMemory();
                Add(EToken.DebugRawLine, _lineNumber, _rest);
                ParseLine();
            }
            else
            {
                _isAtEnd = true;
                CloseBlocksDownTo(0);
            }
        }
        catch (Exception failure) when (failure is not JsonXReadException)
        {
            throw new JsonXReadException(_lineNumber, failure);
        }
    }

    private string? ReadLine()
    {
        _lineNumber++;
        return _textReader.ReadLine();
    }

    private void Add(EToken type, uint version = 0, ReadOnlyMemory<char> text = default) =>
        _tokens.Add(new Token(type, version, text));

    private ref Token TokenAt(int index) => ref CollectionsMarshal.AsSpan(_tokens)[index];

    private ReadOnlyMemory<char> Take(int length)
    {
        var taken = _rest[..length];
        _rest = _rest[length..];
        return taken;
    }

    private ReadOnlyMemory<char> TakeRest() => Take(_rest.Length);

    private void Skip(string characters)
    {
        var run = Rest.IndexOfAnyExcept(characters) is >= 0 and var end ? end : _rest.Length;
        Require(run <= Limit);
        Take(run);
    }

    /// <summary>The character so far ahead, or NUL beyond the end of the line.</summary>
    private char Peek(int ahead = 0) => ahead < _rest.Length ? Rest[ahead] : '\0';

    private void Require(bool wellFormed)
    {
        if (!wellFormed)
            throw new JsonXReadException(_lineNumber);
    }

    /// <summary>A block: whether its lines have keys, and whether it belongs to a typed object.</summary>
    private readonly record struct State(bool IsObject, bool IsX);
}
