namespace Tarvo.JsonX.Serializers;

// Keys, values, and the brackets around them.
public sealed partial class JsonXStreamReader
{
    private int _inlineDepth;

    private void ReadKey()
    {
        var colon = _rest.IsEmpty ? 0 : Rest[1..].IndexOf(':') + 1;
        Require(colon is > 0 and <= Limit);

        var key = Take(colon).TrimEnd(Blanks);
        if (key.Span.StartsWith('"'))
            key = key[1..];
        if (key.Span.EndsWith('"'))
            key = key[..^1];
        Add(EToken.XObjectKey, 0, key);

        Take(1);
        Skip(Blanks);
    }

    private void Read_Value(bool inline)
    {
        switch (Rest)
        {
            case ['"', ..]:
                Read_StringQuoted();
                break;
            case ['\'', ..]:
                Require(!inline);
                Read_StringLine();
                break;
            case [>= '0' and <= '9', ..]:
                Read_NumberOrBytesOrDateTime(inline);
                break;
            case ['+' or '-' or '.', >= '0' and <= '9', ..]:
                ReadToken(EToken.Number, (uint)ETokenNumber.DoubleInt);
                break;
            case ['+' or '-', 'I', 'n', 'f', ..] or ['+' or '-', 'N', 'a', 'N', ..]:
                Add(EToken.Number, (uint)ETokenNumber.DoubleInt, Take("+Inf".Length));
                break;
            case ['[' or '{', ..]:
                ReadBrackets(typed: false);
                break;
            case [']' or '}', ..] when !inline:
                Require(Depth > 0);
                CloseBlocksDownTo(Depth - 1);
                Take(1);
                break;
            default:
                Read_StringBare_Or_XObject(inline);
                break;
        }

        Skip(Separators);
        if (!inline && Peek() == '#')
            Add(EToken.Comment, (uint)ETokenComment.PBack, TakeRest());
    }

    /// <summary>Reads from an opening bracket or brace. True when it ends the line, and so leaves a block open.</summary>
    private bool ReadBrackets(bool typed)
    {
        var block = new State(IsObject: Peek() == '{', typed);
        var opener = Take(1);
        Skip(Blanks);

        var vertical = _rest.IsEmpty || Peek() == '#';
        AddOpener(block, vertical, opener);
        if (vertical)
            Push(block);
        else
            ReadInlineEntries(block);
        return vertical;
    }

    private void ReadInlineEntries(State block)
    {
        Require(++_inlineDepth <= Limit);
        Skip(Separators);
        while (Peek() != (block.IsObject ? '}' : ']'))
        {
            var unread = _rest.Length;
            if (block.IsObject)
                ReadKey();
            Read_Value(inline: true);

            // The end of the line, a comment or the wrong closer: nothing that could be an entry.
            Require(_rest.Length < unread);
        }

        Take(1);
        AddTokenXClose(block);
        _inlineDepth--;
    }
}
