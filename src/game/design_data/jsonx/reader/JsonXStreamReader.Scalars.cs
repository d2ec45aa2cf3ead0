using System.Globalization;

namespace Tarvo.JsonX.Serializers;

// Strings, numbers, date-times and bytes.
public sealed partial class JsonXStreamReader
{
    private const int ShortestDateTime = 8;

    private void Read_StringQuoted()
    {
        var end = 1;
        while (end < _rest.Length && (Peek(end) != '"' || Peek(end - 1) == '\\'))
            end++;

        Require(end < _rest.Length);
        Add(EToken.String, (uint)ETokenString.Quoted, Take(end + 1)[1..^1]);
    }

    private void Read_StringLine()
    {
        _isMultilineRead = Rest.StartsWith("''");
        if (_isMultilineRead)
            Add(EToken.String, (uint)ETokenString.MultiLineStartTag, TakeRest()[2..].TrimStart(Blanks));
        else
            Add(EToken.String, (uint)ETokenString.Line, TakeRest()[1..]);
    }

    private void Read_NumberOrBytesOrDateTime(bool inline)
    {
        var form = Peek(1);
        if (form == 'B')
        {
            Require(!inline);
            ReadRawBytes();
        }
        else if (form is 'X' or 'Z')
        {
            Take(2);
            ReadToken(EToken.Bytes, (uint)(form == 'X' ? ETokenBytes.X_Hex : ETokenBytes.Z_Base64));
        }
        else if (FindDateTime() is { } halves)
        {
            // The character between a date and its time may be one that ends any other value.
            ReadToken(EToken.DateTime, (uint)halves, halves == ETokenDateTime.Full ? TokenExtensions.TimeAfterDate : 0);
        }
        else
        {
            ReadToken(EToken.Number, (uint)(form switch
            {
                'b' => ETokenNumber.B_BitsInt,
                'o' => ETokenNumber.O_OctaInt,
                'x' => ETokenNumber.X_HexInt,
                'z' => ETokenNumber.Z_Base64Int,
                _ => ETokenNumber.DoubleInt,
            }));
        }
    }

    private ETokenDateTime? FindDateTime()
    {
        if (_rest.Length < ShortestDateTime)
            return null;
        if (Peek(4) == '-' && !Rest[..4].ContainsAnyExceptInRange('0', '9'))
            return char.IsAsciiDigit(Peek(TokenExtensions.TimeAfterDate)) ? ETokenDateTime.Full : ETokenDateTime.DateOnly;
        return char.IsAsciiDigit(Peek(1)) && Peek(2) == ':' ? ETokenDateTime.TimeOnly : null;
    }

    private void ReadToken(EToken type, uint version, int searchFrom = 0)
    {
        var end = Rest[searchFrom..].IndexOfAny("\t ,]}");
        Add(type, version, end < 0 ? TakeRest() : Take(searchFrom + end));
    }

    /// <summary>Reads <c>0B_count:bytes</c>, a byte to a character, over as many lines as the count asks for.</summary>
    private void ReadRawBytes()
    {
        Take("0B_".Length);
        var colon = Rest.IndexOf(':');
        Require(colon is >= 0 and <= Limit);
        var count = int.Parse(Take(colon).Span, CultureInfo.InvariantCulture);
        Take(1);

        // Grown line by line: the count alone, which may be damaged, must not decide how much memory is taken.
        var bytes = new List<byte>();
        while (true)
        {
            foreach (var character in TakeRest().Span)
                bytes.Add((byte)character);
            if (bytes.Count >= count)
                break;

            bytes.Add((byte)'\n');
            _rest = (ReadLine() ?? throw new JsonXReadException(_lineNumber)).AsMemory();
        }

        Require(bytes.Count == count);
        _tokens.Add(new Token(ETokenBytes.B_Bytes, [.. bytes]));
    }
}
