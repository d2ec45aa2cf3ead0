using System.Text.RegularExpressions;
using Tarvo.AssetRefs;
using TarvoGame.Gdi.Skins;
using TarvoGame.StageCommon;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Playthroughs;

public class NewerDesignDataTests
{
    private const string Refused = "AddInQ: Newer game data in the data folder could not be used";
    private const string Unreadable = "AddInQ: Game data in the data folder could not be read";

    // The player wears skin 4 and the back item when newer data arrives with fewer of them, or with an offer of a skin
    // that its hare lacks.
    [Theory]
    [InlineData(0, 2, "[5]", true)]
    [InlineData(3, 2, "[5]", true)]
    [InlineData(6, 1, "[5]", true)]
    [InlineData(3, 2, "[2]", false)]
    public void Newer_design_data_that_the_game_cannot_play_with_is_kept_aside_and_told_once_and_the_save_keeps_its_look(
        int skins, int wears, string offeredSkins, bool isRefused)
    {
        using var game = Harness.AtMainMenu();
        ref var owned = ref game.Profile.CharactersMut;
        owned.UnlockSkin(EHeroType.Hare, 4);
        owned.UnlockWear(EHeroType.Hare, 1);
        Assert.True(owned.TryEquipSkin(EHeroType.Hare, 4) && owned.EquipWear(EHeroType.Hare, 1, state: true));
        game.Profile.Save();
        var path = RunnerGDInfoServiceProvider.LoadedGdDataPath;
        File.WriteAllText(path, Newer(skins, wears, offeredSkins));

        game.Restart();
        game.ClosePopups();
        game.Play();
        game.CrashAndLeave();

        ref readonly var kept = ref game.Profile.Characters;
        Assert.Equal(isRefused ? 6 : skins, game.Info.Characters[EHeroType.Hare].Skins.Length);
        Assert.Equal((4, true), (kept.GetUsedSkin(), kept.IsWearEquipped(EHeroType.Hare, 1)));
        Assert.Equal((isRefused, !isRefused), (File.Exists(path + ".damaged"), File.Exists(path)));
        Assert.Equal(isRefused ? 1 : 0, Told());

        game.Restart();
        Assert.Equal(isRefused ? 1 : 0, Told());
        if (isRefused)
            Assert.Equal(1, game.Log.ExpectError("is not usable"));

        int Told() => game.Log.Entries.Count(entry => entry.Message.Contains(Refused, StringComparison.Ordinal));
    }

    // Each edit changes the first match after its section in the shipped file, or puts an entry before the section, and the
    // error names what it broke. A negative price or count would pay the buyer or take from him, a fraction is rounded away,
    // a factor beyond a byte wraps, a member that the game does not define and a reward or reference of what the data lacks
    // or of another kind leave the game nothing to act on, and a box whose weights come to nothing, or that holds a boost,
    // cannot be opened or gives a resource in its place. Two goods under one store id sell one for the other, whatever the
    // case, and a pack without one cannot be bought; a second entry of one id is never found; a box opened for more rewards
    // than a byte holds wraps; mandatory weights beyond 32 bits stop the roll partway; a pack of nothing sells nothing. An
    // empty table, a factor that offers no advert and a score boost that gives only its bonus are sound.
    [Theory]
    [InlineData("HeroCharacterInfo Hare", "Amount: 1400}", "Amount: -1400}", "HeroCharacterInfo", true)]
    [InlineData("BoostInfo Speed", "PriceSoft: 400", "PriceSoft: -400", "BoostInfo", true)]
    [InlineData("DailyBonusInfo", Coin, "EntityType: 12345, Reward: Consumable", "DailyBonusInfo", true)]
    [InlineData("DailyBonusInfo", Coin, "EntityType: 61442, Reward: Resource", "DailyBonusInfo", true)]
    [InlineData(
        "RareCrate", "EntityType: 20739, Reward: Consumable", "EntityType: 61441, Reward: Consumable", "ShopInfo", true)]
    [InlineData(
        "OfferInfo RunnersKit", "EntityType: 20740, Reward: Consumable", "EntityType: 45835, Reward: Lootbox", "OfferInfo", true)]
    [InlineData("DailyTopScoresInfo", Coin, "EntityType: 61440, Reward: Skin", "DailyTopScoresInfo", true)]
    [InlineData("MissionsInfo", "Value: 1000,", "Value: -1000,", "MissionsInfo", true)]
    [InlineData("BonusesInfo", "FlyModeBuff: 28672", "FlyModeBuff: 28674", "BonusesInfo", true)]
    [InlineData("StarterPack:", "SoftMoneyCount: 4000", "SoftMoneyCount: -4000", "StarterPack.SoftMoneyCount is -4000", true)]
    [InlineData("PermanentScoreBoost:", "HardMoneyCount: 5", "HardMoneyCount: -5", "PermanentScoreBoost.HardMoneyCount", true)]
    [InlineData("StarterPack:", "UltsCount: 10", "UltsCount: -10", "StarterPack.UltsCount is -10", true)]
    [InlineData("PermanentScoreBoost:", "BoostBonus: 5", "BoostBonus: -5", "PermanentScoreBoost.BoostBonus is -5", true)]
    [InlineData("Revives: [", "Count: 3,", "Count: -3,", "Revives[0].Count is -3", true)]
    [InlineData("QuestsInfo", "XN_Coins: 2..3", "XN_Coins: -5..3", "xN_Coins is -5..3", true)]
    [InlineData("QuestsInfo", "XN_Revive: 2..2", "XN_Revive: 2..256", "xN_Revive is 2..256", true)]
    [InlineData("OfferInfo RunnersKit", "Amount: 1500}", "Amount: 1500.5}", "gives 1500.5", true)]
    [InlineData("OfferInfo RunnersKit", "Currency: MoneySoft", "Currency: 7", "price is 7", true)]
    [InlineData("OfferInfo RunnersKit", "Currency: MoneySoft", "Currency: Gold", "Gold, which ECurrency does not", true)]
    [InlineData("# ---- Quests", "", Fox + "9\n\n", "54016.Type is 9", true)]
    [InlineData(
        "BaseMetaInfo", "X3Price: 150", "X3Price: 150\n\tSkinQuests: [{Resource: 99, Amount: 3}]", "resource is 99", true)]
    [InlineData("BonusesInfo", "UltBoost: 20738", "UltBoost: 45835", "UltBoost names 45835", true)]
    [InlineData("# ---- Heroes", "", MatchOfBoost, "matches[0] names 20739", true)]
    [InlineData("# ---- Reminders", "", Chest + Coins + "0}\n\t\t" + Revive + "0}\n\n", "Loot has weights that come to 0", true)]
    [InlineData("# ---- Reminders", "", Chest + Coins + "3}\n\t\t" + Boost + "1}\n\n", "Loot[1].Loot is a Consumable", true)]
    [InlineData("# ---- Reminders", "", NegativeList, "MandatoryLootLists[0].Weight is -5", true)]
    [InlineData("Coins: [", "\"coins_5000\"", "\"coins_1500\"", "Coins[1].InappId is \"coins_1500\", which ShopInfo.Coins[0]", true)]
    [InlineData("DoubleOfferSecond", "\"offer_big_bundle\"", "\"Revives_3\"", "45836.InappId is \"Revives_3\", which", true)]
    [InlineData("StarterPack:", "\"starter_pack\"", "\"\"", "StarterPack.InappId is empty", true)]
    [InlineData("# ---- Reminders", "", SecondKit, "46081 (Loot:4:1) of guid d00000000000000000000000000000e1 has the id", true)]
    [InlineData("# ---- Reminders", "", Box + "\tLoot: [{Loot: {Value: 300, EntityType: 45060, Reward: Lootbox}, Weight: 1}]\n\n",
        "Loot[0].Loot opens a box for 300 rewards", true)]
    [InlineData("# ---- Reminders", "", HeavyLists, "MandatoryLootLists has weights that come to 2147483650", true)]
    [InlineData("StarterPack:", PackCounts, "SoftMoneyCount: 0\n\t\tHardMoneyCount: 0\n\t\tUltsCount: 0", "StarterPack gives", true)]
    [InlineData("PermanentScoreBoost:", "SoftMoneyCount: 2000\n\t\tHardMoneyCount: 5", "SoftMoneyCount: 0\n\t\tHardMoneyCount: 0", "",
        false)]
    [InlineData("DailyBonusInfo", "Value: 100, EntityType: 61440", "Value: 150, EntityType: 61441", "", false)]
    [InlineData("DailyBonusInfo", "EntityType: 20738, Reward: Consumable", "EntityType: 20737, Reward: Consumable", "", false)]
    [InlineData("# ---- Quests", "", Fox + "Owl\n\n", "", false)]
    [InlineData("# ---- Reminders", "", Chest + Coins + "3}\n\t\t" + Revive + "1}\n\n", "", false)]
    [InlineData("# ---- Reminders", "", Box + "\tLoot: []\n" + OneList, "", false)]
    [InlineData("QuestsInfo", "XN_Coins: 2..3", "XN_Coins: 0..1", "", false)]
    public void Newer_design_data_with_a_value_that_the_game_cannot_take_is_kept_aside_and_told_once(
        string section, string found, string edited, string told, bool isRefused)
    {
        using var game = Harness.AtMainMenu();
        var path = RunnerGDInfoServiceProvider.LoadedGdDataPath;
        var text = Newer(skins: 6, wears: 2, offeredSkins: "[5]");
        var at = text.IndexOf(found, text.IndexOf(section, StringComparison.Ordinal), StringComparison.Ordinal);
        File.WriteAllText(path, text[..at] + edited + text[(at + found.Length)..]);

        game.Restart();
        game.ClosePopups();

        var newer = GDInfoServiceProvider<TarvoGame.Gdi.GDInfo>.GetGdInfoVersionFromJson(text);
        Assert.Equal(isRefused ? newer - 1 : newer, game.Info.Version);
        Assert.Equal(1400, game.Info.Characters[EHeroType.Hare].Skins[1].Price.Amount);
        Assert.Equal((isRefused, !isRefused), (File.Exists(path + ".damaged"), File.Exists(path)));
        Assert.Equal(isRefused ? 1 : 0, Told(game, Refused));

        game.Restart();
        Assert.Equal(isRefused ? 1 : 0, Told(game, Refused));
        if (isRefused)
        {
            // The loader also names an id that it finds twice.
            var errors = game.Log.TakeErrors().Select(error => error.ToString()).ToList();
            Assert.Contains(told, errors[^1], StringComparison.Ordinal);
            Assert.All(errors[..^1], error => Assert.Contains("Duplicate type Loot:4:1, skipped", error, StringComparison.Ordinal));
        }
    }

    // A file nested far deeper than any design data, with a version line above it or without one, which leaves it no design
    // data at all: the built-in data plays, and the file is kept aside and told once.
    [Theory]
    [InlineData("Version: 99\n", Refused)]
    [InlineData("", Unreadable)]
    public void Design_data_nested_a_hundred_thousand_deep_is_kept_aside_and_told_once(string versionLine, string told)
    {
        const int Depth = 100_000;
        using var game = Harness.AtMainMenu();
        var path = RunnerGDInfoServiceProvider.LoadedGdDataPath;
        File.WriteAllText(path, versionLine + new string('[', Depth) + new string(']', Depth));

        game.Restart();
        game.ClosePopups();

        Assert.Equal(1500, game.Info.ShopInfo.Coins[0].Count);
        Assert.Equal((false, true), (File.Exists(path), File.Exists(path + ".damaged")));
        Assert.Equal(1, Told(game, told));
        Assert.Equal(1, game.Log.ExpectError("is not usable"));

        game.Restart();
        Assert.Equal(1, Told(game, told));
    }

    // A folder, an endless device and a file far larger than design data are all read as nothing the game could use.
    [Theory]
    [InlineData("folder")]
    [InlineData("endless")]
    [InlineData("huge")]
    public void Design_data_in_the_data_folder_that_cannot_be_read_is_kept_aside_and_told_once(string kind)
    {
        using var game = Harness.AtMainMenu();
        var path = RunnerGDInfoServiceProvider.LoadedGdDataPath;
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(64 << 20);
                break;
        }

        game.Restart();
        game.ClosePopups();

        Assert.NotEmpty(game.Info.ShopInfo.Coins);
        Assert.Equal((false, true), (Path.Exists(path), Path.Exists(path + ".damaged")));
        Assert.Equal(1, Told(game, Unreadable));
        Assert.Equal(1, game.Log.ExpectError("is not usable"));

        game.Restart();
        Assert.Equal(1, Told(game, Unreadable));
    }

    private const string Coin = "EntityType: 61440, Reward: Resource";
    private const string Fox =
        "HeroCharacterInfo Fox :: 54016 [d00000000000000000000000000000d1]\n\tHeroTemplate: \"Runners/Owl\"\n\tType: ";
    private const string MatchOfBoost =
        "MatchGroupInfo Forest :: 49153 [d00000000000000000000000000000c1]\n\tMatches: [20739]\n\n";
    private const string Box = "LootBoxInfo Chest :: 45060 [d00000000000000000000000000000b1]\n";
    private const string Chest = Box + "\tLoot: [\n\t\t";
    private const string Coins = "{Loot: {Value: 50, " + Coin + "}, Weight: ";
    private const string Revive = "{Loot: {Value: 1, EntityType: 61441, Reward: Resource}, Weight: ";
    private const string Boost = "{Loot: {Value: 1, EntityType: 20738, Reward: Consumable}, Weight: ";
    private const string NegativeList = Box + "\tMandatoryLootLists: [\n\t\t{\tWeight: -5\n\t\t\tLoot: [" + Coins + "1}]\n"
        + "\t\t{\tWeight: 3\n\t\t\tLoot: [" + Revive + "1}]\n\n";
    private const string HeavyLists = Box + "\tMandatoryLootLists: [\n\t\t{\tWeight: 2147483647\n\t\t\tLoot: [" + Coins
        + "1}]\n\t\t{\tWeight: 3\n\t\t\tLoot: [" + Revive + "1}]\n\n";
    private const string SecondKit = "OfferInfo RunnersKit :: 46081 [d00000000000000000000000000000e1]\n\tTimeLimit: 1\n\n";
    private const string PackCounts = "SoftMoneyCount: 4000\n\t\tHardMoneyCount: 8\n\t\tUltsCount: 10";
    private const string OneList = "\tMandatoryLootLists: [\n\t\t{\tWeight: 3\n\t\t\tLoot: [" + Revive + "1}]\n\n";

    private static int Told(Harness game, string text) =>
        game.Log.Entries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    // The shipped file, one version on, with the hare's first skins and wear and the offer's skins as given.
    private static string Newer(int skins, int wears, string offeredSkins)
    {
        var text = Assets.ReadText(Catalogue.DesignFile);
        var version = GDInfoServiceProvider<TarvoGame.Gdi.GDInfo>.GetGdInfoVersionFromJson(text) + 1;
        text = Regex.Replace(text, @"(^Version: |\tVersion: )\d+", $"${{1}}{version}");
        text = Keep(text, "\tSkins: [\n", "\tWears: [\n", skins);
        text = Keep(text, "\tWears: [\n", "\n\n", wears);
        return text.Replace("\tSkins: [5]", $"\tSkins: {offeredSkins}", StringComparison.Ordinal);
    }

    private static string Keep(string text, string list, string end, int count)
    {
        var start = text.IndexOf(list, StringComparison.Ordinal) + list.Length;
        var stop = text.IndexOf(end, start, StringComparison.Ordinal);
        const string Entry = "\t\t{\tName:";
        var entries = text[start..stop].Split(Entry).Skip(1).Take(count).Select(entry => Entry + entry);
        return count == 0 ? text[..(start - 2)] + "]\n" + text[stop..] : text[..start] + string.Concat(entries) + text[stop..];
    }
}
