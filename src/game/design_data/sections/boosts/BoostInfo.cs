using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;

namespace TarvoGame.Gdi;

/// <summary>How the screens present a temporary form or boost.</summary>
public class BuffInfo : TypeInfo
{
    public string NameKey = "";
    public string DescriptionKey = "";
    public AssetRef<Sprite> Icon;
}

/// <summary>A boost that the player keeps in stock; the element of its id is its <see cref="EBoost"/>.</summary>
public class BoostInfo : BuffInfo
{
    public int PriceSoft;
    public int PriceReal;
    public float OnReviveChance;
}

/// <summary>The stocks that boosts fill, by the element of the boost's id.</summary>
public enum EBoost : byte { Revive = 1, Ultimate = 2, Speed = 3, Score = 4 }

/// <summary>The ids of the four boosts.</summary>
public static class EBoostExtensions
{
    public static EntityType ToEntityType(this EBoost boost) =>
        new(EEntity.Consumable, (byte)EntityTypeTree.EConsumable.Boost, (byte)boost);
}
