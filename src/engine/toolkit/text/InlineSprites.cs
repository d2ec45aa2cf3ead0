namespace Tarvo.Engine.Toolkit;

/// <summary>The pictures that a text can call up with <c>&lt;sprite name="Coin"&gt;</c>.</summary>
public sealed class InlineSprites(Dictionary<string, Sprite> byName) : Asset
{
    internal Sprite? Find(ReadOnlySpan<char> name) =>
        byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
}
