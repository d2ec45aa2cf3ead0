namespace Tarvo.JsonX;

/// <summary>The kind of a JsonX token. Most kinds have sub-kinds, held in <see cref="Token.Version"/>.</summary>
public enum EToken : byte
{
    Eof = 0,
    Comment = 1,
    Number = 2,
    DateTime = 3,
    String = 4,
    Bytes = 5,
    XObject = 10,
    XArray = 11,
    XObjectKey = 20,
    XClose = 21,
    EmptyLine = 254,
    DebugRawLine = 255,
}

/// <summary>A comment on a line of its own, or behind a value.</summary>
public enum ETokenComment : uint { P = 1, PBack = 2 }

/// <summary>The base in which a number is written.</summary>
public enum ETokenNumber : uint { DoubleInt = 1, B_BitsInt = 2, O_OctaInt = 3, X_HexInt = 4, Z_Base64Int = 5 }

/// <summary>Which halves of a date-time are written.</summary>
public enum ETokenDateTime : uint { Full = 1, DateOnly = 2, TimeOnly = 3 }

/// <summary>How a string is written. The reader produces the first five; the rest are reserved.</summary>
public enum ETokenString : uint
{
    Bare = 1, Quoted = 2, Line = 3, MultiLineStartTag = 4, MultiLinePart = 5,
    uBare = 11, uQuoted = 12, uLine = 13, uMultiLineTag = 14, uMultiLine = 15,
    UBare = 21, UQuoted = 22, ULine = 23, UMultiLineTag = 24, UMultiLine = 25,
}

/// <summary>How bytes are written.</summary>
public enum ETokenBytes : uint { X_Hex = 1, Z_Base64 = 2, B_Bytes = 3 }

/// <summary>The openers and header words of an object. V has its entries on the following lines, H on its own.</summary>
public enum ETokenXObject : uint
{
    /// <summary>Stands before the header of a typed object.</summary>
    Wrapper = 0,
    OpenV = 1, OpenH = 2,
    Attribute = 10, Attribute2, Attribute3, Attribute4, Attribute5, Attribute6, Attribute7, Attribute8, Attribute9, Attribute10,
    Type = 20, Name = 21, Value = 22,
    PropertiesOpenV = 30, PropertiesOpenH = 31, ContentOpenV = 32, ContentOpenH = 33,
}

/// <summary>The openers of an array.</summary>
public enum ETokenXArray : uint { OpenV = 1, OpenH = 2 }

/// <summary>What a close token ends.</summary>
public enum ETokenXClose : uint { Wrapper = 0, Array = 1, Content = 2, Object = 3, Properties = 4 }
