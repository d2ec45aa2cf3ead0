namespace TarvoGame.Gdi.EntityTypeTree;

/// <summary>The subcategories of the world's entities.</summary>
public enum EWorld : byte { General = 0, Block = 1, Location = 3, Resources = 4 }

/// <summary>The subcategories of weapons.</summary>
public enum EWeapon : byte { Melee, Ranged, Magic, Summon, Throwing, Shield, Other = 14 }

/// <summary>The subcategories of wear.</summary>
public enum EWear : byte { ArmorChest, ArmorGlove, ArmorPants, ArmorHead, ArmorBelt, ArmorBots = 10 }

/// <summary>The subcategories of placed objects.</summary>
public enum EWorldObject : byte { Flora, Furniture, Statues, Turrets, CraftingStations, NatureProps }

/// <summary>The subcategories of consumables.</summary>
public enum EConsumable : byte { Misc, Boost }

/// <summary>The subcategories of creatures.</summary>
public enum EMob : byte { Heroes = 0, Targets = 8 }

/// <summary>The subcategories of gadgets.</summary>
public enum EGadget : byte { Misc, Hammers, PickAxes, Axes, Hooks, Fisihng, All = 15 }

/// <summary>The subcategories of loot boxes and offers.</summary>
public enum ELoot : byte { Onboarding, Match, LevelRankUp, Shop, Offer }

/// <summary>The subcategories of matches.</summary>
public enum EMatchGroup : byte
{
    Arena, Challenges, SpecialEvents, PveEvents, Onboarding = 7, Island1, Island2, Island3, Island4, Island5, Develop = 15,
}

/// <summary>The subcategories of heroes.</summary>
public enum ESkin : byte { NormalHero, UltimateHero, BoostHero }

/// <summary>The subcategories of a base.</summary>
public enum EBase : byte { Rooms }

/// <summary>The subcategories of everything else.</summary>
public enum EMisc : byte { Recipe, Bot }
