namespace Tarvo.JsonX.Serializers;

// Lines, their indentation, and the blocks that it opens and closes.
public sealed partial class JsonXStreamReader
{
    private void ParseLine()
    {
        if (_isMultilineRead && TryReadMultiLinePart())
            return;

        // A line indented with spaces may go on in tabs, and then in spaces again.
        var level = ReadIndent(Limit) + ReadIndent(Limit);
        Skip(Blanks);

        if (_rest.IsEmpty)
        {
            Add(EToken.EmptyLine);
        }
        else if (Peek() == '#')
        {
            Add(EToken.Comment, (uint)ETokenComment.P, TakeRest());
        }
        else
        {
            if (_formatting == EFormatting.Default)
                Read_DefaultIndent(level);
            else if (_formatting == EFormatting.ArrayList)
                Read_ArrayListIndent(level);

            if (_state.IsObject && Peek() != '}')
                ReadKey();
            Read_Value(inline: false);
        }
    }

    private bool TryReadMultiLinePart()
    {
        var line = _rest;
        _isMultilineRead = ReadIndent(Depth + 1) > Depth;
        if (_isMultilineRead)
            Add(EToken.String, (uint)ETokenString.MultiLinePart, TakeRest());
        else
            _rest = line;
        return _isMultilineRead;
    }

    /// <summary>Takes tabs and then pairs of spaces, a level each.</summary>
    private int ReadIndent(int maxLevels)
    {
        var levels = 0;
        for (; levels < maxLevels && Peek() == '\t'; levels++)
            Take(1);
        for (; levels < maxLevels && Rest.StartsWith("  "); levels++)
            Take(2);
        return levels;
    }

    private void Read_DefaultIndent(int level)
    {
        Require(level <= Depth + 1);
        if (level > Depth)
            Read_ForwardIndents();
        else
            Read_BackIndents(level);

        // An opener and a tab start a block whose first line is the rest of this one.
        while (!_state.IsObject && Rest is ['[' or '{', '\t', ..])
        {
            var block = new State(IsObject: Peek() == '{', IsX: false);
            AddOpener(block, vertical: true, Take(1));
            Push(block);
            Skip(Blanks);
        }
    }

    /// <summary>Opens the block of a deeper line, for the value that ends the line before.</summary>
    private void Read_ForwardIndents()
    {
        var index = FindOwner();
        var owner = _tokens[index];
        if (owner is { Type: EToken.String, Data: "" })
        {
            TokenAt(index).Set(EToken.XObject, (uint)ETokenXObject.OpenV);
            Push(new State(IsObject: true, IsX: false));
            return;
        }

        Push(new State(IsObject: true, IsX: true));
        if (owner.Is(ETokenXClose.Wrapper))
        {
            _tokens[index] = new Token(EToken.XObject, (uint)ETokenXObject.PropertiesOpenV, default);
            return;
        }

        if (owner.Type == EToken.String)
        {
            TokenAt(index).Set(EToken.XObject, (uint)ETokenXObject.Type);
            if (_surroundXObject)
                InsertAbove(index++, ETokenXObject.Wrapper);
        }
        else
        {
            // Under anything but a typed object, the block's closers would end the enclosing blocks too.
            Require(!_surroundXObject && EndsTypedObject(owner));
        }

        InsertAbove(index + 1, ETokenXObject.PropertiesOpenV);
    }

    private static bool EndsTypedObject(Token token) =>
        token.IsHeaderWord || token.Is(ETokenXClose.Properties) || token.Is(ETokenXClose.Content);

    /// <summary>The last token of the line before, its trailing comment aside.</summary>
    private int FindOwner()
    {
        var index = _lineStart - 1;
        Require(index >= 0);
        return _tokens[index].Type == EToken.Comment ? index - 1 : index;
    }

    private void InsertAbove(int index, ETokenXObject version)
    {
        _tokens.Insert(index, new Token(EToken.XObject, (uint)version, default));
        _lineStart++;
    }

    private void Read_BackIndents(int level)
    {
        // A closer ends the innermost block itself, however it is indented.
        if (level >= Depth || Peek() is ']' or '}')
            return;

        if (_tokens[_lineStart - 1].Type == EToken.EmptyLine)
            _tokens.RemoveAt(--_lineStart);
        CloseBlocksDownTo(level);
    }

    private void CloseBlocksDownTo(int level)
    {
        while (Depth > level)
        {
            AddTokenXClose(_state);
            if (_state.IsX && _surroundXObject)
                Add(EToken.XClose, (uint)ETokenXClose.Wrapper);
            _state = _storedStates.Pop();
        }
    }

    private void Push(State block)
    {
        Require(Depth < Limit);
        _storedStates.Push(_state);
        _state = block;
    }

    private void AddOpener(State block, bool vertical, ReadOnlyMemory<char> text)
    {
        var (type, version) = block switch
        {
            (true, true) => (EToken.XObject, (uint)(vertical ? ETokenXObject.PropertiesOpenV : ETokenXObject.PropertiesOpenH)),
            (true, false) => (EToken.XObject, (uint)(vertical ? ETokenXObject.OpenV : ETokenXObject.OpenH)),
            (false, true) => (EToken.XObject, (uint)(vertical ? ETokenXObject.ContentOpenV : ETokenXObject.ContentOpenH)),
            (false, false) => (EToken.XArray, (uint)(vertical ? ETokenXArray.OpenV : ETokenXArray.OpenH)),
        };
        Add(type, version, text);
    }

    private void AddTokenXClose(State block) => Add(EToken.XClose, (uint)(block switch
    {
        (true, true) => ETokenXClose.Properties,
        (true, false) => ETokenXClose.Object,
        (false, true) => ETokenXClose.Content,
        (false, false) => ETokenXClose.Array,
    }));
}
