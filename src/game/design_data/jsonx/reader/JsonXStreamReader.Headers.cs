namespace Tarvo.JsonX.Serializers;

// Bare words, and the headers of typed objects: [attributes] Type [Name] [:: value].
public sealed partial class JsonXStreamReader
{
    private const string ValueMark = "::";
    private const int MaxAttributes = 10;

    private void Read_StringBare_Or_XObject(bool inline)
    {
        var start = _tokens.Count;
        var hasValue = ReadHeaderWords(inline);
        var words = _tokens.Count - start;
        var hasBrackets = Peek() is '{' or '[';

        if (words == 0)
            Add(EToken.String, (uint)ETokenString.Bare);
        if (words == 0 || (words == 1 && !hasBrackets))
            return;

        SetXObjectTokens(start, hasValue);
        if (_surroundXObject)
            _tokens.Insert(start, new Token(EToken.XObject, (uint)ETokenXObject.Wrapper, default));

        var staysOpen = hasBrackets && ReadPropertiesAndContent(inline);
        if (_surroundXObject && !staysOpen)
            Add(EToken.XClose, (uint)ETokenXClose.Wrapper);
    }

    /// <summary>Adds each word as a bare string. True when the last one followed a double colon.</summary>
    private bool ReadHeaderWords(bool inline)
    {
        while (Peek() != '#')
        {
            var hasValue = Rest.StartsWith(ValueMark);
            if (hasValue)
            {
                Take(ValueMark.Length);
                SkipBlanksUnless(inline);
            }

            var word = ReadNameToDelimiter();
            if (word.IsEmpty && !hasValue)
                break;

            Add(EToken.String, (uint)ETokenString.Bare, word);
            SkipBlanksUnless(inline);
            if (Peek() == '\'')
            {
                Require(inline);
                Take(1);
            }

            if (hasValue)
                return true;
        }

        return false;
    }

    private ReadOnlyMemory<char> ReadNameToDelimiter()
    {
        var word = Rest.IndexOfAny("\t ',[]{}") is >= 0 and var delimiter ? Rest[..delimiter] : Rest;
        return Take(word.IndexOf(ValueMark) is >= 0 and var mark ? mark : word.Length);
    }

    /// <summary>Gives the words their roles, from the last one backwards.</summary>
    private void SetXObjectTokens(int first, bool hasValue)
    {
        var last = _tokens.Count - 1;
        if (hasValue && last > first)
            TokenAt(last--).Set(EToken.XObject, (uint)ETokenXObject.Value);
        if (last > first)
            TokenAt(last--).Set(EToken.XObject, (uint)ETokenXObject.Name);
        TokenAt(last).Set(EToken.XObject, (uint)ETokenXObject.Type);

        Require(last - first <= MaxAttributes);
        for (var i = first; i < last; i++)
            TokenAt(i).Set(EToken.XObject, (uint)ETokenXObject.Attribute + (uint)(i - first));
    }

    /// <summary>Braces and brackets, in either order. True when one of them leaves a block open.</summary>
    private bool ReadPropertiesAndContent(bool inline)
    {
        var other = Peek() == '{' ? '[' : '{';
        if (ReadBrackets(typed: true))
            return true;

        SkipBlanksUnless(inline);
        return Peek() == other && ReadBrackets(typed: true);
    }

    /// <summary>Inside horizontal brackets a blank ends the value.</summary>
    private void SkipBlanksUnless(bool inline)
    {
        if (!inline)
            Skip(Blanks);
    }
}
