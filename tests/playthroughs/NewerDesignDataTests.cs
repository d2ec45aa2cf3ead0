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

    // Each edit changes the first match after its section in the shipped file. A negative price would pay the buyer, and a
    // reward of what the data lacks would spend the day, the crate or the offer for nothing.
    [Theory]
    [InlineData("HeroCharacterInfo Hare", "Amount: 1400}", "Amount: -1400}", true)]
    [InlineData("BoostInfo Speed", "PriceSoft: 400", "PriceSoft: -400", true)]
    [InlineData("DailyBonusInfo", "EntityType: 61440, Reward: Resource", "EntityType: 12345, Reward: Consumable", true)]
    [InlineData("DailyBonusInfo", "EntityType: 61440, Reward: Resource", "EntityType: 61442, Reward: Resource", true)]
    [InlineData("RareCrate", "EntityType: 20739, Reward: Consumable", "EntityType: 61441, Reward: Consumable", true)]
    [InlineData("OfferInfo RunnersKit", "EntityType: 20740, Reward: Consumable", "EntityType: 45835, Reward: Lootbox", true)]
    [InlineData("DailyTopScoresInfo", "EntityType: 61440, Reward: Resource", "EntityType: 61440, Reward: Skin", true)]
    [InlineData("MissionsInfo", "Value: 1000,", "Value: -1000,", true)]
    [InlineData("BonusesInfo", "FlyModeBuff: 28672", "FlyModeBuff: 28674", true)]
    [InlineData("DailyBonusInfo", "Value: 100, EntityType: 61440", "Value: 150, EntityType: 61441", false)]
    [InlineData("DailyBonusInfo", "EntityType: 20738, Reward: Consumable", "EntityType: 20737, Reward: Consumable", false)]
    public void Newer_design_data_with_a_price_below_zero_or_a_reward_of_what_it_lacks_is_kept_aside_and_told_once(
        string section, string found, string edited, bool isRefused)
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
            Assert.Contains(section.Split(' ')[0], game.Log.TakeErrors().Single().ToString(), StringComparison.Ordinal);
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
