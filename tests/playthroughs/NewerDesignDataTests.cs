using System.Text.RegularExpressions;
using Tarvo.AssetRefs;
using TarvoGame.Gdi.Skins;
using TarvoGame.StageCommon;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Playthroughs;

public class NewerDesignDataTests
{
    private const string Refused = "AddInQ: Newer game data in the data folder could not be used";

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
