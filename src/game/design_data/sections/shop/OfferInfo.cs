using Tarvo.Gdi;
using Tarvo.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>A bundle that is on sale for some hours from the player's first launch.</summary>
public class OfferInfo : TypeInfo
{
    /// <summary>Offers from this element on are the two parts of the double offer, of which a player may buy one.</summary>
    public const byte FirstDoubleOfferElement = 10;

    [Authored] internal string _description = "";
    [Authored] internal Price _price;
    [Authored] internal string _inappId = "";
    [Authored] internal ushort _timeLimit;
    [Authored] internal byte[] _skins = [];
    [Authored] internal LootItem[] _loot = [];

    public static EntityType DoubleOfferFirst => new(EEntity.Loot, (byte)EntityTypeTree.ELoot.Shop, 11);

    public static EntityType DoubleOfferSecond => new(EEntity.Loot, (byte)EntityTypeTree.ELoot.Shop, 12);

    public string Description => _description;

    public Price Price => _price;

    public string InappId => _inappId;

    /// <summary>In hours.</summary>
    public ushort TimeLimit => _timeLimit;

    /// <summary>Indexes into the hare's skins.</summary>
    public byte[] Skins => _skins;

    public LootItem[] Loot => _loot;
}
