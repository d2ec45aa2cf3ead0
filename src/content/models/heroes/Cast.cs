using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Heroes;

/// <summary>Every hero's model.</summary>
internal static class Cast
{
    public static Bear Bear { get; } = new();

    public static Owl Owl { get; } = new();

    /// <summary>A skin's class name is the last word of its addresses, and the name of its portrait's file.</summary>
    public static IReadOnlyList<Hare> Skins { get; } =
        [new Zumble(), new Scout(), new Pirate(), new Ninja(), new Astronaut(), new Clockwork()];

    public static Sprite PortraitOf(Hare skin) => Sprite.FromFile($"art/portraits/{skin.Name.ToLowerInvariant()}.svg");
}
