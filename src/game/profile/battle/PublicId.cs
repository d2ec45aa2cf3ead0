namespace Tarvo.GameWorld.Common;

/// <summary>A player's public number, shown to people as eight characters made from its low 48 bits.</summary>
public readonly record struct PublicId(ulong Raw)
{
    private const string CharsTable = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz!.";
    private const int BitsPerCharacter = 6;

    public override int GetHashCode() => (int)Raw ^ (int)(Raw >> 32);

    public override string ToString()
    {
        Span<char> text = stackalloc char[8];
        for (var i = 0; i < text.Length; i++)
            text[i] = CharsTable[(int)((Raw >> (BitsPerCharacter * i)) & 63)];
        return $"{text[..4]}_{text[4..]}";
    }
}
