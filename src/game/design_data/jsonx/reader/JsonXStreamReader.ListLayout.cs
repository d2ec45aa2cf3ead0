namespace Tarvo.JsonX.Serializers;

// The layout in which a minus sign marks each entry of a list.
public sealed partial class JsonXStreamReader
{
    private const int EntryMarkLength = 2;

    private void Read_ArrayListIndent(int level)
    {
        Require(level <= Depth + 1);
        if (level > Depth)
            OpenListLayoutBlock(isList: Peek() == '-');
        else
            Read_BackIndents(level);

        if (Depth == 0)
            return;

        // A tab after the mark makes the entry a block of its own, which starts on this line.
        while (!_state.IsObject && Rest is [_, '\t', var first, ..])
        {
            var block = new State(IsObject: first != '-', IsX: false);
            AddOpener(block, vertical: true, default);
            Push(block);
            Take(EntryMarkLength);
        }

        if (!_state.IsObject)
            Take(Math.Min(EntryMarkLength, _rest.Length));
    }

    private void OpenListLayoutBlock(bool isList)
    {
        var index = FindOwner();
        var owner = _tokens[index];
        var isTyped = owner is not { Type: EToken.String, Data: "" };
        Push(new State(IsObject: !isList, isTyped));
        if (!isTyped)
        {
            TokenAt(index).Set(isList ? EToken.XArray : EToken.XObject, (uint)ETokenXObject.OpenV);
            return;
        }

        Require(owner.Type is EToken.String or EToken.XObject or EToken.XClose);
        if (owner.Type == EToken.String)
            TokenAt(index).Set(EToken.XObject, (uint)ETokenXObject.Type);

        var opensContent = owner.Type == EToken.XClose ? !EndsTypedObject(owner) : isList;
        InsertAbove(index + 1, opensContent ? ETokenXObject.ContentOpenV : ETokenXObject.PropertiesOpenV);
    }
}
