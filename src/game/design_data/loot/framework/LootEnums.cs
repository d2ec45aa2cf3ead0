namespace Tarvo.Gdi.Loot;

/// <summary>The kind of a reward.</summary>
public enum EReward : byte { None, Resource, MatchResource, Lootbox, Skin, Wear, Consumable }

/// <summary>The resources that the framework knows; the game's own enumeration goes on from these.</summary>
public enum EResource : byte { MoneySoft, MoneyHard, MoneyReal }

/// <summary>What a framework price is paid in.</summary>
public enum ECurrency : byte { MoneySoft, MoneyHard, MoneyReal }

/// <summary>The one-letter form of a currency.</summary>
public static class ECurrencyExtensions
{
    public static ECurrency Parse(string? letter) => letter switch
    {
        "G" => ECurrency.MoneyHard,
        "R" => ECurrency.MoneyReal,
        _ => ECurrency.MoneySoft,
    };
}
