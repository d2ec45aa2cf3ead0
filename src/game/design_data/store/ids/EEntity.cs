namespace Tarvo.Gdi;

/// <summary>The category of an entity: the top four bits of its id.</summary>
public enum EEntity : byte
{
    World = 0,
    Weapon = 1,
    Ammo = 2,
    Wear = 3,
    WorldObject = 4,
    Consumable = 5,
    Mob = 6,
    Buff = 7,
    Gadget = 8,
    Base = 9,
    Loot = 11,
    Match = 12,
    Skin = 13,
    Misc = 15,
}
