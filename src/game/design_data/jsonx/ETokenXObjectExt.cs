namespace Tarvo.JsonX;

/// <summary>The reserved field names through which the parts of a header reach a class.</summary>
public static class ETokenXObjectExt
{
    internal const char SlotMark = '•';
    internal const string ContentSlot = "•C";

    /// <summary>Empty for a token that is no part of a header.</summary>
    public static string GetFieldName(this ETokenXObject role) => role switch
    {
        >= ETokenXObject.Attribute and <= ETokenXObject.Attribute10 => $"•A{role - ETokenXObject.Attribute + 1}",
        ETokenXObject.Type => "•T",
        ETokenXObject.Name => "•N",
        ETokenXObject.Value => "•V",
        _ => "",
    };

    /// <summary>Where a reserved name sorts among a type's fields.</summary>
    internal static int GetSlotPosition(string name) => name switch
    {
        [SlotMark, 'A', >= '1' and <= '9' and var digit] => digit - '1',
        "•A10" => 9,
        "•T" => 20,
        "•N" => 21,
        "•V" => 22,
        "•P" => 23,
        [SlotMark, 'P', >= '0' and <= '9' and var digit] => 24 + (digit - '0'),
        ContentSlot => 34,
        [SlotMark, 'C', >= '0' and <= '9' and var digit] => 35 + (digit - '0'),
        _ => throw new InvalidOperationException($"{name} is not a reserved slot name"),
    };
}
