namespace Tarvo.JsonX;

/// <summary>A value that design data writes as one text.</summary>
public interface ISerializeAsString
{
    void FromString(string text);
}

/// <summary>A value that fills itself from one token.</summary>
public interface ISerializeAsToken
{
    void Read(Token token);
}

/// <summary>A typed object that reads its own header words and content list.</summary>
public interface ISerializeAsXObject
{
    /// <summary>Where in the object a token stands.</summary>
    public enum EType
    {
        Attribute = 0,
        ContentItem = 1,
        Parameter = 2,
    }

    /// <summary>The key of the field that receives the content list; with null, <see cref="Read"/> gets its items.</summary>
    string? ReadContent { get; }

    /// <summary>True when the object has taken the token.</summary>
    bool Read(EType type, Token token);
}
