namespace TarvoGame.Gdi.Loot;

/// <summary>Everything that a player can hold or collect.</summary>
public enum EResource : byte
{
    /// <summary>Coins.</summary>
    MoneySoft = 0,

    /// <summary>Revives.</summary>
    MoneyHard = 1,
    MoneyReal = 2,
    Cherry = 10,
    Apple = 11,
    Orange = 12,
    Strawberry = 13,
    Raspberry = 14,
    SkinPiece = 20,
    DancePiece = 21,
    HatPiece = 22,
}

/// <summary>What a price is paid in: coins, revives or real money. The numbers are those of <see cref="EResource"/>.</summary>
public enum ECurrency : byte { MoneySoft, MoneyHard, MoneyReal }

/// <summary>The framework's kinds of reward, and a step of the score multiplier.</summary>
public enum EReward : byte { None, Resource, MatchResource, Lootbox, Skin, Wear, Consumable, Score }

/// <summary>Facts about resources.</summary>
public static class EResourceExtensions
{
    public static bool IsFruitHunt(this EResource resource) => resource is >= EResource.Cherry and <= EResource.Raspberry;

    public static string GetLocalizationKey(this EResource resource) => resource == EResource.MoneySoft ? "SoftMoney" : "";
}

/// <summary>The text forms of a currency.</summary>
public static class ECurrencyExtensions
{
    public static string GetLocalizationKey(this ECurrency currency) => ((EResource)currency).GetLocalizationKey();

    public static ECurrency Parse(string? val) => (ECurrency)Tarvo.Gdi.Loot.ECurrencyExtensions.Parse(val);
}
