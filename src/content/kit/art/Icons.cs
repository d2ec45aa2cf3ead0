/*
 * Offers the game's icons as static properties and collects them by name. A property's initializer
 * calls Icon, which turns the property's own name into a file path and stores the sprite in Named;
 * Packs does the same for numbered sets. All exposes that table, and InText maps currency names to
 * three of the sprites. Initializers run from top to bottom, and the empty static constructor
 * makes them run before the first access to the class, so All is full even when it is the first
 * member touched.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>The flat art in <c>assets/art</c>. An icon's file is its name in kebab case, read when it is first drawn.</summary>
public static class Icons
{
    /// <summary>
    /// Both CoinPacks and RevivePacks count up to this, so raising it calls for new numbered files
    /// in both sets.
    /// </summary>
    private const int PackSizes = 5;

    /// <summary>
    /// Must stay above the icons: their initializers write to it, and it would still be null if it
    /// were declared below them. Keys are member names such as OpenChest, or numbered names such as
    /// Coins-1.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Named = [];

    // Declared so that every icon is named before any member of this class is used.
    static Icons()
    {
    }

    /// <summary>
    /// Made without Icon, so neither this nor WindowIcon is found in All.
    /// </summary>
    public static Sprite Logo { get; } = Sprite.FromFile("art/logo.svg");

    public static Sprite WindowIcon { get; } = Sprite.FromFile("art/window-icon.svg");

    // Money and goods
    public static Sprite Coin { get; } = Icon();
    /// <summary>
    /// Coin, this and Banknote also go into InText and must stay above it, because a property read
    /// before its initializer has run gives null.
    /// </summary>
    public static Sprite Revive { get; } = Icon();
    public static Sprite Banknote { get; } = Icon();
    public static Sprite Key { get; } = Icon();
    public static Sprite Star { get; } = Icon();
    public static Sprite DoubleCoins { get; } = Icon();
    public static Sprite StarterPack { get; } = Icon();
    public static Sprite Gift { get; } = Icon();
    public static Sprite Offer { get; } = Icon();
    public static Sprite Crate { get; } = Icon();
    public static Sprite RareCrate { get; } = Icon();
    public static Sprite RoyalCrate { get; } = Icon();
    public static Sprite OpenCrate { get; } = Icon();
    /// <summary>
    /// Comes from art/icons/open-royal-crate.svg. Renaming a property changes both its path and its
    /// key in All, so the file must be renamed with it.
    /// </summary>
    public static Sprite OpenRoyalCrate { get; } = Icon();
    public static Sprite Chest { get; } = Icon();
    public static Sprite OpenChest { get; } = Icon();

    // Boosts, heroes and what they wear
    public static Sprite Magnet { get; } = Icon();
    public static Sprite Sneakers { get; } = Icon();
    public static Sprite Honey { get; } = Icon();
    public static Sprite Wings { get; } = Icon();
    public static Sprite Ultimate { get; } = Icon();
    public static Sprite Multiplier { get; } = Icon();
    public static Sprite ScoreBoost { get; } = Icon();
    public static Sprite SpeedBoost { get; } = Icon();
    public static Sprite Hare { get; } = Icon();
    public static Sprite Bear { get; } = Icon();
    public static Sprite Owl { get; } = Icon();
    public static Sprite AcornCap { get; } = Icon();
    public static Sprite CarrotRocket { get; } = Icon();

    // Fruits, each with the blank that stands for it until it is found
    public static Sprite Cherry { get; } = Icon();
    /// <summary>
    /// Has its own file, cherry-back.svg, and its own key; only the name ties it to Cherry here.
    /// </summary>
    public static Sprite CherryBack { get; } = Icon();
    public static Sprite Apple { get; } = Icon();
    public static Sprite AppleBack { get; } = Icon();
    public static Sprite Orange { get; } = Icon();
    public static Sprite OrangeBack { get; } = Icon();
    public static Sprite Strawberry { get; } = Icon();
    public static Sprite StrawberryBack { get; } = Icon();
    public static Sprite Raspberry { get; } = Icon();
    public static Sprite RaspberryBack { get; } = Icon();

    // Quests and missions
    public static Sprite Quests { get; } = Icon();
    public static Sprite FruitHunt { get; } = Icon();
    public static Sprite Target { get; } = Icon();
    public static Sprite Calendar { get; } = Icon();
    public static Sprite Trophy { get; } = Icon();
    public static Sprite Crown { get; } = Icon();
    public static Sprite Jump { get; } = Icon();
    public static Sprite Stumble { get; } = Icon();
    public static Sprite Wall { get; } = Icon();
    public static Sprite Arch { get; } = Icon();
    public static Sprite BearCoins { get; } = Icon();
    public static Sprite MagnetCoins { get; } = Icon();

    // Buttons and signs
    public static Sprite Shop { get; } = Icon();
    public static Sprite Upgrade { get; } = Icon();
    public static Sprite Bolt { get; } = Icon();
    public static Sprite Settings { get; } = Icon();
    public static Sprite Pause { get; } = Icon();
    public static Sprite Play { get; } = Icon();
    public static Sprite Home { get; } = Icon();
    public static Sprite Replay { get; } = Icon();
    public static Sprite Flag { get; } = Icon();
    public static Sprite Advert { get; } = Icon();
    public static Sprite Plus { get; } = Icon();
    public static Sprite Minus { get; } = Icon();
    public static Sprite Close { get; } = Icon();
    public static Sprite Tick { get; } = Icon();
    public static Sprite Lock { get; } = Icon();
    public static Sprite Clock { get; } = Icon();
    public static Sprite ArrowUp { get; } = Icon();
    public static Sprite ArrowRight { get; } = Icon();
    public static Sprite ArrowDown { get; } = Icon();
    public static Sprite ArrowLeft { get; } = Icon();
    public static Sprite Hand { get; } = Icon();
    public static Sprite Sound { get; } = Icon();
    public static Sprite Music { get; } = Icon();
    public static Sprite Globe { get; } = Icon();
    public static Sprite Info { get; } = Icon();
    public static Sprite Warning { get; } = Icon();
    public static Sprite Question { get; } = Icon();
    public static Sprite Bell { get; } = Icon();
    public static Sprite Spinner { get; } = Icon();
    public static Sprite Sparkle { get; } = Icon();

    /// <summary>From the smallest pack to the largest.</summary>
    public static IReadOnlyList<Sprite> CoinPacks { get; } = Packs("Coins");

    /// <inheritdoc cref="CoinPacks"/>
    public static IReadOnlyList<Sprite> RevivePacks { get; } = Packs("Revives");

    /// <summary>What a price text calls up by the name of its currency.</summary>
    public static InlineSprites InText { get; } =
        new(new() { ["MoneySoft"] = Coin, ["MoneyHard"] = Revive, ["MoneyReal"] = Banknote });

    /// <summary>
    /// The table itself behind a read-only type, not a copy.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> All => Named;

    /// <summary>
    /// The compiler passes the name of the property being initialized, so a call needs no argument.
    /// The indexer adds or replaces, so of two equal names the later sprite would stay.
    /// </summary>
    private static Sprite Icon([CallerMemberName] string name = "") =>
        Named[name] = Sprite.FromFile($"art/icons/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}.svg");

    /// <summary>
    /// Passes the name itself, because the caller's name here would be Packs for every size. Coins
    /// gives Coins-1 to Coins-5, and the hyphen is written out since the naming policy puts none
    /// between a letter and a digit. Spreading into an array calls Icon once for each size, and
    /// index 0 holds size 1.
    /// </summary>
    private static Sprite[] Packs(string goods) => [.. Enumerable.Range(1, PackSizes).Select(size => Icon($"{goods}-{size}"))];
}
