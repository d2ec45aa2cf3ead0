using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Heroes;

/// <summary>Every hero's model, and the addresses of the skins, their portraits and the wear.</summary>
internal static class Cast
{
    public static Bear Bear { get; } = new();

    public static Owl Owl { get; } = new();

    /// <summary>In the order of the design data.</summary>
    public static IReadOnlyList<(Hare Model, string Address, string Portrait)> Skins { get; } =
    [
        (new Zumble(), DesignAddresses.Skins.Zumble, DesignAddresses.Portraits.Zumble),
        (new Scout(), DesignAddresses.Skins.Scout, DesignAddresses.Portraits.Scout),
        (new Pirate(), DesignAddresses.Skins.Pirate, DesignAddresses.Portraits.Pirate),
        (new Ninja(), DesignAddresses.Skins.Ninja, DesignAddresses.Portraits.Ninja),
        (new Astronaut(), DesignAddresses.Skins.Astronaut, DesignAddresses.Portraits.Astronaut),
        (new Clockwork(), DesignAddresses.Skins.Clockwork, DesignAddresses.Portraits.Clockwork),
    ];

    public static Sprite PortraitOf(Hare skin) => Sprite.FromFile($"art/portraits/{skin.Name.ToLowerInvariant()}.svg");

    public static void Register(Action<string, Func<EngineObject>> add)
    {
        foreach (var (model, address, portrait) in Skins)
        {
            add(address, model.Template);
            add(portrait, () => PortraitOf(model));
        }

        add(DesignAddresses.Wear.AcornCap, Wear.AcornCap);
        add(DesignAddresses.Wear.CarrotRocket, Wear.CarrotRocket);
    }
}
